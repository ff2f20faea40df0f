namespace Toryum.Client.Base.Placing;

/// <summary>The preview of a wall segment.</summary>
public sealed class duvarklonsatinal : PlacementPreview
{
    public duvarklonsatinal()
        : base(PlacedKind.Wall)
    {
    }

    /// <summary>The price rule of walls: base + base × count.</summary>
    public static long duvarfiyat(long basePrice, int count) => Market.BuildingPrices.duvarfiyat(basePrice, count);
}
