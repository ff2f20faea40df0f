/*
 * Checks the simulated store from initialisation through the purchase sheet to a completed, failed
 * or pending purchase. Build creates a store and a Buyer whose Start initialises it; the store
 * calls the Buyer back, which logs each callback in Events and replies to a purchase with Answer.
 * Tests step the host or press a button before comparing Events, whose order matters. A pending
 * purchase stays in Pending until it is handed over again and completed, or confirmed.
 */
using Toryum.Platform.Commerce;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Tests.Ui;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Commerce;

public class StoreTests
{
    private static readonly string[] Ids = ["baryum100", "baryum600", "baryum1500"];

    /// <summary>A component that initialises the store at its start and writes down every callback.</summary>
    private sealed class Buyer : Component, IStoreListener
    {
        public required IStore Store { get; init; }

        public IStoreController? Controller { get; private set; }

        /// <summary>
        /// Read at each ProcessPurchase, so a test can change it between two deliveries of the same
        /// purchase.
        /// </summary>
        public PurchaseResult Answer { get; set; } = PurchaseResult.Complete;

        public List<string> Events { get; } = [];

        public void OnInitialised(IStoreController controller)
        {
            Controller = controller;
            Events.Add("initialised");
        }

        public void OnInitialiseFailed(StoreInitialiseFailure reason) => Events.Add($"init failed {reason}");

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Events.Add($"failed {product.Id} {reason}");

        public PurchaseResult ProcessPurchase(StoreProduct product)
        {
            Events.Add($"process {product.Id}");
            return Answer;
        }

        /// <summary>
        /// Runs only once the host steps, so Controller is null until then.
        /// </summary>
        protected internal override void Start() => Store.Initialise(Ids, this);
    }

    private static (HeadlessHost Host, SimulatedStore Store, Buyer Buyer) Build()
    {
        Buyer buyer = null!;
        SimulatedStore store = null!;
        var host = TestScenes.Host(s =>
        {
            store = new SimulatedStore(s.Engine);
            buyer = s.CreateObject("IAPcontroller").AddComponent(new Buyer { Store = store });
        });
        // Start initialises the store while stepping, and the second step leaves room for the
        // callback, so Controller is set when Build returns.
        host.Step(2);
        return (host, store, buyer);
    }

    [Theory]
    [InlineData(SimulatedStore.BuyButtonName, "process baryum600")]
    [InlineData(SimulatedStore.CancelButtonName, "failed baryum600 Cancelled")]
    public void The_sheet_shows_the_product_and_its_buttons_answer_the_purchase(string button, string expected)
    {
        var (host, store, buyer) = Build();
        Assert.Equal(["initialised"], buyer.Events);
        // Products must come in the order of the ids passed to Initialise.
        Assert.Equal(Ids, buyer.Controller!.Products.Select(p => p.Id));

        buyer.Controller.Buy("baryum600");
        host.Step();
        var texts = RecordingPainterTexts(host);
        Assert.Contains("baryum600", texts);
        // The price is taken from the store, so the test does not depend on the amount.
        Assert.Contains(store.WithId("baryum600")!.PriceText, texts);
        Assert.Contains("Satın Al", texts);
        Assert.Contains("İptal", texts);
        // Opening the sheet alone calls nothing back; only its buttons do.
        Assert.Equal(["initialised"], buyer.Events);

        host.Press(button);

        Assert.Equal(["initialised", expected], buyer.Events);
        Assert.Null(host.Scene.Find(SimulatedStore.SheetName));
        // Empty for both buttons: a cancelled purchase is never kept, and a bought one is
        // completed by the Buyer's default answer.
        Assert.Empty(store.Pending);
    }

    [Fact]
    public void Unknown_unavailable_and_second_purchases_fail_without_a_sheet()
    {
        var (host, store, buyer) = Build();
        store.Unavailable.Add("baryum100");
        // Initialised again with the product now marked unavailable, hence the second
        // "initialised" in the expected events.
        store.Initialise(Ids, buyer);
        host.Step();

        // Ids are matched by case: the capital B makes this an unknown product.
        buyer.Controller!.Buy("Baryum600");
        buyer.Controller.Buy("baryum100");
        host.Step();
        Assert.Null(host.Scene.Find(SimulatedStore.SheetName));

        buyer.Controller.Buy("baryum600");
        // The first purchase still waits on its sheet, so this one fails at once while the first
        // stays in Confirming and logs no event.
        buyer.Controller.Buy("baryum1500");
        host.Step();

        Assert.Equal(
            ["initialised", "initialised", "failed Baryum600 ProductUnavailable", "failed baryum100 ProductUnavailable", "failed baryum1500 AnotherInProgress"],
            buyer.Events);
        Assert.Equal("baryum600", store.Confirming?.Id);
    }

