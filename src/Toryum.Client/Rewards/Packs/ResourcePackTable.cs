using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Packs;

/// <summary>The ten packs sold for barium: five of uranium, five of thorium; the amounts are the client's, the prices the server's.</summary>
public static class ResourcePackTable
{
    public static IReadOnlyList<ResourcePack> Packs { get; } =
    [
        new("u1", 0, PlayerRecordSlot.Uranyum, "uranyum", 7500),
        new("u2", 1, PlayerRecordSlot.Uranyum, "uranyum", 37500),
        new("u3", 2, PlayerRecordSlot.Uranyum, "uranyum", 75000),
        new("u4", 3, PlayerRecordSlot.Uranyum, "uranyum", 375000),
        new("u5", 4, PlayerRecordSlot.Uranyum, "uranyum", 750000),
        new("t1", 5, PlayerRecordSlot.Toryum, "toryum", 10000),
        new("t2", 6, PlayerRecordSlot.Toryum, "toryum", 50000),
        new("t3", 7, PlayerRecordSlot.Toryum, "toryum", 100000),
        new("t4", 8, PlayerRecordSlot.Toryum, "toryum", 500000),
        new("t5", 9, PlayerRecordSlot.Toryum, "toryum", 1000000),
    ];

    /// <summary>The pack of a code (ordinal), or null.</summary>
    public static ResourcePack? Find(string? code) =>
        Packs.FirstOrDefault(p => string.Equals(p.Code, code, StringComparison.Ordinal));
}
