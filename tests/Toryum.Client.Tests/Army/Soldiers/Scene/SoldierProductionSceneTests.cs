/*
 * Plays soldier orders through the hangar's production panel, from the press on a card to the
 * soldiers in the server's army text. SoldierGame supplies the signed-in base, the relay and the
 * server clock, and a second Launch acts as a restart on the same profile. An order is paid, saved
 * in the settings, counted down by server time and then written to the army. The tests interrupt
 * that path with restarts, a failing clock, a negative duration and refused orders, and check what
 * was paid and stored.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Army.Soldiers.Scene;

public class SoldierProductionSceneTests
{
    [Fact]
    public async Task An_order_resumes_after_a_restart_and_its_soldiers_reach_the_server_and_the_roster()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Order(1, 5);
        // Two settings carry an order across a restart: "1adet" holds the count and "1" the start
        // time by the server's clock.
        Assert.Equal("5", game.Settings.GetString("1adet"));
        Assert.True(ServerTimeText.TryParse(game.Settings.GetString("1"), out _));
        Assert.Equal("5", game.Text(BuildingKind.askerhan, "adettext1"));
        Assert.True(game.Countdown(1).askerbutpanel!.ActiveSelf);
        Assert.True(game.Countdown(1).gosterge!.ActiveSelf);
        game.Host.Step(70);
        // Only the part down to the minutes is compared, because the seconds depend on how long
        // the steps took.
        Assert.StartsWith("0-00:4:", game.Text(BuildingKind.askerhan, "sayaç_txt1"), StringComparison.Ordinal);
        Assert.False(game.Widget<Button>(BuildingKind.askerhan, "asker1onclick").Interactable);
        game.Settle();
        game.Expect("toryum", "999500");
        game.Expect("uranyum", "999500");

        // Closed half-way: the next start resumes the order from the server's clock, still blocked.
        game.Session.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Launch();
        Assert.True(game.Host.RunUntil(() => game.Countdown(1).durum));
        Assert.InRange(game.Countdown(1).Left.Minutes, 1f, 3f);
        Assert.False(game.Widget<Button>(BuildingKind.askerhan, "asker1onclick").Interactable);

        game.Session.Clock.Advance(TimeSpan.FromMinutes(4));
        game.Launch();
        // The keys are kept until the army write is answered, so their absence is the sign that
        // the order is over.
        Assert.True(game.Host.RunUntil(() => !game.Settings.HasKey("1adet") && !game.Settings.HasKey("1")));
        game.Settle();
        Assert.Equal(5, SoldierGame.Parse(game.Army).Count(1));
        // Type 1 has the first four characters of the army text, the last two of them its count,
        // so five soldiers turn "1000" into "1005".
        Assert.Equal(SoldierGame.NewArmy[..2] + "05" + SoldierGame.NewArmy[4..], game.Army);
        Assert.True(game.Widget<Button>(BuildingKind.askerhan, "asker1onclick").Interactable);
        Assert.False(game.Countdown(1).gosterge!.ActiveSelf);
        Assert.False(game.Countdown(1).askerbutpanel!.ActiveSelf);

        game.Open(BuildingKind.kisla, "birliklerimbuton");
        Assert.True(game.Host.RunUntil(() => game.Shown(BuildingKind.kisla, "birlik1")));
        Assert.Equal("5", game.Text(BuildingKind.kisla, "birlikadet1"));
        Assert.False(game.Shown(BuildingKind.kisla, "birlik2"));

        // Soldiers lost since: the row of a type that fell to 0 stays as it was.
        await game.Session.WriteColumnsAsync(SoldierGame.User, ("asker", "1000" + "1003" + SoldierGame.NewArmy[8..]));
        game.Press(BuildingKind.kisla, "starttekrarr");
        // Row 2 appearing proves that the refreshed army has arrived; only then does checking row
        // 1 show that it was left alone.
        Assert.True(game.Host.RunUntil(() => game.Shown(BuildingKind.kisla, "birlik2")));
        Assert.Equal("3", game.Text(BuildingKind.kisla, "birlikadet2"));
        Assert.True(game.Shown(BuildingKind.kisla, "birlik1"));
        Assert.Equal("5", game.Text(BuildingKind.kisla, "birlikadet1"));
    }

    /// <summary>
    /// 40 owned plus 60 ordered makes 100, which is refused, while 40 + 59 = 99 is accepted.
    /// </summary>
    [Fact]
    public async Task The_limit_counts_the_soldiers_gained_since_the_game_started()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        // The army read at the start must be in first. Otherwise that read could already return
        // the army written below, and the test would not show that opening the panel asks again.
        Assert.True(game.Host.RunUntil(() => game.Part<Toryum.Client.Army.Soldiers.askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.Length > 0));
        await game.Session.WriteColumnsAsync(SoldierGame.User, ("asker", "1040" + SoldierGame.NewArmy[4..]));
        game.Open(BuildingKind.askerhan, "askeruretbuton");
        Assert.True(game.Host.RunUntil(() => game.Part<Toryum.Client.Army.Soldiers.askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.StartsWith("1040", StringComparison.Ordinal)));
        game.Press(BuildingKind.askerhan, "asker1onclick");
        for (var i = 0; i < 60; i++)
        {
            game.Press(BuildingKind.askerhan, "ileribot");
        }

        game.Press(BuildingKind.askerhan, "satinal");
        Assert.Equal("AZAMİ ÜRETİM SINIRINI AŞTINIZ!", game.Text(BuildingKind.askerhan, "hatatext"));
        game.Press(BuildingKind.askerhan, "hatapankapat");
        game.Press(BuildingKind.askerhan, "geribot");
        game.Press(BuildingKind.askerhan, "satinal");
        Assert.True(game.Host.RunUntil(() => game.Countdown(1).durum));
        Assert.Equal("59", game.Settings.GetString("1adet"));
    }

    [Fact]
    public async Task An_order_whose_time_per_soldier_is_below_zero_completes_at_once()
    {
        // Type 1 at level 12: -6 seconds per soldier.
        await using var game = await SoldierGame.StartAsync(army: "2210" + SoldierGame.NewArmy[4..]);
        game.Launch();
        game.Open(BuildingKind.askerhan, "askeruretbuton");
        Assert.True(game.Host.RunUntil(() => game.Part<Toryum.Client.Army.Soldiers.askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.Length > 0));
        game.Press(BuildingKind.askerhan, "asker1onclick");
        game.Press(BuildingKind.askerhan, "ileribot");
        // The negative time is shown as it stands. It puts the end before the start, so the order
        // is due as soon as it begins.
        Assert.Equal("0:0:-6", game.Text(BuildingKind.askerhan, "sure_text"));
        Assert.Equal("1200", game.Text(BuildingKind.askerhan, "ucrettor"));
        game.Press(BuildingKind.askerhan, "satinal");
        // Waiting for the running flag could miss an order that ends at once, so the cleared keys
        // are the sign used here.
        Assert.True(game.Host.RunUntil(() => !game.Settings.HasKey("1adet") && !game.Settings.HasKey("1")));
        // Type 1 starts with 10 soldiers, so one more turns "2210" into "2211".
        game.Expect("asker", "2211" + SoldierGame.NewArmy[4..]);
        game.Expect("toryum", "998800");
    }

    [Fact]
    public async Task An_order_paid_while_the_server_clock_fails_waits_blocked_and_starts_when_it_comes()
    {
        await using var game = await SoldierGame.StartAsync();
        game.Launch();
        game.Relay.BrokenTime = "";
        game.Open(BuildingKind.askerhan, "askeruretbuton");
        Assert.True(game.Host.RunUntil(() => game.Part<Toryum.Client.Army.Soldiers.askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.Length > 0));
        game.Press(BuildingKind.askerhan, "asker1onclick");
        game.Press(BuildingKind.askerhan, "ileribot");
        game.Press(BuildingKind.askerhan, "satinal");
        game.Expect("toryum", "999900");
        game.Settle();
        Assert.False(game.Countdown(1).durum);
        // The count is saved before the countdown can start, so a paid order is on record while it
        // waits for the clock.
        Assert.Equal("1", game.Settings.GetString("1adet"));
        Assert.Equal("", game.Settings.GetString("1"));
        game.Host.Step();
        Assert.False(game.Widget<Button>(BuildingKind.askerhan, "asker1onclick").Interactable);

        // The clock comes back: the order starts on its own, without paying again.
        game.Relay.BrokenTime = null;
        Assert.True(game.Host.RunUntil(() => game.Countdown(1).durum));
        Assert.True(ServerTimeText.TryParse(game.Settings.GetString("1"), out _));
        // Still 1000000 - 100: the late start took no second payment.
        game.Expect("toryum", "999900");
    }

    /// <summary>
    /// The columns are player level, count, type and warning. In the first two rows the count goes
    /// unused, because the card itself is refused. Type 0 in the third row is pressed as type 1,
    /// with no count entered.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, "SEVİYE 4 GEREKLİ!")]
    [InlineData(7, 5, 3, "SEVİYE 8 GEREKLİ!")]
    [InlineData(10, 0, 0, "LÜTFEN ADET GİRİNİZ!")]
    [InlineData(10, 60, 1, "AZAMİ ÜRETİM SINIRINI AŞTINIZ!")]
    public async Task Refusals_show_their_warning_and_pay_nothing(int level, int count, int type, string warning)
    {
        // 40 soldiers of type 1 owned.
        await using var game = await SoldierGame.StartAsync(level, "1040" + SoldierGame.NewArmy[4..]);
        game.Launch();
        game.Open(BuildingKind.askerhan, "askeruretbuton");
        Assert.True(game.Host.RunUntil(() => game.Part<Toryum.Client.Army.Soldiers.askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.Length > 0));
        game.Press(BuildingKind.askerhan, "asker" + NumberText.Whole(Math.Max(type, 1)) + "onclick");
        // The order panel opens only when the player's level allows the type; otherwise the press
        // on the card has already raised the warning.
        if (game.Shown(BuildingKind.askerhan, "uretpanel"))
        {
            for (var i = 0; i < count; i++)
            {
                game.Press(BuildingKind.askerhan, "ileribot");
            }

            game.Press(BuildingKind.askerhan, "satinal");
        }

        Assert.True(game.Shown(BuildingKind.askerhan, "hatapan"));
        Assert.Equal(warning, game.Text(BuildingKind.askerhan, "hatatext"));
        game.Press(BuildingKind.askerhan, "hatapankapat");
        Assert.False(game.Shown(BuildingKind.askerhan, "hatapan"));
        // Expect passes as soon as the column matches, and here it matches from the start, so a
        // wrong payment must be given time to arrive first.
        game.Settle();
        game.Expect("toryum", "1000000");
        Assert.False(game.Settings.HasKey("1adet"));
    }
}
