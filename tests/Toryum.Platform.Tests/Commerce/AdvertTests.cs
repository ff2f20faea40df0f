/*
 * Checks the simulated interstitial: its card counts down before it can be closed, raises Closed
 * once and cannot be shown again. Build puts a Viewer in a scene and steps the host; the viewer's
 * Start requests an advert and shows it at once. Closing requests the next one without showing it,
 * so afterwards Inter is a fresh advert and no card is up.
 */
using Toryum.Platform.Commerce;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Commerce;

public class AdvertTests
{
    /// <summary>Requests an advert at its start and shows it at once; a close requests the next one.</summary>
    private sealed class Viewer : Component
    {
        public required IAdverts Adverts { get; init; }

        public string UnitId { get; init; } = "birim-1";

        public IInterstitial? Inter { get; private set; }

        public int Closes { get; private set; }

        public bool ClosedOnLoop { get; private set; }

        public void Request()
        {
            Inter = Adverts.CreateInterstitial(UnitId);
            // Subscribed before loading, and again for each new advert, because Closed belongs to
            // the single advert.
            Inter.Closed += InterstitialClosed;
            Inter.Load();
        }

        protected internal override void Start()
        {
            Request();
            Inter!.Show();
        }

        private void InterstitialClosed()
        {
            Closes++;
            // Read inside the handler, since the current context is that of the thread raising the
            // event.
            ClosedOnLoop = SynchronizationContext.Current is Toryum.Platform.Tasks.OwnerContext;
            Request();
        }
    }

    private static (HeadlessHost Host, Viewer Viewer) Build(string unitId = "birim-1")
    {
        Viewer viewer = null!;
        var host = TestScenes.Host(s => viewer = s.CreateObject("reklamoyun").AddComponent(new Viewer { Adverts = new SimulatedAdverts(s.Engine), UnitId = unitId }));
        host.Step();
        return (host, viewer);
    }

    [Fact]
    public void The_card_can_be_closed_only_after_its_count_and_closing_raises_closed_once()
    {
        var (host, viewer) = Build();
        // Kept here because the viewer replaces Inter on closing.
        var first = viewer.Inter!;
        var close = host.Widget<Button>(SimulatedAdverts.CloseButtonName);
        // An advert on show no longer counts as loaded, although its card is still up.
        Assert.False(first.IsLoaded);
        Assert.Equal("3", close.Text);

        // A press during the count must do nothing: no close is raised and the card stays.
        host.Press(SimulatedAdverts.CloseButtonName);
        Assert.Equal(0, viewer.Closes);
        Assert.NotNull(host.Scene.Find(SimulatedAdverts.CardName));

        // The cap makes a count that never ends fail here instead of hanging.
        Assert.True(host.RunUntil(() => close.Interactable, maxFrames: 400));
        Assert.Equal("×", close.Text);
        host.Press(SimulatedAdverts.CloseButtonName);
        host.Step();

        Assert.Equal(1, viewer.Closes);
        Assert.True(viewer.ClosedOnLoop);
        Assert.Null(host.Scene.Find(SimulatedAdverts.CardName));
        Assert.NotSame(first, viewer.Inter);
        Assert.True(viewer.Inter!.IsLoaded);

        // The closed advert is spent; the new one is ready for the next show.
        first.Show();
        host.Step();
        Assert.Null(host.Scene.Find(SimulatedAdverts.CardName));
        viewer.Inter.Show();
        host.Step();
        Assert.NotNull(host.Scene.Find(SimulatedAdverts.CardName));
    }

    [Fact]
    public void An_advert_of_a_blank_unit_never_loads_and_shows_nothing()
    {
        var (host, viewer) = Build(unitId: "");
        // One more frame than Build already stepped, so a card that came up late would be seen
        // too.
        host.Step();

        Assert.False(viewer.Inter!.IsLoaded);
        Assert.Null(host.Scene.Find(SimulatedAdverts.CardName));
    }
}
