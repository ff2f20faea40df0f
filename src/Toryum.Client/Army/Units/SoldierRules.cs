namespace Toryum.Client.Army.Units;

/// <summary>The soldiers' numbers: health and damage from level and type, and the distances that decide what they do.</summary>
public static class SoldierRules
{
    /// <summary>At this distance or closer a soldier fires.</summary>
    public const float FireRange = 1.5f;

    /// <summary>A raid turret fires at a soldier closer than this (at exactly this distance it keeps what it did).</summary>
    public const float TurretRange = 2f;

    /// <summary>Bullets of soldiers fly at five units a second, those of turrets at two.</summary>
    public const float SoldierBulletSpeed = 5f;

    public const float TurretBulletSpeed = 2f;

    /// <summary>Every bullet is gone this long after it was made, at the latest.</summary>
    public const float BulletLife = 0.5f;

    public static float Health(int level, int type) => (float)level * type * 100f;

    public static float Damage(int level, int type) => (float)level * type * 10f;

    /// <summary>
    /// The state for distance <paramref name="d"/>: firing at 1.5 or closer, advancing between 1.5 and
    /// <paramref name="mesafe"/>, standing beyond it; at exactly <paramref name="mesafe"/> it stays as it was.
    /// </summary>
    public static SoldierState Next(float d, float mesafe, SoldierState previous) =>
        d <= FireRange ? SoldierState.Firing
        : d < mesafe ? SoldierState.Advancing
        : d > mesafe ? SoldierState.Standing
        : previous;

    /// <summary>Whether a turret at distance <paramref name="d"/> fires: on below 2, off above 2, as it was at exactly 2.</summary>
    public static bool TurretFires(float d, bool previous) => d < TurretRange || (previous && d <= TurretRange);
}
