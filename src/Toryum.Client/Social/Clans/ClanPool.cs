using Toryum.Client.Account.Record;
using Toryum.Client.Shared;

namespace Toryum.Client.Social.Clans;

/// <summary>The clan's pool: thorium, uranium and barium, one barium counting 100 points, all in 64 bits.</summary>
public readonly record struct ClanPool(long Thorium, long Uranium, long Barium)
{
    public const long PointsPerBarium = 100;

    public long Points => Thorium + Uranium + (PointsPerBarium * Barium);

    /// <summary>The pool of a clan record; false when a slot is not a whole number.</summary>
    public static bool TryRead(IReadOnlyList<string> record, out ClanPool pool)
    {
        ArgumentNullException.ThrowIfNull(record);
        pool = default;
        if (record.Count <= ClanRecord.PoolBarium
            || !NumberText.TryParseLong(record[ClanRecord.PoolThorium], out var thorium)
            || !NumberText.TryParseLong(record[ClanRecord.PoolUranium], out var uranium)
            || !NumberText.TryParseLong(record[ClanRecord.PoolBarium], out var barium))
        {
            return false;
        }

        pool = new ClanPool(thorium, uranium, barium);
        return true;
    }

    /// <summary>
    /// The pool after spending <paramref name="cost"/> points: thorium first, then uranium, then barium at 100
    /// points each, the barium rounded toward zero. The caller makes sure the pool holds the points.
    /// </summary>
    public ClanPool Spend(long cost)
    {
        var thorium = Thorium - cost;
        var uranium = Uranium;
        var barium = Barium;
        if (thorium < 0)
        {
            uranium += thorium;
            thorium = 0;
        }

        if (uranium < 0)
        {
            barium = ((PointsPerBarium * Barium) + uranium) / PointsPerBarium;
            uranium = 0;
        }

        return new ClanPool(thorium, uranium, barium);
    }
}
