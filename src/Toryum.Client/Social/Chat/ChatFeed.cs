using Toryum.Client.Shared;

namespace Toryum.Client.Social.Chat;

/// <summary>
/// Which poll replies become lines of the chat view. A reply is "sender text marker id" (the text's blanks
/// sent as no-break spaces); a line is taken once: never for an empty reply (a failed poll, which leaves the
/// marker as it was), never for the marker already taken, never for a reply older than the newest taken,
/// and never for the player's own line that the view already shows since its send.
/// </summary>
public sealed class ChatFeed
{
    private readonly List<(string Sender, string Text)> ownShown = [];

    /// <summary>The marker of the last line taken; "" before the first.</summary>
    public string Marker { get; private set; } = "";

    /// <summary>The id of the last line taken; -1 before the first.</summary>
    public long LastId { get; private set; } = -1;

    /// <summary>The four tokens of a reply, "" past its end; tokens past the fourth are dropped.</summary>
    public static string[] Tokens(string? reply)
    {
        var slots = new[] { "", "", "", "" };
        var tokens = (reply ?? "").Split(' ');
        for (var i = 0; i < tokens.Length && i < slots.Length; i++)
        {
            slots[i] = tokens[i];
        }

        return slots;
    }

    /// <summary>The view's line for a poll reply, or null when it adds no line.</summary>
    public string? Take(string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            return null;
        }

        var t = Tokens(reply);
        if (t[2].Length == 0 || string.Equals(t[2], Marker, StringComparison.Ordinal))
        {
            return null;
        }

        if (NumberText.TryParseLong(t[3], out var id))
        {
            if (id <= LastId)
            {
                return null;
            }

            LastId = id;
        }

        Marker = t[2];
        var text = t[1].Replace('\u00A0', ' ');
        var own = ownShown.FindIndex(o => o.Sender == t[0] && o.Text == text);
        if (own >= 0)
        {
            ownShown.RemoveAt(own);
            return null;
        }

        return Line(t[0], text) + " " + t[2];
    }

    /// <summary>The line of a sent text, shown at once; the poll that returns it later adds nothing.</summary>
    public string Sent(string sender, string text)
    {
        var trimmed = text.Trim();
        ownShown.Add((sender, trimmed));
        if (ownShown.Count > 20)
        {
            ownShown.RemoveAt(0);
        }

        return Line(sender, trimmed);
    }

    /// <summary>
    /// The newest <paramref name="shown"/> lines, padded with empty ones in front: the view centres its text,
    /// so a full block keeps the newest line at the bottom.
    /// </summary>
    public static string Window(IReadOnlyList<string> lines, int shown)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var newest = lines.Skip(Math.Max(0, lines.Count - shown));
        return string.Join("\n", Enumerable.Repeat("", Math.Max(0, shown - lines.Count)).Concat(newest));
    }

    private static string Line(string sender, string text) => " " + sender + " " + text;
}
