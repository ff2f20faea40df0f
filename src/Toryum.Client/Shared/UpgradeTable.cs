using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Toryum.Client.Shared;

/// <summary>
/// The one upgrade table of every upgradable building (and the base of the soldier upgrades):
/// row L gives the cost, the instant price and the duration of the upgrade from L to L + 1.
/// </summary>
public static class UpgradeTable
{
    /// <summary>The last level with a row of its own.</summary>
    public const int LastLevel = 24;

    /// <summary>Rows 1 to 24 in order.</summary>
    public static ImmutableArray<UpgradeRow> Rows { get; } =
    [
        Row(1, 300, 3, 0, 0, 10, "0.00:10:00"),
        Row(2, 600, 6, 0, 0, 20, "0.00:20:00"),
        Row(3, 1200, 12, 0, 0, 40, "0.00:40:00"),
        Row(4, 3000, 30, 0, 1, 20, "0.01:20:00"),
        Row(5, 7500, 75, 0, 3, 0, "0.03:00:00"),
        Row(6, 10000, 100, 0, 4, 10, "0.04:10:00"),
        Row(7, 16000, 160, 0, 6, 30, "0.06:30:00"),
        Row(8, 31000, 310, 0, 12, 30, "0.12:30:00"),
        Row(9, 40000, 400, 0, 16, 0, "0.16:00:00"),
        Row(10, 52500, 525, 0, 21, 0, "0.21:00:00"),
        Row(11, 62500, 625, 1, 1, 0, "1.01:00:00"),
        Row(12, 85000, 850, 1, 10, 0, "1.10:00:00"),
        Row(13, 100000, 1000, 1, 17, 0, "1.17:00:00"),
        Row(14, 132500, 1325, 2, 5, 0, "2.05:00:00"),
        Row(15, 207500, 2075, 3, 11, 0, "3.11:00:00"),
        Row(16, 312500, 3125, 5, 5, 0, "5.05:00:00"),
        Row(17, 375000, 3750, 6, 6, 0, "6.06:00:00"),
        Row(18, 500000, 5000, 8, 10, 0, "8.10:00:00"),
        Row(19, 650000, 6500, 10, 12, 0, "10.12:00:00"),
        Row(20, 830000, 8300, 13, 20, 0, "13.20:00:00"),
        Row(21, 1040000, 10400, 17, 8, 0, "17.8:00:00"),
        Row(22, 1250000, 12500, 20, 15, 0, "20.15:00:00"),
        Row(23, 1450000, 14500, 24, 7, 0, "24.07:00:00"),
        Row(24, 1665000, 16650, 27, 18, 0, "27.18:00:00"),
    ];

    /// <summary>The row of exactly level 1 to 24; false for any other level.</summary>
    public static bool TryGetRow(int level, [MaybeNullWhen(false)] out UpgradeRow row)
    {
        row = null;
        if (level < 1 || level > LastLevel)
        {
            return false;
        }

        row = Rows[level - 1];
        return true;
    }

    /// <summary>
    /// The row an upgrade from <paramref name="level"/> uses: its own row for 1 to 24, the last
    /// row for any level above 24 (an upgrade past the table is never free), none below 1.
    /// </summary>
    public static UpgradeRow? RowForUpgrade(int level) =>
        level < 1 ? null : Rows[Math.Min(level, LastLevel) - 1];

    /// <summary>
    /// The same for a building's level text, read as a whole number first (so "05" selects row 5);
    /// none when the text is not a number.
    /// </summary>
    public static UpgradeRow? RowForUpgrade(string? levelText) =>
        NumberText.TryParseWhole(levelText, out var level) ? RowForUpgrade(level) : null;

    /// <summary>
    /// The duration lookup of an upgrade panel: the duration of the row for the level text,
    /// or <paramref name="previous"/> (the duration last set) when there is none, carried.
    /// </summary>
    public static CountdownDuration DurationFor(string? levelText, CountdownDuration previous) =>
        (RowForUpgrade(levelText)?.Duration ?? previous).Carried();

    private static UpgradeRow Row(int level, int cost, int instant, int days, int hours, int minutes, string text) =>
        new(level, cost, instant, new CountdownDuration(days, hours, minutes, 0), text);
}
