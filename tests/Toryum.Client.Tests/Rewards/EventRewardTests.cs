/*
 * Plays the event building's rewards in a headless game: the login series, the start rewards of
 * the first seven days, the stone exchange and the level rewards. A test starts a RewardGame with
 * chosen columns, launches the scene, opens or finds the building and presses its buttons. It then
 * checks three places that must agree: the record held by the game, the labels on screen and the
 * writes noted by the relay. Several tests launch a second time with the same session, to show
 * that a claim outlives the scene.
 */
using Toryum.Client.Rewards.Events;
using Toryum.Client.Tests.Rewards.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Rewards;

public class EventRewardTests
{
    private const string Building = "etkinlik_obj";

    /// <summary>
    /// The player starts with 10000 toryum, 10000 uranyum and 100 baryum, so day 1's 1000, 1000 and
    /// 1 give the totals checked below.
    /// </summary>
    [Fact]
    public async Task A_new_player_claims_the_first_login_reward_once_a_day()
    {
        await using var game = await RewardGame.StartAsync("odulcu1");
        game.Launch();
        var building = game.Open(Building, "etkinliklerbuton");
        Assert.True(game.Shown("etkinlikpanell", building));
        Assert.True(game.Record.mousondown);
        game.Press("otuzguntab", building);
        game.RunUntil(() => game.Text("alacagitoryum_text", building) == "1000", "the reward of day 1 never showed");
        Assert.Equal("1.GÜN GİRİŞ ÖDÜLÜ", game.Text("kacincigun_text", building));
        Assert.Equal(("1000", "1"), (game.Text("alacagiuranyum_text", building), game.Text("alacagibaryum_text", building)));
        Assert.True(game.Interactable("dugme30gun", building));

        game.Press("dugme30gun", building);
        Assert.False(game.Interactable("dugme30gun", building));
        // Slots 1 to 3 of ver hold toryum, uranyum and baryum, and they already carry the new
        // totals right after the press, before the test waits for the server.
        Assert.Equal(["11000", "11000", "101"], game.Record.ver[1..4]);
        Assert.Equal("101", game.Text("baryum"));
        Assert.Equal("2", game.Settings.GetString(etkinlikvericekme.DayKey));
        // The building goes on to show day 2's amounts, but its button must stay off until the
        // date changes.
        game.RunUntil(() => game.Text("kacincigun_text", building) == "2.GÜN GİRİŞ ÖDÜLÜ" && game.Text("alacagitoryum_text", building) == "2000", "the next day was never shown");
        game.WaitForColumn("baryum", "101");
        // The login date is written before the resources, and this order is part of the check.
        // Mission column writes are filtered out because they don't belong to the claim.
        Assert.Equal(["giristarihi=2026-03-14", "toryum=11000", "uranyum=11000", "baryum=101"], game.Relay.Writes().Where(w => !w.StartsWith("gorevler=", StringComparison.Ordinal)));
        Assert.False(game.Interactable("dugme30gun", building));
        Assert.Equal(odulgorunum.ComeTomorrow, game.Text("otuzgundurum", building));

        // The same day, after a restart: the claim is shown as taken and a press pays nothing.
        game.Launch();
        building = game.Landmark(Building);
        var rewards = building.GetComponent<etkinlikvericekme>()!;
        game.RunUntil(() => rewards.dugmedurum && game.Relay.Count(LoginRewardRequest.Endpoint) >= 5, "the second fetch never came");
        Assert.False(game.Interactable("dugme30gun", building));
        var writes = game.Relay.Writes().Count;
        // The method is called directly because the button is off: the claim itself has to refuse,
        // not just the button. Ten frames leave time for a wrong write to show up in the relay.
        game.Host.OnLoop(rewards.odulal30Al);
        game.Host.Step(10);
        Assert.Equal(writes, game.Relay.Writes().Count);
        Assert.Equal("2", game.Settings.GetString(etkinlikvericekme.DayKey));
        Assert.Equal("11000", game.Column("toryum"));
    }

