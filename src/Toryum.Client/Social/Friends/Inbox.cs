namespace Toryum.Client.Social.Friends;

/// <summary>The "mesage" column: entries of sender, '-', text and '#', newest last. Nothing is escaped.</summary>
public static class Inbox
{
    public const char EntryEnd = '#';
    public const char SenderEnd = '-';

    /// <summary>The newest text from <paramref name="sender"/>, cut at its first '-'; "" when there is none.</summary>
    public static string LastFrom(string? inbox, string sender)
    {
        var found = "";
        foreach (var entry in (inbox ?? "").Split(EntryEnd))
        {
            var parts = entry.Split(SenderEnd);
            if (parts.Length > 1 && string.Equals(parts[0], sender, StringComparison.Ordinal))
            {
                found = parts[1];
            }
        }

        return found;
    }

    /// <summary>The inbox as the sender sees it with one entry of theirs appended.</summary>
    public static string Append(string? view, string sender, string text) => (view ?? "") + sender + SenderEnd + text + EntryEnd;
}
