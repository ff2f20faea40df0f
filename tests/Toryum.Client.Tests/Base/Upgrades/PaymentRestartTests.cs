/*
 * Cuts a payment at three points and relaunches on the same profile and server: before a countdown
 * start is stored, after the barium of an instant upgrade, and after the barium of finishing now.
 * The relay either spoils the server time or holds a chosen write without a reply, which fixes the
 * moment of the cut. Each test then counts the writes by position, so that a repeated charge or a
 * builder returned twice would show.
 */
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

/// <summary>Closing the game in the middle of a payment never loses what was paid.</summary>
public class PaymentRestartTests
{
    [Fact]
    public async Task An_upgrade_paid_while_the_server_time_is_unusable_starts_its_countdown_at_the_next_start()
    {
        await using var game = await UpgradeGame.StartAsync();
        game.Relay.BrokenTime = "";
        await game.LaunchAsync();
        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.Countdown.Failures >= 1));
        game.RunUntilWrites(3);
        // The payment is on the server but no start is stored, so the only trace of the upgrade
        // for the next launch is in the record.
        Assert.False(game.Settings.HasKey("karargah"));

        // Closed during the retries; the next start finds the server time and counts from it.
        game.Relay.BrokenTime = null;
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        Assert.Equal("14/03/2026 10:00:00", game.Settings.GetString("karargah"));
        // Still the three payment writes: the relaunch resumes the upgrade without charging for it
        // again.
        Assert.Equal(3, game.Writes.Count);
        Assert.Equal("0", await game.ColumnAsync("insaatci"));

        // An hour is well past the ten minutes, so this launch completes the upgrade; the three
        // payment writes are skipped in the comparison.
        game.Session.Clock.Advance(TimeSpan.FromHours(1));
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(5);
        Assert.Equal(["karargah=2", "insaatci=1"], game.Writes.Skip(3));
        Assert.Equal("9700", await game.ColumnAsync("toryum"));
    }

    [Fact]
    public async Task An_instant_upgrade_cut_short_after_its_barium_is_finished_once_at_the_next_start_without_a_builder()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();
        // Set before the purchase, so that the level write is caught when it comes; false means
        // that it never reaches the server.
        game.Relay.HoldNext("karargah=2", false);
        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("hemenyukseltacbuton");
        game.Press("hemenyukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Relay.Held == 1));
        var barium = await game.ColumnAsync("baryum");
        Assert.NotEqual("100", barium);
        // The barium is gone while the level is still 1, which is the half-done state the next
        // launch has to finish.
        Assert.Equal("1", await game.ColumnAsync("karargah"));

        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(3);
        // The held level write never reached the server; the next start writes the level and no builders.
        Assert.Equal([$"baryum={barium}", "karargah=2", "karargah=2"], game.Writes);
        Assert.Equal("2", await game.ColumnAsync("karargah"));
        Assert.Equal("1", await game.ColumnAsync("insaatci"));
        Assert.Equal("1", game.Record.insaatci);

        // A further launch must find nothing left to finish.
        await game.LaunchAsync();
        game.Host.Step(30);
        Assert.Equal(3, game.Writes.Count);
    }

    [Fact]
    public async Task Finish_now_cut_short_in_its_last_second_completes_once_at_the_next_start()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();
        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        game.RunUntilWrites(3);
        game.Press("kapatbut");

        game.Tap();
        // Works out the balance to be written from the price on screen, so that exactly this write
        // can be held; true lets it reach the server and withholds only the reply.
        var left = 100 - int.Parse(game.Text("insaatgereklibaryum"), System.Globalization.CultureInfo.InvariantCulture);
        game.Relay.HoldNext($"baryum={left}", true);
        game.Press("hemenbitirbuton");
        // The game closes within the last second, as soon as the barium has reached the server.
        Assert.True(SpinWait.SpinUntil(() => game.Relay.Held == 1, TimeSpan.FromSeconds(10)));
        Assert.Equal($"{left}", await game.ColumnAsync("baryum"));
        Assert.Equal("1", await game.ColumnAsync("karargah"));

        // The clock is not advanced before this launch, so the upgrade has to complete without
        // waiting out its ten minutes.
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(6);
        // Skips three payment writes and the barium of finishing now; the barium must not be
        // charged a second time.
        Assert.Equal(["karargah=2", "insaatci=1"], game.Writes.Skip(4));
        Assert.Equal("2", await game.ColumnAsync("karargah"));
        Assert.Equal("1", await game.ColumnAsync("insaatci"));
        Assert.False(game.Settings.HasKey("karargah"));
    }
}
