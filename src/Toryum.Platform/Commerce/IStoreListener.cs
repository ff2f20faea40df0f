namespace Toryum.Platform.Commerce;

/// <summary>
/// The receiver of the store's callbacks. Each runs on the main loop under the context that was current
/// when <see cref="IStore.Initialise"/> was called, so it is dropped once that component is gone.
/// </summary>
public interface IStoreListener
{
    void OnInitialised(IStoreController controller);

    void OnInitialiseFailed(StoreInitialiseFailure reason);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>
    /// A bought product to grant. <see cref="PurchaseResult.Pending"/> (or a failure in the callback) leaves
    /// it with the store, which hands it over again after the next successful initialisation.
    /// </summary>
    PurchaseResult ProcessPurchase(StoreProduct product);
}
