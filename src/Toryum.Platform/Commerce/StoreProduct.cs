namespace Toryum.Platform.Commerce;

/// <summary>
/// A product as the store offers it. A product handed over for processing carries the
/// <see cref="PurchaseId"/> of that one purchase, so two purchases of one product stay apart; "" otherwise.
/// </summary>
public sealed record StoreProduct(string Id, string Title, string PriceText, bool AvailableToPurchase)
{
    public string PurchaseId { get; init; } = "";
}
