/*
 * Ties each BuildingKind to one string field of vericekme, so that callers can read or replace a
 * level by kind alone. Get and Set hold the same seven pairs in separate switches, so a new kind
 * must be added to both.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>The level field of <see cref="vericekme"/> that each upgradable building raises.</summary>
public static class BuildingLevelField
{
    public static string Get(vericekme record, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(record);
        // A kind without a pair throws here instead of returning an empty level that a caller
        // could take for real.
        return kind switch
        {
            BuildingKind.karargah => record.karargah,
            BuildingKind.gelistirmehan => record.gelistirmehan,
            BuildingKind.askerhan => record.askerhan,
            BuildingKind.depo => record.depo,
            BuildingKind.toryumtop => record.toryumtop,
            BuildingKind.uranyumtop => record.uranyumtop,
            BuildingKind.kisla => record.kisla,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>
    /// Passes the text on without parsing it or checking its range; only null and an unlisted kind
    /// are refused.
    /// </summary>
    public static void Set(vericekme record, BuildingKind kind, string level)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(level);
        switch (kind)
        {
            case BuildingKind.karargah: record.karargah = level; break;
            case BuildingKind.gelistirmehan: record.gelistirmehan = level; break;
            case BuildingKind.askerhan: record.askerhan = level; break;
            case BuildingKind.depo: record.depo = level; break;
            case BuildingKind.toryumtop: record.toryumtop = level; break;
            case BuildingKind.uranyumtop: record.uranyumtop = level; break;
            case BuildingKind.kisla: record.kisla = level; break;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}
