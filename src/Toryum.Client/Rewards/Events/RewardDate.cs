using System.Globalization;

namespace Toryum.Client.Rewards.Events;

/// <summary>The server's calendar dates ("yyyy-MM-dd") and the whole days between two of them.</summary>
public static class RewardDate
{
    private static readonly string[] Formats = ["yyyy-MM-dd", "yyyy.MM.dd", "yyyy/MM/dd"];

    /// <summary>Reads a date under any device culture; false for empty or unreadable text.</summary>
    public static bool TryParse(string? text, out DateTime date)
    {
        date = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        return DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
    }

    /// <summary>
    /// Whole days from <paramref name="from"/> to <paramref name="to"/>, any fraction of a day dropped
    /// (toward zero); null when either is not a date.
    /// </summary>
    public static int? DaysBetween(string? from, string? to) =>
        TryParse(from, out var a) && TryParse(to, out var b) ? (int)(b - a).TotalDays : null;
}
