namespace Toryum.Platform.Commerce;

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(string Id, string Title, string PriceText, bool AvailableToPurchase);
