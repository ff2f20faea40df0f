namespace Toryum.Server.Rules;

/// <summary>Clan level-up: level L rises for L·1 000 000 points, paid from thorium, then uranium, then barium at 100 a piece.</summary>
internal static class ClanLevelUp
{
    public const long TopLevel = 12;
    public const long PointsPerLevel = 1_000_000;
    public const long FirstCapacity = 10;
    public const long CapacityPerLevel = 3;

    public static long Points(long toryum, long uranyum, long baryum) => toryum + uranyum + (100 * baryum);

    public static long CapacityAt(long level) => FirstCapacity + (CapacityPerLevel * (level - 1));

    /// <summary>The pools after rising from <paramref name="level"/>, or null when it cannot rise.</summary>
    public static (long Toryum, long Uranyum, long Baryum)? Spend(long level, long toryum, long uranyum, long baryum)
    {
        var cost = level * PointsPerLevel;
        if (level < 1 || level >= TopLevel || Points(toryum, uranyum, baryum) < cost)
        {
            return null;
        }
        var tor = toryum - cost;
        var ur = uranyum;
        var bar = baryum;
        if (tor < 0)
        {
            ur = uranyum + tor;
            tor = 0;
        }
        if (ur < 0)
        {
            bar = ((100 * baryum) + ur) / 100;
            ur = 0;
        }
        return (tor, ur, bar);
    }
}
