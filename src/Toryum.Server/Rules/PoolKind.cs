namespace Toryum.Server.Rules;

/// <summary>The three resources a clan pool holds.</summary>
internal enum PoolKind
{
    Toryum,
    Uranyum,
    Baryum,
}
