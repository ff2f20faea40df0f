using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Store;

/// <summary>
/// Purchases granted to the record whose barium write has not been answered yet, with the barium the
/// record held before each grant, kept as text "id=barium;id=barium;" in the stored settings. When the
/// store hands such a purchase over again (after a restart), the record fetched from the server tells
/// whether that write arrived: still the barium before the grant means it was lost.
/// </summary>
public static class StoreLedger
{
    public const string Key = "magazabekleyen";

    public static Dictionary<string, string> Parse(string? text)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = entry.LastIndexOf('=');
            if (at > 0)
            {
                entries[entry[..at]] = entry[(at + 1)..];
            }
        }

        return entries;
    }

    public static string Text(IReadOnlyDictionary<string, string> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        return string.Concat(entries.Select(e => e.Key + "=" + e.Value + ";"));
    }

    /// <summary>
    /// Whether a purchase handed over again must be granted: yes when it was never granted, or when the
    /// record still holds the barium it had before the grant (the write was lost); no when the record
    /// moved on from it, since every later barium total of this game was built on the grant.
    /// </summary>
    public static bool MustGrant(string? before, string? held) =>
        before is null || !NumberText.TryParseWhole(before, out var b) || !NumberText.TryParseWhole(held, out var h) || b == h;
}
