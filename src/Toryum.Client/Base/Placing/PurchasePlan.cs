using System.Numerics;
using Toryum.Client.Base.Market;
using Toryum.Client.Net;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Placing;

/// <summary>
/// Everything one purchase changes, worked out at the buy button from the record as it stands: the
/// resources left, the column writes in the order they leave (one after the other), and the lists and
/// count the record holder takes at once. A purchase that the totals no longer pay, or that would carry
/// a list past what is read back, is refused before anything is paid.
/// </summary>
public sealed class PurchasePlan
{
    public const string ThoriumColumn = "toryum";
    public const string UraniumColumn = "uranyum";

    /// <summary>Walls and turrets that the lists keep: 40 positions, and 30 turret levels.</summary>
    public const int MostWalls = CoordinateList.Capacity;

    public const int MostTurrets = TurretLevelList.Capacity;

    public const string WallsFull = "EN FAZLA 40 DUVAR ALINABİLİR!";

    public const string TurretsFull = "EN FAZLA 30 TARET ALINABİLİR!";

    private PurchasePlan(string? refusal, long thorium, long uranium, IReadOnlyList<ColumnWrite> writes, string? xs, string? zs, string? levels, int count)
    {
        Refusal = refusal;
        Thorium = thorium;
        Uranium = uranium;
        Writes = writes;
        XList = xs;
        ZList = zs;
        LevelList = levels;
        NewCount = count;
    }

    /// <summary>The message shown instead of buying, or null.</summary>
    public string? Refusal { get; }

    public bool Refused => Refusal is not null;

    public long Thorium { get; }

    public long Uranium { get; }

    public IReadOnlyList<ColumnWrite> Writes { get; }

    /// <summary>Walls and turrets: the new coordinate lists and (turrets) the new level list.</summary>
    public string? XList { get; }

    public string? ZList { get; }

    public string? LevelList { get; }

    /// <summary>Walls and turrets: the count after the purchase (the entries the lists really hold, plus one).</summary>
    public int NewCount { get; }

    /// <summary>The price of the next object of the kind with <paramref name="owned"/> of them already placed.</summary>
    public static Price PriceOf(PlacedKind kind, int owned) => kind switch
    {
        PlacedKind.Wall => BuildingPrices.Wall(owned),
        PlacedKind.Turret => BuildingPrices.Turret(owned),
        _ => BuildingPrices.Building,
    };

    /// <summary>
    /// The purchase of one object of <paramref name="kind"/> whose columns start with <paramref name="column"/>,
    /// at <paramref name="at"/>. <paramref name="record"/> is the record's slots, <paramref name="count"/> the
    /// kind's count (walls, turrets) and <paramref name="wallLevel"/> the one wall level.
    /// </summary>
    public static PurchasePlan For(PlacedKind kind, string column, IReadOnlyList<string> record, int count, int wallLevel, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(column);
        ArgumentNullException.ThrowIfNull(record);
        var totals = ResourceTotals.From(record);
        var price = PriceOf(kind, count);
        if (!price.IsPaidBy(totals.Thorium, totals.Uranium))
        {
            return Refuse(BuildingPrices.NotEnough, totals);
        }

        if (kind == PlacedKind.Wall && count >= MostWalls)
        {
            return Refuse(WallsFull, totals);
        }

        if (kind == PlacedKind.Turret && count >= MostTurrets)
        {
            return Refuse(TurretsFull, totals);
        }

        var thorium = totals.Thorium - price.Thorium;
        var uranium = totals.Uranium - price.Uranium;
        var writes = new List<ColumnWrite>
        {
            new(ThoriumColumn, NumberText.Whole(thorium)),
            new(UraniumColumn, NumberText.Whole(uranium)),
        };
        if (kind == PlacedKind.Building)
        {
            writes.Add(new(column + "x", PositionText.Format(at.X)));
            writes.Add(new(column + "y", PositionText.Format(at.Z)));
            writes.Add(new(column, "1"));
            return new PurchasePlan(null, thorium, uranium, writes, null, null, null, 0);
        }

        var (xSlot, zSlot) = kind == PlacedKind.Wall
            ? (PlayerRecordSlot.DuvarX, PlayerRecordSlot.DuvarY)
            : (PlayerRecordSlot.TaretX, PlayerRecordSlot.TaretY);
        var held = new PlacedLists(
            CoordinateList.Parse(Slot(record, xSlot)),
            CoordinateList.Parse(Slot(record, zSlot)),
            count,
            kind == PlacedKind.Turret ? TurretLevelList.Parse(Slot(record, PlayerRecordSlot.Taret)) : null);
        if (held.IsFull)
        {
            return Refuse(kind == PlacedKind.Wall ? WallsFull : TurretsFull, totals);
        }

        var lists = held.Append(at.X, at.Z);
        var xs = lists.Xs.Text;
        var zs = lists.Zs.Text;
        writes.Add(new(column + "x", xs));
        writes.Add(new(column + "y", zs));
        var levels = lists.Levels?.Text;
        if (levels is not null)
        {
            writes.Add(new(column, levels));
        }
        else if (wallLevel <= 0)
        {
            writes.Add(new(column, "1"));
        }

        var newCount = lists.Count;
        writes.Add(new(column + "adt", NumberText.Whole(newCount)));
        return new PurchasePlan(null, thorium, uranium, writes, xs, zs, levels, newCount);
    }

    private static PurchasePlan Refuse(string message, ResourceTotals totals) =>
        new(message, totals.Thorium, totals.Uranium, [], null, null, null, 0);

    private static string Slot(IReadOnlyList<string> record, int slot) => slot < record.Count ? record[slot] : "";
}
