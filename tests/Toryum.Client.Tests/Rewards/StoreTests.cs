/*
 * Follows store purchases from the button to the server's barium column, and adverts from one
 * showing to the next. A purchase stays pending in the simulated store until its barium has been
 * written, and the ledger in the settings carries it over a restart. The tests therefore compare
 * the record, the pending list, the ledger and the relay's writes together, since a double grant
 * or a lost one may show in just one of them.
 */
using Toryum.Client.Rewards.Store;
using Toryum.Client.Tests.Rewards.Support;
using Toryum.Platform.Commerce;

namespace Toryum.Client.Tests.Rewards;

public class StoreTests
{
    /// <summary>
    /// The pages have to be opened in this order, because a press needs a widget that is shown. The
    /// final check stops a test here if the page did not open.
    /// </summary>
    private static void OpenBariumPage(RewardGame game)
    {
        game.Press("marketac");
        game.Press("ileributton");
        game.Press("baryumbutton");
        Assert.True(game.Shown("magazabaryum600"));
    }

    [Fact]
    public async Task Barium_bought_on_the_store_sheet_is_granted_and_written_before_the_purchase_completes()
    {
        await using var game = await RewardGame.StartAsync("magazaci1");
        game.Launch();
        var store = (SimulatedStore)game.Engine.Store;
        // A filled price label is the sign that the store has answered, so buying waits for it.
        game.RunUntil(() => game.Text("paket002fiyat").Length > 0, "the store never came up");
        OpenBariumPage(game);

        game.Press("magazabaryum600");
        Assert.Equal("baryum600", store.Confirming?.Id);
        Assert.True(game.Shown(SimulatedStore.SheetName));
        game.Press(SimulatedStore.BuyButtonName);
        // The starting 100 plus the 600 bought makes 700.
        game.RunUntil(() => game.Text("baryum") == "700", "the barium was never granted");
        game.WaitForColumn("baryum", "700");
        game.RunUntil(() => store.Pending.Count == 0, "the purchase never completed");
        Assert.Equal("", game.Settings.GetString(StoreLedger.Key));

        game.Press("magazabaryum100");
        game.Press(SimulatedStore.CancelButtonName);
        game.Host.Step(3);
        Assert.Equal("700", game.Record.ver[3]);
        Assert.Contains("Error while buying Cancelled", game.Session.Log);
        // The cancelled purchase added no second write.
        Assert.Equal(["700"], game.Relay.Writes("baryum"));
    }

    /// <summary>
    /// When the held write had reached the server, the restart finds 700 there and sends nothing
    /// more. When it had not, the same 700 is sent again, never 1300.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "700" })]
    [InlineData(false, new[] { "700", "700" })]
    public async Task A_purchase_whose_write_was_held_is_granted_once_across_a_restart(bool writeArrived, string[] writes)
    {
        await using var game = await RewardGame.StartAsync("magazaci" + (writeArrived ? "2" : "3"));
        game.Launch();
        game.RunUntil(() => game.Text("paket002fiyat").Length > 0, "the store never came up");
        OpenBariumPage(game);
        // The hold must be set before the purchase, or the write could slip through first.
        game.Relay.HoldNext("baryum=700", forward: writeArrived);
        game.Press("magazabaryum600");
        game.Press(SimulatedStore.BuyButtonName);
        game.RunUntil(() => game.Relay.Held == 1, "the barium write never left");
        Assert.Equal("700", game.Record.ver[3]);
        Assert.Single(((SimulatedStore)game.Engine.Store).Pending);

        // The game closes with the write unanswered and starts again: the store hands the purchase over again.
        game.Launch();
        var store = (SimulatedStore)game.Engine.Store;
        game.RunUntil(() => store.Pending.Count == 0, "the purchase never completed after the restart");
        Assert.Equal("700", game.Record.ver[3]);
        Assert.Equal("700", game.Text("baryum"));
        Assert.Equal("700", game.Column("baryum"));
        Assert.Equal(writes, game.Relay.Writes("baryum"));
        Assert.Equal("", game.Settings.GetString(StoreLedger.Key));

        // A further start with nothing pending must neither grant nor write again.
        game.Launch();
        game.Host.Step(10);
        Assert.Equal("700", game.Record.ver[3]);
        Assert.Equal(writes, game.Relay.Writes("baryum"));
    }

    [Fact]
    public async Task Closing_an_advert_loads_a_fresh_one_and_the_closed_one_is_not_shown_again()
    {
        await using var game = await RewardGame.StartAsync("reklamci1");
        game.Launch();
        var adverts = (SimulatedAdverts)game.Engine.Adverts;
        adverts.CloseDelay = 0f;
        OpenBariumPage(game);
        game.Press("reklamac");
        game.Host.Step();
        Assert.True(game.Shown(SimulatedAdverts.CardName));
        var first = game.Host.Scene.FindComponent<reklamoyun>()!;
        // Keeps hold of the advert on show, because closing it puts a new one in the same field.
        var shown = first.inter!;
        game.Press(SimulatedAdverts.CloseButtonName);
        game.Host.Step(2);
        Assert.Null(game.Host.Scene.Find(SimulatedAdverts.CardName));
        Assert.NotSame(shown, first.inter);
        Assert.True(first.inter!.IsLoaded);
        // Showing the closed advert again must bring up no card, even though a fresh one is
        // loaded.
        shown.Show();
        game.Host.Step();
        Assert.Null(game.Host.Scene.Find(SimulatedAdverts.CardName));

        game.Press("reklamtekrar");
        Assert.True(game.Shown(SimulatedAdverts.CardName));
    }
}
