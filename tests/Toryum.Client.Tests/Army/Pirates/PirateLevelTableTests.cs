/*
 * Checks the fixed data of the ten pirate bases and the loot arithmetic that depends on it. The
 * first tests read rows, hit points, level parsing, unlocking and turret damage straight from
 * PirateLevelTable, where a base is addressed by a zero-based index. The later ones give
 * PirateLoot a pool, the damage dealt and a base's total, and check how fractions are dropped. The
 * tests share no state and start no scene.
 */
using Toryum.Client.Army.Pirates;

namespace Toryum.Client.Tests.Army.Pirates;

public class PirateLevelTableTests
{
    /// <summary>
    /// The totals fit twice the level's hit points for each object: row 0 gives 3 × 2 × 100 = 600,
    /// and row 9 gives 12 × 2 × 600 = 14400.
    /// </summary>
    [Theory]
    // k, name, thorium, uranium, objects, total with the objects
    [InlineData(0, "Korsan1", "10000", "8000", 3, 600)]
    [InlineData(1, "Korsan2", "12000", "10000", 5, 1000)]
    [InlineData(4, "Korsan5", "20000", "17000", 12, 2400)]
    [InlineData(5, "Korsan6", "40000", "30000", 3, 1200)]
    [InlineData(9, "Korsan10", "100000", "100000", 12, 14400)]
    public void Rows_hold_their_defaults_and_totals(int k, string name, string thorium, string uranium, int objects, int total)
    {
        var row = PirateLevelTable.Rows[k];
        Assert.Equal((name, thorium, uranium, objects, total), (row.Name, row.Toryum, row.Uranyum, row.Objects.Count, row.Total));
    }

    [Fact]
    public void The_table_uses_its_templates_and_positions_in_seventy_four_objects()
    {
        var objects = PirateLevelTable.Rows.SelectMany(r => r.Objects).ToList();
        Assert.Equal(74, objects.Count);
        Assert.Equal([0, 2, 3, 4, 7, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19], objects.Select(o => o.Template).Distinct().Order());
        Assert.Equal([0, 2, 3, 4, 7, 9, 10, 11, 12, 13, 14, 15], objects.Select(o => o.Position).Distinct().Order());
        // Pairs are template, then position, so template 19 stands at four positions: 9, 10, 11
        // and 14.
        Assert.Equal([(0, 0), (4, 4), (19, 9), (2, 2), (3, 3), (19, 10), (19, 11), (12, 12), (13, 13), (7, 7), (19, 14), (15, 15)], PirateLevelTable.Rows[9].Objects);
    }

    [Theory]
    [InlineData("0", 100)]
    [InlineData("4", 100)]
    [InlineData("5", 200)]
    [InlineData("9", 600)]
    [InlineData("10", null)]
    [InlineData("", null)]
    [InlineData("a", null)]
    public void Object_hit_points_by_level_text(string level, int? can)
    {
        Assert.Equal(can, PirateLevelTable.Can(level));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("9", 9)]
    [InlineData("10", -1)]
    [InlineData("-1", -1)]
    [InlineData("", -1)]
    public void Only_zero_to_nine_is_a_pirate_level(string text, int k)
    {
        // The expected -1 does two jobs: it marks the text as refused, and it is the value the out
        // parameter must hold in that case.
        Assert.Equal(k >= 0, PirateLevelTable.TryLevel(text, out var level));
        Assert.Equal(k, level);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(10, 10)]
    [InlineData(12, 10)]
    public void Levels_unlock_one_base_each_up_to_ten(int level, int unlocked)
    {
        Assert.Equal(unlocked, PirateLevelTable.Unlocked(level));
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(9, 230)]
    public void Pirate_turrets_hit_harder_at_higher_levels(int k, int damage)
    {
        Assert.Equal(damage, PirateLevelTable.TurretDamage(k));
    }

    [Fact]
    public void A_first_battle_at_base_four_shows_and_takes_its_share()
    {
        // Pool 20000; 650 of the total 2400 dealt.
        Assert.True(PirateLoot.ShowsLeft(650f, 2400f));
        // 20000 × 650 / 2400 is 5416.67 taken and 14583.33 left. Both drop their fraction, so they
        // add up to 19999, and the pool less the taken part is 14584, one more than Left.
        Assert.Equal(14583, PirateLoot.Left(20000, 650f, 2400f));
        var taken = PirateLoot.Taken(20000, 650f, 2400f);
        Assert.Equal(5416, taken);
        Assert.Equal(14584, 20000 - taken);
    }

    [Theory]
    [InlineData(100000, 14400f, 14400f, 100000)]
    [InlineData(0, 14400f, 14400f, 0)]
    [InlineData(8000, 10f, 600f, 133)]
    public void Pirate_loot_in_single_precision(int pool, float damage, float total, int taken)
    {
        Assert.Equal(taken, PirateLoot.Taken(pool, damage, total));
    }

    [Theory]
    [InlineData("14584", 14584)]
    [InlineData("14584.9", 14584)]
    [InlineData("14584,9", 14584)]
    public void Stored_pools_drop_their_fraction(string text, int value)
    {
        Assert.True(PirateLoot.TryWhole(text, out var whole));
        Assert.Equal(value, whole);
        Assert.Equal("toryum3", PirateLoot.ThoriumKey(3));
        Assert.Equal("uranyum3", PirateLoot.UraniumKey(3));
    }
}
