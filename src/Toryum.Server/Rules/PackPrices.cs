namespace Toryum.Server.Rules;

/// <summary>Barium prices of the packs u1 to u5 and t1 to t5: one barium buys 100 units.</summary>
internal static class PackPrices
{
    public const string Reply = "75 375 750 3750 7500 100 500 1000 5000 10000";
}
