using Toryum.Client.Account.Record;
using Toryum.Client.Shared;

namespace Toryum.Client.Social.Clans;

/// <summary>One kind of donation: the smallest amount, the player's record slot and column, the pool's slot and column.</summary>
public sealed record ClanDonation(string Name, long Smallest, int RecordSlot, string UserColumn, int PoolSlot, string PoolColumn)
{
    public static readonly ClanDonation Thorium = new("torbagis", 101, PlayerRecordSlot.Toryum, "toryum", ClanRecord.PoolThorium, "klantoryum");
    public static readonly ClanDonation Uranium = new("urbagis", 101, PlayerRecordSlot.Uranyum, "uranyum", ClanRecord.PoolUranium, "klanuranyum");
    public static readonly ClanDonation Barium = new("barbagis", 2, PlayerRecordSlot.Baryum, "baryum", ClanRecord.PoolBarium, "klanbaryum");

    public static IReadOnlyList<ClanDonation> All { get; } = [Thorium, Uranium, Barium];

    /// <summary>True when <paramref name="amount"/> may be given from <paramref name="stock"/>: at least the smallest amount and no more than the stock.</summary>
    public bool Allows(long amount, long stock) => amount >= Smallest && stock >= amount;
}
