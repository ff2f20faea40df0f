using System.Globalization;

namespace Toryum.Server.Rules;

/// <summary>Global chat lines: their text check, their poll form and their markers.</summary>
internal static class ChatRules
{
    public const int MaxTextLength = 200;
    public const int KeptLines = 200;
    public static readonly TimeSpan MinInterval = TimeSpan.FromSeconds(1);

    /// <summary>The trimmed text of a line, or null when it is empty, too long or holds a control character or '%'.</summary>
    public static string? CleanText(string text)
    {
        var trimmed = text.Trim();
        return trimmed.Length is >= 1 and <= MaxTextLength && !ValueGrammar.HasForbiddenCharacter(trimmed) ? trimmed : null;
    }

    /// <summary>A line as one token: blanks become no-break spaces, so the client's split on blanks keeps it whole.</summary>
    public static string AsToken(string text) => text.Replace(' ', '\u00A0');

    /// <summary>
    /// The marker of a new line sent at <paramref name="timeOfDay"/>: that time, with -2, -3, … appended
    /// while it would repeat the previous line's marker, so consecutive lines never share one.
    /// </summary>
    public static string NextMarker(string? previous, string timeOfDay)
    {
        if (previous is null || (previous != timeOfDay && !previous.StartsWith(timeOfDay + "-", StringComparison.Ordinal)))
        {
            return timeOfDay;
        }
        var count = previous == timeOfDay
            ? 1
            : int.Parse(previous.AsSpan(timeOfDay.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{timeOfDay}-{count + 1}");
    }

    public static string FormatPoll(string sender, string text, string marker, long id) =>
        string.Create(CultureInfo.InvariantCulture, $"{sender} {AsToken(text)} {marker} {id}");
}
