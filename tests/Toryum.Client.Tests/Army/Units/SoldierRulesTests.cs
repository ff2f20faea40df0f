/*
 * Pins the pure decisions behind a fight: what a soldier does at a given distance, whether a
 * turret fires, and how health and damage follow from level and type. The distance rules take the
 * previous state as input, because at an exact boundary the answer is to keep it.
 */
using Toryum.Client.Army.Units;

namespace Toryum.Client.Tests.Army.Units;

public class SoldierRulesTests
{
    /// <summary>
    /// Firing at 1.5 or less is decided before the advance range, so distance 1 with range 1 fires
    /// instead of keeping its state.
    /// </summary>
    [Theory]
    // distance, advance range, before, after
    [InlineData(1.5f, 20f, SoldierState.Standing, SoldierState.Firing)]
    [InlineData(1.6f, 20f, SoldierState.Firing, SoldierState.Advancing)]
    [InlineData(25f, 20f, SoldierState.Advancing, SoldierState.Standing)]
    [InlineData(20f, 20f, SoldierState.Advancing, SoldierState.Advancing)] // at exactly the range it keeps what it did
    [InlineData(20f, 20f, SoldierState.Standing, SoldierState.Standing)]
    [InlineData(1f, 1f, SoldierState.Standing, SoldierState.Firing)]
    public void Distance_decides_what_a_soldier_does(float d, float mesafe, SoldierState before, SoldierState after)
    {
        Assert.Equal(after, SoldierRules.Next(d, mesafe, before));
    }

    [Theory]
    [InlineData(1.9f, false, true)]
    [InlineData(2f, false, false)]
    [InlineData(2f, true, true)]
    [InlineData(2.1f, true, false)]
    public void A_turret_fires_inside_two_and_keeps_its_mind_at_two(float d, bool before, bool after)
    {
        Assert.Equal(after, SoldierRules.TurretFires(d, before));
    }

    /// <summary>
    /// Health is level * type * 100 and damage a tenth of it: 4 * 3 gives 1200 and 120.
    /// </summary>
    [Theory]
    // level, type, health, damage
    [InlineData(4, 3, 1200f, 120f)]
    [InlineData(10, 7, 7000f, 700f)]
    [InlineData(0, 5, 0f, 0f)]
    public void Health_and_damage_grow_with_level_and_type(int level, int type, float health, float damage)
    {
        Assert.Equal(health, SoldierRules.Health(level, type));
        Assert.Equal(damage, SoldierRules.Damage(level, type));
    }
}
