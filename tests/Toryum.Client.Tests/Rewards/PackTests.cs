/*
 * Plays pack purchases through the market screen and checks that the labels, the player's record
 * and the server's columns agree afterwards. Each test launches the game, waits until the prices
 * have arrived, opens the market and only then presses a pack. The list of writes noted by the
 * relay comes last, because it shows how often a balance was sent and not just where it ended.
 */
using Toryum.Client.Rewards.Packs;
using Toryum.Client.Tests.Rewards.Support;

namespace Toryum.Client.Tests.Rewards;

public class PackTests
{
    [Fact]
    public async Task A_thorium_pack_is_bought_with_the_whole_balance_and_the_next_is_refused()
    {
        await using var game = await RewardGame.StartAsync("paketci1");
        game.Launch();
        var market = game.Host.Scene.FindComponent<marketbartorur>()!;
        game.RunUntil(() => game.Text("paket01fiyat") == "100 BARYUM", "the prices never came");
        Assert.Equal("10000 BARYUM", game.Text("paket05fiyat"));
        game.Press("marketac");
        game.Press("kristal");
        Assert.True(game.Shown("pakettoryum1sorgu"));

        game.Press("pakettoryum1sorgu");
        game.RunUntil(() => game.Record.ver[3] == "0", "the pack was never bought");
        Assert.Equal(("20000", "0"), (game.Text("toryum"), game.Text("baryum")));
        Assert.Equal("20000", game.Record.ver[1]);
        game.WaitForColumn("toryum", "20000");
        game.WaitForColumn("baryum", "0");

        // The balance is now 0, so the same press has to end in the warning panel instead of a
        // purchase.
        game.Press("pakettoryum1sorgu");
        game.RunUntil(() => game.Shown("hatapanel"), "no warning");
        Assert.Equal(PackPurchase.ShortMessage, game.Text("hatatext"));
        Assert.Equal("", market.pak);
        game.Press("hatapanelkapat");
        Assert.False(game.Shown("hatapanel"));
        // One entry for each column proves that the refused press sent no write of its own.
        Assert.Equal(["0"], game.Relay.Writes("baryum"));
        Assert.Equal(["20000"], game.Relay.Writes("toryum"));
    }

    [Fact]
    public async Task A_second_pack_bought_before_the_writes_reply_adds_to_the_first()
    {
        await using var game = await RewardGame.StartAsync("paketci2", null, ("baryum", "500"));
        game.Launch();
        var market = game.Host.Scene.FindComponent<marketbartorur>()!;
        game.RunUntil(() => game.Text("paket1fiyat") == "75 BARYUM", "the prices never came");
        game.Press("marketac");
        game.Press("deneme");

        game.Press("paketuranyum1sorgu");
        game.RunUntil(() => market.pak == "", "the balance never came");
        // The record follows the purchase at once, before its writes reply.
        Assert.Equal(("425", "17500"), (game.Record.ver[3], game.Record.ver[2]));
        game.Press("paketuranyum1sorgu");
        game.RunUntil(() => game.Record.ver[3] == "350", "the second pack was never bought");
        Assert.Equal("25000", game.Text("uranyum"));
        game.WaitForColumn("uranyum", "25000");
        game.WaitForColumn("baryum", "350");
        // The second pack is charged against the record's 425, giving 350. Charging the starting
        // 500 again would have sent 425 twice.
        Assert.Equal(["425", "350"], game.Relay.Writes("baryum"));
    }
}
