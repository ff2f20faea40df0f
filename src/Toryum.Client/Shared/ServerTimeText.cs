using System.Globalization;

namespace Toryum.Client.Shared;

/// <summary>
/// The date-and-time text rebuilt from the server-time parts: p2 "/" p1 "/" p0 " " p3 ":" p4 ":" p5,
/// the numbers as the server sent them. Countdown starts are stored in this form; only the
/// difference of two parsed texts is ever used. Culture-independent both ways.
/// </summary>
public static class ServerTimeText
{
    private const string Layout = "d'/'M'/'yyyy H':'m':'s";

    /// <summary>The text of a reply's parts, e.g. 2026.12.20-04:39:52 gives "20/12/2026 04:39:52".</summary>
    public static string Build(ServerTimeReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        return Build(reply.Parts);
    }

    /// <summary>The text of six or more parts p0..p5 (further parts ignored).</summary>
    public static string Build(IReadOnlyList<string> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        ArgumentOutOfRangeException.ThrowIfLessThan(parts.Count, ServerTimeReply.UsedParts);
        return $"{parts[2]}/{parts[1]}/{parts[0]} {parts[3]}:{parts[4]}:{parts[5]}";
    }

    /// <summary>Reads a stored text, day first and hours on the 24-hour clock; false when it is no date and time.</summary>
    public static bool TryParse(string? text, out DateTime value) =>
        DateTime.TryParseExact(text, Layout, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
}