    [Fact]
    public void A_pending_purchase_is_kept_and_handed_over_again_after_the_next_initialisation()
    {
        var (host, store, buyer) = Build();
        buyer.Answer = PurchaseResult.Pending;
        buyer.Controller!.Buy("baryum1500");
        host.Step();
        host.Press(SimulatedStore.BuyButtonName);
        Assert.Equal("baryum1500", Assert.Single(store.Pending).Id);

        buyer.Answer = PurchaseResult.Complete;
        // Initialising again hands the kept purchase over a second time. One purchase thus reaches
        // ProcessPurchase twice, and it leaves Pending only with the Complete answer.
        store.Initialise(Ids, buyer);
        host.Step(2);

        Assert.Equal(["initialised", "process baryum1500", "initialised", "process baryum1500"], buyer.Events);
        Assert.Empty(store.Pending);
    }

    [Fact]
    public void A_purchase_left_pending_is_completed_by_its_confirmation_and_survives_a_restart_until_then()
    {
        // A fresh name for each run keeps parallel runs from sharing pending purchases.
        var file = Path.Combine(Path.GetTempPath(), "toryum-store-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            Buyer buyer = null!;
            SimulatedStore store = null!;
            var host = TestScenes.Host(s =>
            {
                store = new SimulatedStore(s.Engine, pendingFile: file);
                buyer = s.CreateObject("IAPcontroller").AddComponent(new Buyer { Store = store, Answer = PurchaseResult.Pending });
            });
            host.Step(2);
            buyer.Controller!.Buy("baryum600");
            host.Step();
            host.Press(SimulatedStore.BuyButtonName);
            // The first purchase is still pending but does not block another of the same product;
            // their PurchaseIds tell the two apart.
            buyer.Controller.Buy("baryum600");
            host.Step();
            host.Press(SimulatedStore.BuyButtonName);
            Assert.Equal(2, store.Pending.Count);
            Assert.NotEqual(store.Pending[0].PurchaseId, store.Pending[1].PurchaseId);
            // Comes from the first store, so the restarted one cannot recognise it by reference
            // when it is confirmed below.
            var first = store.Pending[0];

            // Another run of the game: the store there hands both over again; one is confirmed.
            Buyer again = null!;
            SimulatedStore restarted = null!;
            var next = TestScenes.Host(s =>
            {
                restarted = new SimulatedStore(s.Engine, pendingFile: file);
                again = s.CreateObject("IAPcontroller").AddComponent(new Buyer { Store = restarted, Answer = PurchaseResult.Pending });
            });
            // Steps through Start, the initialisation and the handing over of both purchases.
            next.Step(3);
            Assert.Equal(["initialised", "process baryum600", "process baryum600"], again.Events);
            again.Controller!.ConfirmPendingPurchase(first);
            // Confirming twice must not remove the other purchase, though it is of the same
            // product.
            again.Controller.ConfirmPendingPurchase(first);
            // The first store still lists both purchases, so its index 1 names the one that must
            // remain.
            Assert.Equal(store.Pending[1].PurchaseId, Assert.Single(restarted.Pending).PurchaseId);
            // A third store reads the file without being initialised, which shows that the
            // confirmation was written to it.
            Assert.Single(new SimulatedStore(next.Engine, pendingFile: file).Pending);
        }
        finally
        {
            // Runs after a failed assertion too; File.Delete does not throw when the file was
            // never written.
            File.Delete(file);
        }
    }

    [Fact]
    public void A_failed_initialisation_reports_its_reason_and_buys_nothing()
    {
        var (host, store, buyer) = Build();
        store.FailInitialiseWith = StoreInitialiseFailure.Unavailable;
        store.Initialise(Ids, buyer);
        // The failed attempt also takes back the earlier success: the store no longer counts as
        // initialised, and a known product fails as unavailable.
        store.Buy("baryum100");
        host.Step();

        Assert.Equal(["initialised", "init failed Unavailable", "failed baryum100 ProductUnavailable"], buyer.Events);
        Assert.False(store.IsInitialised);
    }

    /// <summary>
    /// Draws the scene into a recording painter, so the list holds the texts actually drawn.
    /// </summary>
    private static List<string> RecordingPainterTexts(HeadlessHost host) =>
        RecordingPainter.Draw(host.Scene).Texts.ToList();
}
