namespace Toryum.Client.Shared;

/// <summary>
/// The level of every turret, entry i belonging to entry i of the turret coordinate lists.
/// Every level is followed by one blank, so a non-empty text ends in a blank. The count kept
/// beside the list says how many entries are in use; every operation stops at the entries
/// actually present. Immutable: a change gives a new list.
/// </summary>
public sealed class TurretLevelList
{
    /// <summary>Entries kept when a list is read back.</summary>
    public const int Capacity = 30;

    private readonly string[] entries;

    private TurretLevelList(string[] entries)
    {
        this.entries = entries;
        Entries = Array.AsReadOnly(entries);
    }

    /// <summary>The level texts as read, at most 30; the final blank ends the last entry and adds none.</summary>
    public IReadOnlyList<string> Entries { get; }

    /// <summary>The number of entries held.</summary>
    public int Count => entries.Length;

    /// <summary>The list text: every entry followed by one blank ("" for no entries).</summary>
    public string Text => string.Concat(entries.Select(e => e + " "));

    public override string ToString() => Text;

    /// <summary>Splits a stored text on single blanks and keeps the first 30 entries.</summary>
    public static TurretLevelList Parse(string? text)
    {
        var pieces = (text ?? "").Split(' ');
        var length = pieces[^1].Length == 0 ? pieces.Length - 1 : pieces.Length;
        return new TurretLevelList(pieces.Take(Math.Min(length, Capacity)).ToArray());
    }

    /// <summary>A list of level texts already split (e.g. a split list held in memory), at most 30 kept.</summary>
    public static TurretLevelList FromEntries(IEnumerable<string> entries) =>
        new(entries.Take(Capacity).Select(e => e ?? "").ToArray());

    /// <summary>A list of the given levels.</summary>
    public static TurretLevelList Of(IEnumerable<int> levels) =>
        new(levels.Select(l => NumberText.Whole(l)).ToArray());

    /// <summary>Entries in use for a count: the count, limited to 0 and to the entries present.</summary>
    public int InUse(int count) => Math.Clamp(count, 0, entries.Length);

    /// <summary>Reads entry <paramref name="index"/> as a whole number; false when absent or not a number.</summary>
    public bool TryGetLevel(int index, out int level)
    {
        level = 0;
        return index >= 0 && index < entries.Length && NumberText.TryParseWhole(entries[index], out level);
    }

    /// <summary>The levels of the entries in use; false when one of them is not a number.</summary>
    public bool TryGetLevels(int count, out IReadOnlyList<int> levels)
    {
        var used = InUse(count);
        var result = new int[used];
        levels = result;
        for (var i = 0; i < used; i++)
        {
            if (!TryGetLevel(i, out result[i]))
            {
                levels = [];
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The list after a turret purchase: with a count of 0 or less the single level 1; otherwise
    /// the entries in use followed by level 1 (entries past the count are dropped, so the new
    /// level lands at index <paramref name="count"/>).
    /// </summary>
    public TurretLevelList Append(int count)
    {
        var kept = UsedEntries(count);
        kept.Add("1");
        return new TurretLevelList([.. kept]);
    }

    /// <summary>
    /// The list after a turret upgrade: the entries in use, with entry <paramref name="index"/>
    /// replaced by <paramref name="level"/> (no change when that entry is not in use).
    /// </summary>
    public TurretLevelList Replace(int count, int index, int level)
    {
        var kept = UsedEntries(count);
        if (index >= 0 && index < kept.Count)
        {
            kept[index] = NumberText.Whole(level);
        }

        return new TurretLevelList([.. kept]);
    }

    /// <summary>The entries in use without entry <paramref name="index"/> (unchanged when it is not in use).</summary>
    public TurretLevelList RemoveAt(int count, int index)
    {
        var kept = UsedEntries(count);
        if (index >= 0 && index < kept.Count)
        {
            kept.RemoveAt(index);
        }

        return new TurretLevelList([.. kept]);
    }

    private List<string> UsedEntries(int count) => entries.Take(InUse(count)).ToList();
}
