using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Commerce;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards.Store;

/// <summary>
/// The store: eight consumable products, each granting a fixed amount of barium. A purchase is answered
/// complete only once its barium write was stored; until then the store keeps it and hands it over again
/// at the next start. One that arrives before the record is read waits for it, and one handed over again
/// is granted again only when the record shows that its earlier write never arrived.
/// </summary>
public sealed class IAPcontroller : Component, IStoreListener
{
    /// <summary>The store's product identifiers in grant order (scene data).</summary>
    public List<string> product = [];

    public IStoreController? controller;

    /// <summary>The price label of each product by position, filled when the store is ready.</summary>
    public List<Label> fiyatlar = [];

    private readonly List<StoreProduct> waiting = [];
    private readonly HashSet<string> granted = new(StringComparer.Ordinal);
    private vericekme? vericekmecs;

    /// <summary>Purchases held until the record is read.</summary>
    public int Waiting => waiting.Count;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    private bool RecordReady => vericekmecs is { } record && RecordSlots.Ready(record) && !record.durum2;

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        IAPStart();
    }

    protected override void Update()
    {
        if (waiting.Count == 0 || !RecordReady)
        {
            return;
        }

        foreach (var purchase in waiting.ToArray())
        {
            waiting.Remove(purchase);
            Grant(purchase);
        }
    }

    public void IAPStart() => Engine.Store.Initialise(product, this);

    /// <summary>A store button: starts the purchase of the product with this identifier.</summary>
    public void IAPButton(string productId)
    {
        if (controller?.WithId(productId) is not { AvailableToPurchase: true })
        {
            Engine.Services.Log("Not");
            return;
        }

        Engine.Services.Log("Alınıyor");
        controller.Buy(productId);
    }

    public void OnInitialised(IStoreController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        this.controller = controller;
        for (var i = 0; i < fiyatlar.Count && i < product.Count; i++)
        {
            fiyatlar[i].Text = controller.WithId(product[i])?.PriceText ?? "";
        }
    }

    public void OnInitialiseFailed(StoreInitialiseFailure reason) => Engine.Services.Log("Error " + reason);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Engine.Services.Log("Error while buying " + reason);

    public PurchaseResult ProcessPurchase(StoreProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (StoreGrantTable.Match(this.product, product.Id) is null)
        {
            return PurchaseResult.Pending;
        }

        if (!RecordReady)
        {
            if (!waiting.Any(w => SamePurchase(w, product)))
            {
                waiting.Add(product);
            }

            return PurchaseResult.Pending;
        }

        Grant(product);
        return PurchaseResult.Pending;
    }

    /// <summary>Adds barium to the player: the record slot and its display, then the write.</summary>
    public string AddCoin(int n)
    {
        if (vericekmecs is not { } record || !RecordSlots.TryAdd(record, PlayerRecordSlot.Baryum, n, out var total))
        {
            return "";
        }

        return total;
    }

    private void Grant(StoreProduct purchase)
    {
        if (vericekmecs is not { } record || StoreGrantTable.Match(product, purchase.Id) is not { } at || !granted.Add(Key(purchase)))
        {
            return;
        }

        var ledger = StoreLedger.Parse(Settings.GetString(StoreLedger.Key));
        var before = RecordSlots.Get(record, PlayerRecordSlot.Baryum);
        if (!StoreLedger.MustGrant(ledger.GetValueOrDefault(Key(purchase)), before))
        {
            // Its write arrived before the game stopped: the record fetched from the server holds the grant.
            Completed(purchase);
            return;
        }

        var total = AddCoin(StoreGrantTable.Barium[at]);
        if (total.Length == 0)
        {
            granted.Remove(Key(purchase));
            return;
        }

        ledger[Key(purchase)] = before;
        Settings.SetString(StoreLedger.Key, StoreLedger.Text(ledger));
        baryumyaz(purchase, total);
    }

    private async void baryumyaz(StoreProduct purchase, string total)
    {
        if (await Engine.Services.Send(new FieldWriteRequest("baryum", total)))
        {
            Completed(purchase);
        }
        else
        {
            Engine.Services.Log("Error while granting " + purchase.Id);
        }
    }

    private void Completed(StoreProduct purchase)
    {
        controller?.ConfirmPendingPurchase(purchase);
        var ledger = StoreLedger.Parse(Settings.GetString(StoreLedger.Key));
        if (ledger.Remove(Key(purchase)))
        {
            Settings.SetString(StoreLedger.Key, StoreLedger.Text(ledger));
        }
    }

    private static string Key(StoreProduct purchase) => purchase.PurchaseId.Length > 0 ? purchase.PurchaseId : purchase.Id;

    private static bool SamePurchase(StoreProduct a, StoreProduct b) => string.Equals(Key(a), Key(b), StringComparison.Ordinal);
}