    /// <summary>
    /// The last login is stored as 14 March and the clock moves three days on, so the series is
    /// broken although the device still says day 5.
    /// </summary>
    [Fact]
    public async Task After_a_missed_day_the_series_starts_again_and_the_old_day_is_never_paid()
    {
        await using var game = await RewardGame.StartAsync("odulcu2", null, ("giristarihi", "2026-03-14"));
        game.Session.Clock.Advance(TimeSpan.FromDays(3));
        game.Launch();
        // The day is set between two launches, so that the second one starts with 5 and asks for
        // that day's reward first.
        game.Settings.SetString(etkinlikvericekme.DayKey, "5");
        game.Launch();
        var building = game.Landmark(Building);
        var rewards = building.GetComponent<etkinlikvericekme>()!;
        game.RunUntil(() => rewards.girisdurum, "the first reply never came");
        // The first reply was day 5's; the series went back to day 1, and a claim now pays day 5's amounts
        // never: either that reply is still held (nothing is paid) or day 1's has come (day 1 is paid).
        Assert.Equal("1", game.Settings.GetString(etkinlikvericekme.DayKey));
        game.Host.OnLoop(rewards.odulal30Al);
        Assert.Contains(game.Record.ver[1], new[] { "10000", "11000" });
        game.RunUntil(() => rewards.ver.Slots[0] == "1" && game.Text("alacagitoryum_text", building) == "1000", "day 1 was never shown");
        // The earlier claim may have found day 5's reply and paid nothing. Only then is a second
        // claim made; if day 1 was already paid, another call is left out. Both paths must end at
        // 11000.
        if (!rewards.Claiming && game.Record.ver[1] == "10000")
        {
            game.Host.OnLoop(rewards.odulal30Al);
        }

        Assert.Equal("11000", game.Record.ver[1]);
        game.WaitForColumn("toryum", "11000");
        // 15000 would be the starting 10000 plus day 5's 5000.
        Assert.DoesNotContain(game.Relay.Writes(), w => w.StartsWith("toryum=15000", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last value is the column's total after the claim, not the reward: day 1 adds 50000 to
    /// 10000 toryum, and day 3 adds 200 to 100 baryum.
    /// </summary>
    [Theory]
    [InlineData(0, "gun71", "toryum", "60000")]
    [InlineData(2, "gun73", "baryum", "300")]
    [InlineData(6, "gun77", "insaatci", "2")]
    public async Task The_start_reward_of_each_day_is_claimed_once(int daysAfterRegistration, string button, string column, string total)
    {
        await using var game = await RewardGame.StartAsync("baslangic" + daysAfterRegistration);
        // The clock moves before the launch, so the scene opens on the wanted day: 0 days after
        // registration is day 1, 6 is day 7.
        game.Session.Clock.Advance(TimeSpan.FromDays(daysAfterRegistration));
        game.Launch();
        var building = game.Open(Building, "etkinliklerbuton");
        Assert.True(game.Shown("gunlukgirispanel", building));
        // Collects the days whose button can be pressed; exactly today's must be among them, so
        // neither a missed day nor a coming one can be claimed.
        var open = Enumerable.Range(1, 7).Where(d => game.Interactable("gun7" + d, building)).ToList();
        Assert.Equal([daysAfterRegistration + 1], open);
        Assert.Equal(odulgorunum.Open, game.Widget<Platform.Ui.Button>(button, building).Text);
        // On day 1 this looks at a coming day, otherwise at a missed one; both carry the same
        // locked text.
        Assert.Equal(odulgorunum.Locked, game.Widget<Platform.Ui.Button>(daysAfterRegistration == 0 ? "gun72" : "gun71", building).Text);
        Assert.Equal("2026-03-14--" + new DateTime(2026, 3, 14).AddDays(daysAfterRegistration).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), game.Text("gun7text", building));

        game.Press(button, building);
        game.Host.Step();
        Assert.False(game.Interactable(button, building));
        Assert.Equal(odulgorunum.Claimed, game.Widget<Platform.Ui.Button>(button, building).Text);
        game.WaitForColumn(column, total);
        // The builder count also has a label of its own, which must follow the claim without a new
        // launch.
        if (column == "insaatci")
        {
            Assert.Equal("2", game.Record.insaat_text!.Text);
        }

        game.Launch();
        building = game.Landmark(Building);
        Assert.False(game.Interactable(button, building));
        // The relay's list covers both launches, so a single entry shows that the second launch
        // did not pay again.
        Assert.Single(game.Relay.Writes(column), total);
    }

    [Fact]
    public async Task A_stone_exchange_takes_its_stones_then_grants_and_ignores_a_press_while_pending()
    {
        await using var game = await RewardGame.StartAsync("tasci1", null, ("tas", "12"));
        game.Launch();
        var building = game.Open(Building, "etkinliklerbuton");
        game.Press("tastab", building);
        Assert.Equal("TOPLAM TAŞ=12", game.Text("tastoplamtext", building));
        // Twelve stones are enough for the first two exchanges but not for the third.
        Assert.Equal([true, true, false], new[] { "tasodul1", "tasodul2", "tasodul3" }.Select(b => game.Interactable(b, building)));

        game.Press("tasodul1", building);
        // The first exchange costs 5 stones: 12 becomes 7 at once, and the buttons go off until
        // the exchange is finished.
        Assert.Equal("TOPLAM TAŞ=7", game.Text("tastoplamtext", building));
        Assert.Equal([false, false, false], new[] { "tasodul1", "tasodul2", "tasodul3" }.Select(b => game.Interactable(b, building)));
        game.WaitForColumn("toryum", "15000");
        // Stones are written before the toryum they pay for, so the grant follows the payment.
        Assert.Equal(["tas=7", "toryum=15000"], game.Relay.Writes().Where(w => w.StartsWith("tas=", StringComparison.Ordinal) || w.StartsWith("toryum=", StringComparison.Ordinal)));
        Assert.Equal("15000", game.Text("toryum"));
        game.RunUntil(() => game.Interactable("tasodul1", building), "the exchange never came back");

        // The next stone write is held: presses meanwhile neither grant nor drop the pending exchange.
        var rewards = building.GetComponent<etkinlikvericekme>()!;
        // 7 stones less 5 makes 2, so this catches the next payment. The server still receives the
        // write, as the column read at the end shows, but the game waits for the reply.
        game.Relay.HoldNext("tas=2", forward: true);
        game.Press("tasodul1", building);
        game.RunUntil(() => game.Relay.Held == 1, "the stone write never left");
        // These calls go past the disabled buttons and reach the exchange methods while a payment
        // is pending.
        game.Host.OnLoop(rewards.tasodul1al);
        game.Host.OnLoop(rewards.tasodul3al);
        game.Host.Step(10);
        // The pending exchange still describes the first press: the stones stay at 2, and no
        // toryum is granted before the reply.
        Assert.Equal(("tas", 1, "2"), (rewards.ttablo, rewards.dongu, game.Record.tas));
        Assert.Equal("15000", game.Record.ver[1]);
        Assert.Equal(["7", "2"], game.Relay.Writes("tas"));
        Assert.Equal("2", game.Column("tas"));
    }

    [Fact]
    public async Task The_level_five_reward_is_claimed_once_on_the_device()
    {
        // Level 5 reaches only the first of the four level rewards, which adds 50 to the starting
        // 100 baryum.
        await using var game = await RewardGame.StartAsync("seviyeci1", null, ("seviye", "5"));
        game.Launch();
        var building = game.Open(Building, "etkinliklerbuton");
        game.Press("seviyetab", building);
        Assert.Equal([true, false, false, false], new[] { "seviyeodul5", "seviyeodul10", "seviyeodul25", "seviyeodul50" }.Select(b => game.Interactable(b, building)));

        game.Press("seviyeodul5", building);
        Assert.Equal("150", game.Text("baryum"));
        game.WaitForColumn("baryum", "150");
        game.Host.Step();
        Assert.Equal(odulgorunum.Claimed, game.Widget<Platform.Ui.Button>("seviyeodul5", building).Text);

        game.Launch();
        building = game.Landmark(Building);
        // Two frames let the new scene set its buttons before the state is read.
        game.Host.Step(2);
        Assert.False(game.Interactable("seviyeodul5", building));
        Assert.Equal(["150"], game.Relay.Writes("baryum"));
    }
}
