namespace Toryum.Client.Shared;

/// <summary>
/// The fixed-size lists that the record holder keeps from its list slots, and how far a count
/// may read into them: a count never reaches past the entries that are really there.
/// </summary>
public static class RecordLists
{
    /// <summary>Entries of a wall or turret coordinate list.</summary>
    public const int Positions = 40;

    /// <summary>Entries of the turret level list.</summary>
    public const int TurretLevels = 30;

    /// <summary>Words of the registration date.</summary>
    public const int DateWords = 3;

    /// <summary>
    /// Splits a slot on single blanks into a list of exactly <paramref name="capacity"/> entries:
    /// the pieces in order (an empty slot gives one empty piece), pieces past the capacity dropped,
    /// the remaining places "" so that any index below the capacity can be read.
    /// </summary>
    public static List<string> Fill(string? slot, int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        var list = new List<string>(capacity);
        list.AddRange((slot ?? "").Split(' ').Take(capacity));
        while (list.Count < capacity)
        {
            list.Add("");
        }

        return list;
    }

    /// <summary>
    /// How many objects a count may build from two coordinate lists: the count, limited to the
    /// leading entries that read as positions in both lists (so a padded or short list stops it).
    /// </summary>
    public static int PositionsPresent(int count, IReadOnlyList<string> xs, IReadOnlyList<string> zs)
    {
        ArgumentNullException.ThrowIfNull(xs);
        ArgumentNullException.ThrowIfNull(zs);
        var present = 0;
        while (present < count && present < xs.Count && present < zs.Count
            && PositionText.TryParse(xs[present], out _) && PositionText.TryParse(zs[present], out _))
        {
            present++;
        }

        return present;
    }

    /// <summary>
    /// The levels of the turrets in use: entries 0 to <paramref name="count"/> − 1 of the level list,
    /// ending early at the first entry that is not a whole number (the padding, or the empty piece
    /// behind the list's final blank).
    /// </summary>
    public static IReadOnlyList<int> TurretLevelsPresent(IReadOnlyList<string> taret, int count)
    {
        ArgumentNullException.ThrowIfNull(taret);
        var levels = new List<int>();
        for (var i = 0; i < count && i < taret.Count; i++)
        {
            if (!NumberText.TryParseWhole(taret[i], out var level))
            {
                break;
            }

            levels.Add(level);
        }

        return levels;
    }
}
