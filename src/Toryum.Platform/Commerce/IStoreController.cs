namespace Toryum.Platform.Commerce;

/// <summary>What an initialised store hands its listener: its products and the way to buy one.</summary>
public interface IStoreController
{
    /// <summary>The registered products in registration order, each identifier once.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>The product with exactly this identifier (ordinal), or null.</summary>
    StoreProduct? WithId(string productId);

    /// <summary>
    /// Starts a purchase. It ends with <see cref="IStoreListener.ProcessPurchase"/> or with
    /// <see cref="IStoreListener.OnPurchaseFailed"/>, on the main loop.
    /// </summary>
    void Buy(string productId);

    /// <summary>
    /// Completes a purchase that <see cref="IStoreListener.ProcessPurchase"/> left pending, once the game has
    /// granted it for good; the store then forgets it. Unknown or completed purchases are ignored.
    /// </summary>
    void ConfirmPendingPurchase(StoreProduct purchase);
}
