using Toryum.Client.Shared;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The arithmetic and texts of a soldier upgrade. The cards number the types from 0 (index T);
/// these functions take the type number t = T + 1.
/// </summary>
public static class SoldierUpgrade
{
    public const string NotEnough = "Yetersiz Toryum veya Uranyum!";

    /// <summary>Shown instead of paying when the level digits cannot hold one more level.</summary>
    public const string AtTop = "AZAMİ SEVİYEYE ULAŞILDI!";

    /// <summary>The price in thorium and again in uranium: L × t × 10,000.</summary>
    public static long Price(int level, int type) => (long)level * type * 10000;

    public static string NextLevelText(int level) => "SEVİYE = " + NumberText.Whole(level + 1L);

    public static string NextPowerText(int level, int type) => "GÜÇ = " + NumberText.Whole((level + 1L) * type * 10);

    /// <summary>
    /// t × the upgrade table's duration of level L, carried. Levels without a row of their own take
    /// the nearest one: 0 and below row 1, above 24 row 24.
    /// </summary>
    public static CountdownDuration Duration(int level, int type)
    {
        var row = UpgradeTable.Rows[Math.Clamp(level, 1, UpgradeTable.LastLevel) - 1];
        return row.Duration.Times(type).Carried();
    }

    /// <summary>The panel's duration text: days "." hours ":" minutes ":" seconds, without leading zeros.</summary>
    public static string DurationText(CountdownDuration d) =>
        $"{NumberText.Whole(d.Days)}.{NumberText.Whole(d.Hours)}:{NumberText.Whole(d.Minutes)}:{NumberText.Whole(d.Seconds)}";

    /// <summary>The card's upgrade button is usable from player level 4 × T.</summary>
    public static bool ButtonUsable(int index, int playerLevel) => playerLevel >= 4 * index;

    /// <summary>A start goes ahead from player level 3 × T.</summary>
    public static bool MayStart(int index, int playerLevel) => playerLevel >= 3 * index;

    /// <summary>The warning of a start, or null when it may be paid.</summary>
    public static string? Refusal(int level, long thorium, long uranium, long price)
    {
        if (level >= ArmyString.MaxLevel)
        {
            return AtTop;
        }

        return thorium < price || uranium < price ? NotEnough : null;
    }
}
