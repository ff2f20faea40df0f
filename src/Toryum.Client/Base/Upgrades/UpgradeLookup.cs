using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// An upgrade panel's lookups in the <see cref="UpgradeTable"/>. A level above the table takes its
/// last row; a level with no row at all (below 1, or no number) gives what this lookup last found
/// (0 before it has found anything).
/// </summary>
public sealed class UpgradeLookup
{
    /// <summary>The uranium cost last found.</summary>
    public int gerekliur { get; private set; }

    /// <summary>The thorium cost last found.</summary>
    public int gereklitor { get; private set; }

    /// <summary>The instant-upgrade price last found.</summary>
    public int gerekliparahemen { get; private set; }

    /// <summary>The duration last set, carried.</summary>
    public CountdownDuration Duration { get; private set; }

    /// <summary>The level of a level text, or 0 (no row) when it is no whole number.</summary>
    public static int Level(string? levelText) => NumberText.TryParseWhole(levelText, out var level) ? level : 0;

    public int gerekliuranyum(int level)
    {
        if (UpgradeTable.RowForUpgrade(level) is { } row)
        {
            gerekliur = row.UraniumCost;
        }

        return gerekliur;
    }

    public int gereklitoryum(int level)
    {
        if (UpgradeTable.RowForUpgrade(level) is { } row)
        {
            gereklitor = row.ThoriumCost;
        }

        return gereklitor;
    }

    /// <summary>The barium price of upgrading from <paramref name="level"/> at once.</summary>
    public int InstantPrice(int level)
    {
        if (UpgradeTable.RowForUpgrade(level) is { } row)
        {
            gerekliparahemen = row.InstantPrice;
        }

        return gerekliparahemen;
    }

    /// <summary>The duration of the upgrade from the level of <paramref name="levelText"/>.</summary>
    public CountdownDuration DurationFor(string? levelText)
    {
        Duration = UpgradeTable.DurationFor(levelText, Duration);
        return Duration;
    }

    /// <summary>The fixed duration text of the row, or null when there is none (the element keeps its text).</summary>
    public static string? DurationText(int level) => UpgradeTable.RowForUpgrade(level)?.DurationText;
}
