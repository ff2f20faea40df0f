using Toryum.Platform.Core;
using Toryum.Platform.Tasks;

namespace Toryum.Platform.Commerce;

/// <summary>
/// The store as the desktop game has it: initialisation always succeeds (unless told to fail), and a buy
/// shows a confirmation sheet in the active scene whose "Satın Al" hands the purchase over and whose
/// "İptal" reports it cancelled. Purchases left pending are kept until they are completed: in memory, and in
/// <c>pendingFile</c> when one is given, so a purchase bought before the game closed is handed over at the next start.
/// </summary>
public sealed class SimulatedStore : IStore, IStoreController
{
    /// <summary>Object names of the sheet, so tests and tools can press its buttons.</summary>
    public const string SheetName = "StoreSheet";
    public const string BuyButtonName = "StoreBuy";
    public const string CancelButtonName = "StoreCancel";

    private static readonly string[] DefaultPrices =
        ["19,99 TL", "99,99 TL", "229,99 TL", "429,99 TL", "999,99 TL", "1.999,99 TL", "2.899,99 TL", "4.999,99 TL"];

    private readonly Engine engine;
    private readonly IReadOnlyList<string> prices;
    private readonly List<StoreProduct> products = [];
    private readonly List<StoreProduct> pending = [];
    private IStoreListener? listener;
    private OwnerContext? context;
    private readonly string? pendingFile;
    private StoreSheet? sheet;

    /// <param name="engine">The engine whose active scene shows the sheet.</param>
    /// <param name="priceTexts">Price texts by registration order; products past the list show the last one.</param>
    /// <param name="pendingFile">Where pending purchases are kept across runs; null keeps them in memory only.</param>
    public SimulatedStore(Engine engine, IReadOnlyList<string>? priceTexts = null, string? pendingFile = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        prices = priceTexts is { Count: > 0 } ? priceTexts : DefaultPrices;
        this.pendingFile = pendingFile;
        pending.AddRange(PendingPurchases.Load(pendingFile, engine.Services.Log));
    }

    /// <summary>When set, initialisations fail with this reason.</summary>
    public StoreInitialiseFailure? FailInitialiseWith { get; set; }

    /// <summary>Identifiers that are registered but cannot be bought.</summary>
    public ISet<string> Unavailable { get; } = new HashSet<string>(StringComparer.Ordinal);

    public bool IsInitialised { get; private set; }

    public IReadOnlyList<StoreProduct> Products => products;

    /// <summary>Bought products that no listener has completed yet, oldest first.</summary>
    public IReadOnlyList<StoreProduct> Pending => pending;

    /// <summary>The product on the open confirmation sheet, or null.</summary>
    public StoreProduct? Confirming => sheet is { IsAlive: true } s ? s.Product : null;

    public void Initialise(IEnumerable<string> consumableIds, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(consumableIds);
        ArgumentNullException.ThrowIfNull(listener);
        this.listener = listener;
        context = Callbacks.Capture(engine);
        IsInitialised = false;
        products.Clear();
        foreach (var id in consumableIds.Distinct(StringComparer.Ordinal))
        {
            var price = prices[Math.Min(products.Count, prices.Count - 1)];
            products.Add(new StoreProduct(id, id, price, !Unavailable.Contains(id)));
        }
        Notify(l =>
        {
            if (FailInitialiseWith is { } failure)
            {
                l.OnInitialiseFailed(failure);
                return;
            }
            if (products.Count == 0)
            {
                l.OnInitialiseFailed(StoreInitialiseFailure.NoProducts);
                return;
            }
            IsInitialised = true;
            l.OnInitialised(this);
            foreach (var waiting in pending.ToArray())
            {
                HandOver(waiting, addToPending: false);
            }
        });
    }

    public StoreProduct? WithId(string productId) =>
        products.FirstOrDefault(p => string.Equals(p.Id, productId, StringComparison.Ordinal));

    public void Buy(string productId)
    {
        ArgumentNullException.ThrowIfNull(productId);
        var product = WithId(productId);
        if (!IsInitialised || product is not { AvailableToPurchase: true })
        {
            var reported = product ?? new StoreProduct(productId, productId, "", false);
            Notify(l => l.OnPurchaseFailed(reported, PurchaseFailure.ProductUnavailable));
            return;
        }
        if (Confirming is not null)
        {
            Notify(l => l.OnPurchaseFailed(product, PurchaseFailure.AnotherInProgress));
            return;
        }
        sheet = StoreSheet.Show(engine.Scene, product, () => Confirmed(product), () => Cancelled(product));
    }

    public void ConfirmPendingPurchase(StoreProduct purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        // A purchase is known by its own identifier; its price text may differ between runs.
        var at = pending.FindIndex(p => string.Equals(p.Id, purchase.Id, StringComparison.Ordinal)
            && string.Equals(p.PurchaseId, purchase.PurchaseId, StringComparison.Ordinal));
        if (at >= 0)
        {
            pending.RemoveAt(at);
            PendingPurchases.Save(pendingFile, pending, engine.Services.Log);
        }
    }

    private void Confirmed(StoreProduct product)
    {
        sheet = null;
        HandOver(product with { PurchaseId = Guid.NewGuid().ToString("N") }, addToPending: true);
    }

    private void Cancelled(StoreProduct product)
    {
        sheet = null;
        Notify(l => l.OnPurchaseFailed(product, PurchaseFailure.Cancelled));
    }

    private void HandOver(StoreProduct product, bool addToPending)
    {
        // Kept until the listener completes it, so a purchase survives a listener that fails or is gone.
        if (addToPending)
        {
            pending.Add(product);
            PendingPurchases.Save(pendingFile, pending, engine.Services.Log);
        }
        Notify(l =>
        {
            if (l.ProcessPurchase(product) == PurchaseResult.Complete)
            {
                ConfirmPendingPurchase(product);
            }
        });
    }

    private void Notify(Action<IStoreListener> callback)
    {
        if (listener is not { } l || context is null)
        {
            return;
        }
        Callbacks.Post(context, () =>
        {
            // A listener replaced by a later initialisation hears nothing more.
            if (ReferenceEquals(l, listener))
            {
                callback(l);
            }
        });
    }
}
