namespace Toryum.Client.Shared;

/// <summary>
/// One coordinate (x or z) of every wall or every turret, entries in the order the objects were
/// bought, separated by single blanks with none at either end. The count kept beside the list
/// says how many entries are in use; every operation stops at the entries actually present.
/// Immutable: a change gives a new list.
/// </summary>
public sealed class CoordinateList
{
    /// <summary>Entries kept when a list is read back.</summary>
    public const int Capacity = 40;

    private readonly string[] entries;

    private CoordinateList(string[] entries)
    {
        this.entries = entries;
        Entries = Array.AsReadOnly(entries);
    }

    /// <summary>The pieces as read (an empty text gives one empty piece), at most 40.</summary>
    public IReadOnlyList<string> Entries { get; }

    /// <summary>The number of pieces held.</summary>
    public int Count => entries.Length;

    /// <summary>The list text: the pieces joined by single blanks.</summary>
    public string Text => string.Join(' ', entries);

    public override string ToString() => Text;

    /// <summary>Splits a stored text on single blanks and keeps the first 40 pieces.</summary>
    public static CoordinateList Parse(string? text) =>
        new((text ?? "").Split(' ').Take(Capacity).ToArray());

    /// <summary>A list of entries already split (e.g. a split list held in memory), at most 40 kept.</summary>
    public static CoordinateList FromEntries(IEnumerable<string> entries) =>
        new(entries.Take(Capacity).Select(e => e ?? "").ToArray());

    /// <summary>A list of the given positions, each in the text form of <see cref="PositionText"/>.</summary>
    public static CoordinateList Of(IEnumerable<float> positions) =>
        new(positions.Select(PositionText.Format).ToArray());

    /// <summary>Entries in use for a count: the count, limited to 0 and to the pieces present.</summary>
    public int InUse(int count) => Math.Clamp(count, 0, entries.Length);

    /// <summary>True when a list with this count cannot take another entry that would be read back.</summary>
    public bool IsFull(int count) => InUse(count) >= Capacity;

    /// <summary>Reads entry <paramref name="index"/>; false when it is not present or not a number.</summary>
    public bool TryGetPosition(int index, out float value)
    {
        value = 0f;
        return index >= 0 && index < entries.Length && PositionText.TryParse(entries[index], out value);
    }

    /// <summary>
    /// The list after a purchase: with a count of 0 or less the new entry alone, whatever the
    /// slot held; otherwise the entries in use followed by the new entry. Pieces past the count
    /// and an empty piece left by a final blank are dropped, so the new entry lands at index
    /// <paramref name="count"/> and the text never holds two blanks in a row.
    /// </summary>
    public CoordinateList Append(int count, float position)
    {
        var kept = UsedEntries(count);
        while (kept.Count > 0 && kept[^1].Length == 0)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        kept.Add(PositionText.Format(position));
        return new CoordinateList([.. kept]);
    }

    /// <summary>
    /// The list after a move: the entries in use, with entry <paramref name="index"/> replaced
    /// by the new position's text (no change when that entry is not in use).
    /// </summary>
    public CoordinateList Replace(int count, int index, float position)
    {
        var kept = UsedEntries(count);
        if (index >= 0 && index < kept.Count)
        {
            kept[index] = PositionText.Format(position);
        }

        return new CoordinateList([.. kept]);
    }

    /// <summary>The entries in use without entry <paramref name="index"/> (unchanged when it is not in use).</summary>
    public CoordinateList RemoveAt(int count, int index)
    {
        var kept = UsedEntries(count);
        if (index >= 0 && index < kept.Count)
        {
            kept.RemoveAt(index);
        }

        return new CoordinateList([.. kept]);
    }

    /// <summary>
    /// The position lookup of a placed wall or turret: the index of the last entry in use whose
    /// x and z texts equal the texts of the given position (ordinal, a stored decimal comma read
    /// as a point); <paramref name="previous"/> when none matches.
    /// </summary>
    public static int FindEntry(CoordinateList xs, CoordinateList zs, int count, float x, float z, int previous)
    {
        ArgumentNullException.ThrowIfNull(xs);
        ArgumentNullException.ThrowIfNull(zs);
        var sx = PositionText.Format(x);
        var sz = PositionText.Format(z);
        var found = previous;
        var used = Math.Min(xs.InUse(count), zs.InUse(count));
        for (var i = 0; i < used; i++)
        {
            if (string.Equals(PositionText.Normalize(xs.entries[i]), sx, StringComparison.Ordinal)
                && string.Equals(PositionText.Normalize(zs.entries[i]), sz, StringComparison.Ordinal))
            {
                found = i;
            }
        }

        return found;
    }

    private List<string> UsedEntries(int count) => entries.Take(InUse(count)).ToList();
}
