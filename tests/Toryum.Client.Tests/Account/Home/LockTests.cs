/*
 * Tests the two flags that keep taps and panels apart: mousondown on the record, which is the
 * general lock, and campandurum on the panel flag, which marks an open building panel.
 * TestBuilding stands in the scene as the tappable object, and its handler reads and sets both
 * flags. The tests follow how the flags part ways, above all in move mode, where the panel can be
 * closed while the lock stays set.
 */
using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.Home;

public sealed class LockTests : SessionTest
{
    /// <summary>
    /// The buildings stand apart in the world and their 200 wide panels lie at opposite sides of
    /// the screen, 20 to 220 and 1060 to 1260, so a tap or press meets just one of them. The two
    /// steps let the new objects take part in the scene before any input.
    /// </summary>
    private static (TestBuilding A, TestBuilding B) PlaceTwo(HeadlessHost host)
    {
        var a = TestBuilding.Place(host.Scene, "binaA", new Vector3(-1.2f, 2f, 0f), 20f);
        var b = TestBuilding.Place(host.Scene, "binaB", new Vector3(1.2f, 2f, 0f), 1060f);
        host.Step(2);
        return (a, b);
    }

    /// <summary>
    /// The social panel holds mousondown, so the building's handler returns before it touches
    /// campandurum, which therefore stays false.
    /// </summary>
    [Fact]
    public async Task With_a_modal_panel_open_a_building_tap_opens_nothing_until_the_panel_is_closed()
    {
        var host = await Session.OpenHomeAsync("kilit");
        var (a, _) = PlaceTwo(host);
        host.Press("sosyalac");
        host.Tap(a.GameObject);
        Assert.False(host.Shown("binaApanel"));
        Assert.False(host.PanelFlag().campandurum);

        host.Press("sosyalpanelkapat");
        host.Tap(a.GameObject);
        Assert.True(host.Shown("binaApanel"));
        Assert.True(host.PanelFlag().campandurum);
        Assert.True(host.Record().mousondown);

        // The block works in the other direction as well: an open building panel stops the market
        // button.
        host.Press("marketac");
        Assert.False(host.Shown("market_panel"));
    }

    [Fact]
    public async Task A_second_building_opens_nothing_while_one_panel_is_open_and_the_lock_stays()
    {
        var host = await Session.OpenHomeAsync("ikinci");
        var (a, b) = PlaceTwo(host);
        host.Tap(a.GameObject);
        host.Tap(b.GameObject);
        Assert.False(host.Shown("binaBpanel"));
        Assert.True(host.Record().mousondown);

        host.Press("binaAkapat");
        Assert.False(host.Record().mousondown);
        Assert.False(host.PanelFlag().campandurum);
        host.Tap(b.GameObject);
        Assert.True(host.Shown("binaBpanel"));
    }

    /// <summary>
    /// Follows the lock through move mode. The tap sets both flags, the panel-only close clears
    /// campandurum but not mousondown, and a separate button frees the lock. Since the building is
    /// still in move mode, its next tap takes the lock again without opening anything, and that in
    /// turn blocks the second building.
    /// </summary>
    [Fact]
    public async Task A_building_in_move_mode_keeps_its_panel_shut_and_leaves_the_lock_set()
    {
        var host = await Session.OpenHomeAsync("tasiyan");
        var (a, b) = PlaceTwo(host);
        var freeLock = host.Scene.CreateButton("kilitac", null, 540f, 160f, 200f, 44f, "Kilidi aç");
        var closer = freeLock.GameObject.AddComponent<kapatbuton>();
        // The button is its own target, so pressing it frees the lock and also hides the button,
        // as checked below.
        closer.kapat_botton = freeLock.GameObject;
        freeLock.OnClick(closer, closer.kapatbotun);
        host.Step(2);

        host.Tap(a.GameObject);
        host.Press("binaAtasi");
        Assert.True(a.GetComponent<tus>()!.active);
        Assert.False(host.Shown("binaApanel"));
        Assert.True(host.Shown("binaAyerlestir"));

        host.Press("binaAislemkapat");
        Assert.False(host.PanelFlag().campandurum);
        Assert.False(host.Shown("binaAislemkapat"));
        Assert.True(host.Record().mousondown);

        host.Press("kilitac");
        Assert.False(host.Record().mousondown);
        Assert.False(host.Shown("kilitac"));

        // The lock is free here, so it is the active move mode that keeps the panel shut. The
        // handler has already set the lock by the time it checks for that.
        host.Tap(a.GameObject);
        Assert.False(host.Shown("binaApanel"));
        Assert.True(host.Record().mousondown);
        host.Tap(b.GameObject);
        Assert.False(host.Shown("binaBpanel"));
    }

    [Fact]
    public async Task The_panel_toggle_takes_the_lock_whether_it_opens_or_closes()
    {
        var host = await Session.OpenHomeAsync("toggle");
        var panel = host.Scene.CreatePanel("dukkan", null, 300f, 100f, 400f, 200f, "Dükkan");
        panel.GameObject.Hide();
        var toggle = host.Scene.CreateButton("dukkanac", null, 20f, 160f, 200f, 44f, "Dükkan");
        var m = toggle.GameObject.AddComponent<market>();
        m.Panel = panel.GameObject;
        toggle.OnClick(m, m.OpenPanel);
        host.Step(2);

        host.Press("dukkanac");
        Assert.True(host.Shown("dukkan"));
        Assert.True(host.Record().mousondown);

        // Cleared by hand, so a set flag after the second press can come from nothing but that
        // press, which closes the panel.
        host.Record().mousondown = false;
        host.Press("dukkanac");
        Assert.False(host.Shown("dukkan"));
        Assert.True(host.Record().mousondown);
    }

    [Fact]
    public async Task Pressing_the_attack_marker_shows_the_attack_panel_without_any_lock()
    {
        var host = await Session.OpenHomeAsync("isaret");
        var marker = host.Scene.CreateObject("saldiriisareti");
        marker.Transform.Position = new Vector3(0f, 2f, 0f);
        // The marker needs a collider for the tap to hit it.
        marker.AddComponent<Toryum.Platform.Physics.BoxCollider>();
        marker.AddComponent<markalesi>().saldirpanel = host.Scene.Find("saldirpanel");
        host.Step(2);

        host.Tap(marker);
        Assert.True(host.Shown("saldirpanel"));
        Assert.False(host.Record().mousondown);

        host.Record().mousondown = true;
        host.Press("saldirpanelkapat");
        // The panel's close button clears the lock, so it is set again to show that the marker
        // opens the panel even while locked.
        host.Record().mousondown = true;
        host.Tap(marker);
        Assert.True(host.Shown("saldirpanel"));
    }
}
