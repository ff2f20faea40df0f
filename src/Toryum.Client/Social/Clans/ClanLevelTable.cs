namespace Toryum.Client.Social.Clans;

/// <summary>A clan of level L rises to L + 1 for L × 1,000,000 pool points, up to level 12; each rise adds 3 places.</summary>
public static class ClanLevelTable
{
    public const int TopLevel = 12;
    public const long PointsPerLevel = 1_000_000;
    public const int CapacityPerRise = 3;

    /// <summary>The points a rise from <paramref name="level"/> costs.</summary>
    public static long Cost(int level) => level * PointsPerLevel;

    /// <summary>True when a clan of this level may still rise.</summary>
    public static bool CanRise(int level) => level >= 1 && level < TopLevel;

    /// <summary>The points of all rises from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public static long CostBetween(int from, int to)
    {
        long total = 0;
        for (var level = from; level < to; level++)
        {
            total += Cost(level);
        }

        return total;
    }
}
