/*
 * Holds a clan's nine values as text, which Format writes out unchanged, while the numeric members
 * parse them through Membership.ParseNumber on each call.
 */
using System.Globalization;

namespace Toryum.Server.Rules;

/// <summary>One stored clan row.</summary>
internal sealed record ClanRow(
    string Name,
    string Level,
    string Leader,
    string Officer,
    string PoolToryum,
    string PoolUranyum,
    string PoolBaryum,
    string Capacity,
    string Open)
{
    public long LevelNumber => Membership.ParseNumber(Level);

    public long CapacityNumber => Membership.ParseNumber(Capacity);

    /// <summary>
    /// Any kind other than Toryum or Uranyum reads PoolBaryum, so a new PoolKind needs its own arm
    /// here.
    /// </summary>
    public long Pool(PoolKind pool) => Membership.ParseNumber(pool switch
    {
        PoolKind.Toryum => PoolToryum,
        PoolKind.Uranyum => PoolUranyum,
        _ => PoolBaryum,
    });

    /// <summary>The nine values, each followed by one blank.</summary>
    public string Format() => string.Create(CultureInfo.InvariantCulture,
        $"{Name} {Level} {Leader} {Officer} {PoolToryum} {PoolUranyum} {PoolBaryum} {Capacity} {Open} ");
}
