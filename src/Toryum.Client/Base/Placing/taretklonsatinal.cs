namespace Toryum.Client.Base.Placing;

/// <summary>The preview of a turret; it buys at level 1.</summary>
public sealed class taretklonsatinal : PlacementPreview
{
    public taretklonsatinal()
        : base(PlacedKind.Turret)
    {
    }

    /// <summary>The price rule of turrets: base + base × count.</summary>
    public static long taretfiyat(long basePrice, int count) => Market.BuildingPrices.taretfiyat(basePrice, count);
}
