using System.Text;

namespace Toryum.Server.Rules;

/// <summary>
/// Private inboxes: entries "sender-text#", newest last. A reader sees only their own entries in
/// another player's inbox, and a write may only add one entry of theirs on top of that view.
/// </summary>
internal static class InboxRules
{
    public const int MaxEntries = 200;
    public const int MaxTextLength = 200;

    /// <summary>A stored inbox: well-formed entries, at most 200.</summary>
    public static bool IsInbox(string value)
    {
        if (value.Length == 0)
        {
            return true;
        }
        var entries = Split(value);
        return entries is not null && entries.Length <= MaxEntries && entries.All(e => IsEntry(e));
    }

    /// <summary>The entries of <paramref name="inbox"/> written by <paramref name="reader"/>, in stored order.</summary>
    public static string ViewOf(string inbox, string reader)
    {
        var builder = new StringBuilder();
        foreach (var entry in Split(inbox) ?? [])
        {
            if (SenderOf(entry) == reader)
            {
                builder.Append(entry).Append('#');
            }
        }
        return builder.ToString();
    }

    /// <summary>
    /// Checks a sender's new value of a friend's inbox: their current view followed by exactly one
    /// new entry of theirs. Entries of the sender that the cap dropped since their client read the
    /// view may still lead the value. On success <paramref name="entry"/> is the entry to append.
    /// </summary>
    public static AppendVerdict CheckAppend(string value, string sender, string storedInbox, out string entry)
    {
        entry = "";
        if (ValueGrammar.HasForbiddenCharacter(value))
        {
            return AppendVerdict.BadValue;
        }
        var entries = Split(value);
        if (entries is null || entries.Length == 0)
        {
            return AppendVerdict.BadValue;
        }
        var last = entries[^1];
        if (!IsEntry(last))
        {
            return AppendVerdict.BadValue;
        }
        if (SenderOf(last) != sender)
        {
            return AppendVerdict.NotAllowed;
        }
        var view = Split(ViewOf(storedInbox, sender)) ?? [];
        var before = entries[..^1];
        if (!MatchesView(before, view, sender))
        {
            return AppendVerdict.NotAllowed;
        }
        entry = last;
        return AppendVerdict.Accepted;
    }

    /// <summary>The inbox with <paramref name="entry"/> appended, the oldest entries dropped past 200.</summary>
    public static string Append(string inbox, string entry)
    {
        var entries = (Split(inbox) ?? []).Append(entry).ToList();
        var drop = Math.Max(0, entries.Count - MaxEntries);
        var builder = new StringBuilder();
        foreach (var kept in entries.Skip(drop))
        {
            builder.Append(kept).Append('#');
        }
        return builder.ToString();
    }

    private static bool MatchesView(string[] before, string[] view, string sender)
    {
        if (before.Length < view.Length || (view.Length == 0 && before.Length > 0))
        {
            return false;
        }
        var lead = before.Length - view.Length;
        for (var i = 0; i < view.Length; i++)
        {
            if (before[lead + i] != view[i])
            {
                return false;
            }
        }
        for (var i = 0; i < lead; i++)
        {
            if (!IsEntry(before[i]) || SenderOf(before[i]) != sender)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The entries of an inbox text without their '#'; null when it is not a sequence of entries.</summary>
    private static string[]? Split(string inbox)
    {
        if (inbox.Length == 0)
        {
            return [];
        }
        if (inbox[^1] != '#')
        {
            return null;
        }
        var entries = inbox[..^1].Split('#');
        return entries.Any(e => e.Length == 0) ? null : entries;
    }

    private static string SenderOf(string entry)
    {
        var dash = entry.IndexOf('-', StringComparison.Ordinal);
        return dash < 0 ? "" : entry[..dash];
    }

    private static bool IsEntry(string entry)
    {
        var dash = entry.IndexOf('-', StringComparison.Ordinal);
        if (dash < 0 || !NameRules.IsName(entry[..dash]))
        {
            return false;
        }
        var text = entry[(dash + 1)..];
        return text.Length is >= 1 and <= MaxTextLength && !ValueGrammar.HasForbiddenCharacter(text);
    }
}
