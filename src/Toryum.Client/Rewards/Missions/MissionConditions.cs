namespace Toryum.Client.Rewards.Missions;

/// <summary>The building conditions of a mission checked against the base's levels.</summary>
public static class MissionConditions
{
    /// <summary>The last mission id of the chain; it is shown and never claimable.</summary>
    public const int LastId = 99;

    public static IReadOnlyList<string> BuildingTypes { get; } =
        ["karargah", "gelistirmehan", "askerhan", "depo", "toryumtop", "uranyumtop", "kisla", "duvar"];

    /// <summary>
    /// The level that a condition's type stands for. A type that names none of the eight buildings
    /// repeats <paramref name="previous"/>, the level found by the lookup before (0 before the first).
    /// </summary>
    public static int LevelOf(string? type, Func<string, int> levels, int previous)
    {
        ArgumentNullException.ThrowIfNull(levels);
        return type is not null && BuildingTypes.Contains(type, StringComparer.Ordinal) ? levels(type) : previous;
    }

    /// <summary>
    /// Whether both conditions are met, the second looked up after the first, so that a second type that
    /// names no building repeats the first building's level; <paramref name="previous"/> is the level
    /// the lookup held before, and <paramref name="last"/> the one it holds after.
    /// </summary>
    public static bool Met(MissionTerms terms, Func<string, int> levels, int previous, out int last)
    {
        last = LevelOf(terms.FirstType, levels, previous);
        if (last < terms.FirstLevel)
        {
            return false;
        }

        last = LevelOf(terms.SecondType, levels, last);
        return last >= terms.SecondLevel;
    }

    /// <summary>Whether a mission of this id can be claimed at all: ids of the chain below its closing entry.</summary>
    public static bool Claimable(int id) => id < LastId;
}
