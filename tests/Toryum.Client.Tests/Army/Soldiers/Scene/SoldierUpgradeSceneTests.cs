/*
 * Plays soldier upgrades through the development hall's panel and checks the price, the countdown
 * and the level that ends up on the server. An upgrade is paid, saved under a key named after its
 * card, counted down by server time and then written into the same army text that production uses.
 * The tests finish one early for barium, let it complete together with an order, lose the reply to
 * an order's completing write, break the clock and try the highest level. Launch on the same
 * SoldierGame serves as the restart.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Army.Soldiers.Scene;

public class SoldierUpgradeSceneTests
{
    [Fact]
    public async Task An_upgrade_of_type_one_finished_now_for_barium_raises_its_level_on_the_server()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Open(BuildingKind.gelistirmehan, "askergelistirbuton");
        // Cards count from 0 and types from 1, so card 0 upgrades type 1.
        game.Press(BuildingKind.gelistirmehan, "askeryukseltbutton0");
        Assert.True(game.Host.RunUntil(() => game.Text(BuildingKind.gelistirmehan, "gereklisure_text0").Length > 0));
        Assert.Equal("SEVİYE 1", game.Text(BuildingKind.gelistirmehan, "kartseviye0"));
        Assert.Equal("SEVİYE = 2", game.Text(BuildingKind.gelistirmehan, "gelecekseviye_text0"));
        Assert.Equal("GÜÇ = 20", game.Text(BuildingKind.gelistirmehan, "gelecekguc_text0"));
        Assert.Equal("10000", game.Text(BuildingKind.gelistirmehan, "gereklitor_text0"));
        Assert.Equal("10000", game.Text(BuildingKind.gelistirmehan, "gerekliur_text0"));
        // Days.hours:minutes:seconds without padding, so this is ten minutes.
        Assert.Equal("0.0:10:0", game.Text(BuildingKind.gelistirmehan, "gereklisure_text0"));
        game.Press(BuildingKind.gelistirmehan, "gelistirbutpanel0");
        Assert.True(game.Host.RunUntil(() => game.Card(0).insadurum));
        Assert.True(ServerTimeText.TryParse(game.Settings.GetString("askeryukselt0"), out _));
        Assert.False(game.Shown(BuildingKind.gelistirmehan, "askeryukseltbutton0"));

        game.Press(BuildingKind.gelistirmehan, "hemenbitirbut0");
        Assert.True(game.Shown(BuildingKind.gelistirmehan, "hemenbitirpanel0"));
        // The price may be 4 or 5, so the one shown is kept and taken from the starting 1000
        // later: at 5, the server must end at 995.
        var price = int.Parse(game.Text(BuildingKind.gelistirmehan, "askryukseltgereklibaryum0"), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(price, 4, 5);
        game.Press(BuildingKind.gelistirmehan, "hemenyükseltbut0");
        // A second press while the barium is on its way pays nothing more.
        game.Press(BuildingKind.gelistirmehan, "hemenyükseltbut0");
        Assert.True(game.Host.RunUntil(() => !game.Settings.HasKey("askeryukselt0")));
        game.Settle();
        Assert.Equal(2, SoldierGame.Parse(game.Army).Level(1));
        // Only the level part of type 1 changes, from "10" to "20"; its count stays "00".
        game.Expect("asker", "2000" + SoldierGame.NewArmy[4..]);
        game.Expect("baryum", NumberText.Whole(1000 - price));
        game.Expect("toryum", "990000");
        game.Expect("uranyum", "990000");
        Assert.True(game.Shown(BuildingKind.gelistirmehan, "askeryukseltbutton0"));
        Assert.False(game.Shown(BuildingKind.gelistirmehan, "hemenbitirbut0"));
        Assert.Equal("SEVİYE 2", game.Text(BuildingKind.gelistirmehan, "kartseviye0"));
    }

    /// <summary>
    /// Both completions write the same army text. If one built its text from a copy read before the
    /// other's write, the other's change would be lost; the right result holds 5 soldiers and level
    /// 2.
    /// </summary>
    [Fact]
    public async Task A_production_and_an_upgrade_that_complete_together_both_stay_in_the_army()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Order(1, 5);
        game.Upgrade(0);
        // Both payments and starts should be answered before the restart, so that the next launch
        // finds two finished orders to complete and no request still open.
        game.Settle();

        // Both are due at the next start and complete in the same second.
        game.Session.Clock.Advance(TimeSpan.FromHours(1));
        game.Launch();
        Assert.True(game.Host.RunUntil(() => !game.Settings.HasKey("1") && !game.Settings.HasKey("askeryukselt0")));
        game.Settle();
        var army = SoldierGame.Parse(game.Army);
        Assert.Equal(5, army.Count(1));
        Assert.Equal(2, army.Level(1));
    }

    /// <summary>
    /// The flag tells whether the held write changed the server's army before its reply was lost.
    /// Both cases must end at 5 soldiers, not 0 and not 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_completion_whose_write_got_no_reply_keeps_its_keys_and_ends_once_at_the_next_start(bool reachedServer)
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Order(1, 5);
        game.Settle();
        game.Session.Clock.Advance(TimeSpan.FromMinutes(10));
        var written = SoldierGame.NewArmy[..2] + "05" + SoldierGame.NewArmy[4..];
        // Set before the launch, because the overdue order completes while the game starts.
        game.Relay.HoldNext("asker=" + written, reachedServer);
        game.Launch();
        Assert.True(game.Host.RunUntil(() => game.Relay.Held == 1));
        // Extra steps show that the keys stay while no reply has come.
        game.Host.Step(10);
        Assert.Equal("5", game.Settings.GetString("1adet"));
        Assert.True(game.Settings.HasKey("1"));
        Assert.Equal(reachedServer ? written : SoldierGame.NewArmy, game.Army);

        game.Launch();
        Assert.True(game.Host.RunUntil(() => !game.Settings.HasKey("1adet") && !game.Settings.HasKey("1")));
        game.Settle();
        game.Expect("asker", written);
        Assert.False(game.Countdown(1).gosterge!.ActiveSelf);
        Assert.False(game.Countdown(1).askerbutpanel!.ActiveSelf);
    }

    [Fact]
    public async Task An_upgrade_paid_while_the_server_clock_fails_waits_and_starts_when_it_comes()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Relay.BrokenTime = "";
        game.Open(BuildingKind.gelistirmehan, "askergelistirbuton");
        game.Press(BuildingKind.gelistirmehan, "askeryukseltbutton0");
        Assert.True(game.Host.RunUntil(() => game.Text(BuildingKind.gelistirmehan, "gereklisure_text0").Length > 0));
        game.Press(BuildingKind.gelistirmehan, "gelistirbutpanel0");
        game.Settle();
        Assert.False(game.Card(0).insadurum);
        Assert.Equal("", game.Settings.GetString("askeryukselt0"));
        // The key without a time marks an upgrade that is paid but not started; if it were
        // missing, the next start would have nothing to resume.
        Assert.True(game.Settings.HasKey("askeryukselt0"));
        game.Expect("toryum", "990000");

        // Closed meanwhile: the next start asks for the clock again and starts the paid upgrade.
        game.Relay.BrokenTime = null;
        game.Launch();
        Assert.True(game.Host.RunUntil(() => game.Card(0).insadurum));
        Assert.True(ServerTimeText.TryParse(game.Settings.GetString("askeryukselt0"), out _));
        game.Expect("toryum", "990000");
    }

    [Fact]
    public async Task An_upgrade_at_level_forty_nine_is_refused_before_paying()
    {
        await using var game = await SoldierGame.StartAsync(army: "4900" + SoldierGame.NewArmy[4..]);
        game.Launch();
        game.Open(BuildingKind.gelistirmehan, "askergelistirbuton");
        game.Press(BuildingKind.gelistirmehan, "askeryukseltbutton0");
        Assert.True(game.Host.RunUntil(() => game.Text(BuildingKind.gelistirmehan, "gereklisure_text0").Length > 0));
        // 27 days and 18 hours: the panel still works out a time for the next level, and the
        // refusal comes only on the press.
        Assert.Equal("27.18:0:0", game.Text(BuildingKind.gelistirmehan, "gereklisure_text0"));
        game.Press(BuildingKind.gelistirmehan, "gelistirbutpanel0");
        Assert.True(game.Shown(BuildingKind.gelistirmehan, "hatapan0"));
        Assert.Equal("AZAMİ SEVİYEYE ULAŞILDI!", game.Text(BuildingKind.gelistirmehan, "hatatxt0"));
        // A payment sent by mistake would have landed after this, so the unchanged thorium below
        // proves that none was made.
        game.Settle();
        Assert.False(game.Settings.HasKey("askeryukselt0"));
        game.Expect("toryum", "1000000");
        Assert.True(game.Widget<Button>(BuildingKind.gelistirmehan, "askeryukseltbutton0").GameObject.ActiveInHierarchy);
    }
}
