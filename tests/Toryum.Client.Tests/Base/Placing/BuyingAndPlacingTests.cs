/*
 * Runs purchases from the market button to the standing building, using the same clicks and drags
 * as a player. A market card opens a preview if the totals pay; a drop on a free spot arms it, and
 * the buy button builds the object, takes the price and sends the writes. The preview closing and
 * the record's durum2 flag clearing mark the end of a purchase, and the tests wait for both before
 * starting the next. Stored columns and a relaunch confirm the result.
 */
using System.Numerics;
using Toryum.Client.Base.Market;
using Toryum.Client.Base.Placing;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Placing;

public class BuyingAndPlacingTests
{
    private const string User = "kurucu1";

    [Fact]
    public async Task A_storage_two_walls_and_a_turret_are_bought_dragged_into_place_and_stand_there_after_a_restart()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("toryum", "100000"), ("uranyum", "100000"));
        host.WaitUntilBuilt();
        host.Step();

        OpenBuildingTab(host);
        host.PressShown("depobotun");
        var storage = host.Preview<klonsatinalma>("depoklon");
        Assert.True(storage.GameObject.ActiveSelf);
        Assert.True(host.Shown("depoklonbilgipanel"));
        Assert.False(host.Shown("market_panel"));
        Assert.True(host.Record().mousondown);
        Assert.Equal(("7500", "5000"), (host.Text("depoklonfiyattoryum"), host.Text("depoklonfiyaturanyum")));

        // Nothing is bought before the preview has been dropped on a free spot.
        host.PressShown("depoklonsatal");
        Assert.Empty(host.Built("depo_obje"));

        host.DragTo(storage.GameObject, new Vector3(2f, 0f, 1f));
        Assert.Equal(new Vector3(2f, 0f, 1f), storage.Transform.Position);
        // drm turns true once a drop has been accepted. The panel over the preview appears only
        // after a further frame, hence the step that follows.
        Assert.True(storage.drm);
        host.Step();
        Assert.True(host.Shown("depoklontasipany"));
        host.PressShown("depoklonsatal");
        // The building and the lowered totals are checked before any waiting, so they must appear
        // at once and not depend on the server's reply. 100000 less 7500 and 5000 leaves 92500 and
        // 95000.
        Assert.Equal(new Vector3(2f, 0f, 1f), host.Built("depo_obje").Single().Transform.Position);
        Assert.Equal(("92500", "95000"), (host.Record().ver[1], host.Record().ver[2]));
        Assert.Equal("92500", host.Text("toryum"));
        // The lock is released only when the purchase is through; going on sooner would start the
        // next one during the re-fetch.
        Assert.True(host.RunUntil(() => !storage.GameObject.ActiveSelf && !host.Record().durum2));
        Assert.False(host.Record().mousondown);
        // The order matters here: payment first, then position, and the level last.
        Assert.Equal(["toryum=92500", "uranyum=95000", "depox=2", "depoy=1", "depo=1"], Purchase(relay));
        host.Step();
        // A second storage cannot be bought, so its button goes off once the first one stands.
        Assert.False(host.Widget<Button>("depobotun").Interactable);

        OpenWallPage(host);
        host.PressShown("duvarbotun");
        var wall = host.Preview<duvarklonsatinal>("duvarklon");
        Assert.Equal(("10000", "5000"), (host.Text("duvarklonfiyattoryum"), host.Text("duvarklonfiyaturanyum")));
        host.DragTo(wall.GameObject, new Vector3(-1f, 0f, 1f));
        host.PressShown("duvarklonsatal");
        Assert.True(host.RunUntil(() => !wall.GameObject.ActiveSelf && !host.Record().durum2));

        OpenWallPage(host);
        host.PressShown("duvarbotun");
        // The price grows with the walls owned: the second costs twice the first, 20000 and 10000.
        Assert.Equal(("20000", "10000"), (host.Text("duvarklonfiyattoryum"), host.Text("duvarklonfiyaturanyum")));
        // The second wall stands two grid steps of 0.2 beside the first, at -0.6 against -1, which
        // is far enough to count as free.
        host.DragTo(wall.GameObject, new Vector3(-0.6f, 0f, 1f));
        host.PressShown("duvarklonsatal");
        Assert.True(host.RunUntil(() => !wall.GameObject.ActiveSelf && !host.Record().durum2));

        host.PressShown("marketac");
        host.PressShown("altın");
        host.PressShown("taretbuton");
        var turret = host.Preview<taretklonsatinal>("taretklon");
        host.DragTo(turret.GameObject, new Vector3(1f, 0f, -1f));
        host.PressShown("taretklonsatal");
        Assert.True(host.RunUntil(() => !turret.GameObject.ActiveSelf && !host.Record().durum2));
        Assert.False(host.Record().mousondown);

        // Both walls share one entry list per axis, in the order they were bought. The wall level
        // stays 1 while the count rises to 2.
        Assert.Equal("-1 -0.6", session.Column(User, "duvarx"));
        Assert.Equal("1 1", session.Column(User, "duvary"));
        Assert.Equal("1", session.Column(User, "duvar"));
        Assert.Equal("2", session.Column(User, "duvaradt"));
        Assert.Equal("1", session.Column(User, "taretx"));
        Assert.Equal("-1", session.Column(User, "tarety"));
        // Each turret level is followed by a space, so a single turret is stored as "1 ", unlike
        // the position lists.
        Assert.Equal("1 ", session.Column(User, "taret"));
        Assert.Equal("1", session.Column(User, "taretadt"));
        // Storage is already paid in the 92500. Two walls and a turret take 35000 more, leaving
        // 57500; for uranium, 95000 less 25000 leaves 70000.
        Assert.Equal((92500 - 10000 - 20000 - 5000).ToString(System.Globalization.CultureInfo.InvariantCulture), session.Column(User, "toryum"));
        Assert.Equal((95000 - 5000 - 10000 - 10000).ToString(System.Globalization.CultureInfo.InvariantCulture), session.Column(User, "uranyum"));
        Assert.Contains("taretadtetiiiiiiiii=0", session.Log);
        Assert.Contains("taretadtetiiiiiiiii=1", session.Log);

        // A fresh launch has no previews or built objects to reuse, so everything found now comes
        // from the stored columns.
        host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        Assert.Equal(new Vector3(2f, 0f, 1f), host.Built("depo_obje").Single().Transform.Position);
        Assert.Equal([new Vector3(-1f, 0f, 1f), new Vector3(-0.6f, 0f, 1f)], host.Built("duvar_obj").Select(o => o.Transform.Position));
        Assert.Equal(new Vector3(1f, 0f, -1f), host.Built("taret_obj1").Single().Transform.Position);
    }

    [Fact]
    public async Task A_drop_on_a_building_goes_back_and_buys_nothing_and_a_stock_that_fell_is_refused_at_the_buy_button()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User, ("toryum", "30000"), ("uranyum", "30000"));
        OpenBuildingTab(host);
        host.PressShown("depobotun");
        var storage = host.Preview<klonsatinalma>("depoklon");

        // The middle of the base is occupied, so the preview returns to its waiting place and
        // stays unarmed.
        host.DragTo(storage.GameObject, Vector3.Zero);
        Assert.Equal(PlacementPreview.Waiting, storage.Transform.Position);
        Assert.False(storage.drm);

        host.DragTo(storage.GameObject, new Vector3(2f, 0f, 1f));
        Assert.True(storage.drm);
        // Lowers the total after the drop was accepted, below the 7500 that storage costs. The buy
        // button has to check the record again, since the check made when the market opened the
        // preview is out of date.
        host.Record().ver[1] = "7000";
        host.PressShown("depoklonsatal");
        Assert.Equal(BuildingPrices.NotEnough, host.Text("depoklonuyaritxt"));
        Assert.Empty(host.Built("depo_obje"));
        Assert.True(storage.GameObject.ActiveSelf);

        // A refused purchase leaves the preview open and the lock set; cancelling is what closes
        // it and gives the mouse back.
        host.PressShown("depokloniptal");
        Assert.False(storage.GameObject.ActiveSelf);
        Assert.False(host.Record().mousondown);
        // Some frames pass before the column is read, so that a write sent by mistake would have
        // time to arrive.
        host.Step(10);
        Assert.Equal("30000", session.Column(User, "toryum"));
    }

    [Fact]
    public async Task The_market_keeps_the_buttons_of_buildings_owned_and_of_walls_at_their_limit_off()
    {
        await using var session = await GameSession.StartAsync();
        // Nine walls 0.4 apart, from -1.6 to 1.6, formatted with a decimal point whatever the
        // machine's culture is.
        var positions = string.Join(' ', Enumerable.Range(0, 9).Select(i => (i * 0.4f - 1.6f).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var host = await session.OpenHomeAsync(
            User, ("depo", "1"), ("depox", "2"), ("depoy", "1"),
            ("duvar", "1"), ("duvarx", positions), ("duvary", string.Join(' ', Enumerable.Repeat("2.8", 9))), ("duvaradt", "9"));
        var market = host.Scene.FindComponent<marketobjesatinal>()!;
        Assert.False(market.depobotun!.Interactable);
        Assert.False(market.duvarbotun!.Interactable);
        Assert.True(market.gelistirmehanbotun!.Interactable);
        Assert.True(market.taretbuton!.Interactable);
    }

    /// <summary>
    /// A total exactly equal to the price is enough. In the 9999 rows the uranium would cover the
    /// wall's 5000, so thorium alone causes the refusal.
    /// </summary>
    [Theory]
    [InlineData("7499", "5000", "depobotun", false)]
    [InlineData("7500", "5000", "depobotun", true)]
    [InlineData("9999", "9999", "duvarbotun", false)]
    [InlineData("10000", "5000", "duvarbotun", true)]
    public async Task The_market_opens_a_preview_only_when_the_totals_pay(string thorium, string uranium, string button, bool opens)
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User, ("toryum", thorium), ("uranyum", uranium));
        if (button == "duvarbotun")
        {
            OpenWallPage(host);
        }
        else
        {
            OpenBuildingTab(host);
        }

        host.PressShown(button);
        // The market panel closes only when a preview opens. On refusal it stays up together with
        // the error panel.
        Assert.Equal(!opens, host.Shown(Scenes.BuildingMarket.ErrorPanel));
        Assert.Equal(!opens, host.Shown("market_panel"));
        if (!opens)
        {
            Assert.Equal(BuildingPrices.NotEnough, host.Text("markethatatxt"));
            host.PressShown("markethatapankapat");
            Assert.False(host.Shown(Scenes.BuildingMarket.ErrorPanel));
        }
    }

    /// <summary>The wall's card is on the building tab's second page, which stays turned once turned.</summary>
    private static void OpenWallPage(HeadlessHost host)
    {
        OpenBuildingTab(host);
        // The check is needed because PressShown fails on a hidden widget, and this button is gone
        // once the page has been turned.
        if (host.Shown("ileributon2"))
        {
            host.PressShown("ileributon2");
        }
    }

    private static void OpenBuildingTab(HeadlessHost host)
    {
        host.PressShown("marketac");
        host.PressShown("inşaat");
    }

    /// <summary>
    /// Leaves out the gorevler and seviye writes, which are not part of the purchase plan, so the
    /// remaining writes can be compared as one exact sequence.
    /// </summary>
    private static List<string> Purchase(ServerRelay relay) =>
        [.. relay.Writes().Where(w => !w.StartsWith("gorevler=", StringComparison.Ordinal) && !w.StartsWith("seviye=", StringComparison.Ordinal))];
}
