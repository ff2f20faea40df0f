namespace Toryum.Server.Rules;

/// <summary>Loot arithmetic of a raid write.</summary>
internal static class RaidMath
{
    public static readonly TimeSpan SessionLife = TimeSpan.FromMinutes(60);

    /// <summary>How long after lowering an opponent's stock the same attacker gets no new raid session on them.</summary>
    public static readonly TimeSpan RaidPause = TimeSpan.FromMinutes(60);

    /// <summary>Whether a lowering at <paramref name="lowered"/> still holds a new session back at <paramref name="now"/>.</summary>
    public static bool RecentlyLowered(DateTimeOffset? lowered, DateTimeOffset now) =>
        lowered is { } at && now - at < RaidPause && now >= at;

    /// <summary>
    /// The loot implied by the client's write of "4·quarter − taken", or null when it lies outside 0 … quarter.
    /// </summary>
    public static long? Taken(long quarter, long written)
    {
        var taken = (4 * quarter) - written;
        return taken >= 0 && taken <= quarter ? taken : null;
    }

    /// <summary>The opponent's stock after the loot, taken from what they hold now.</summary>
    public static long StockAfter(long current, long taken) => Math.Max(0, current - taken);
}
