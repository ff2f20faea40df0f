/*
 * Tests what keeps an upgrade from being paid twice, started wrongly or opened at the wrong
 * moment. The cases are an unusable server time, an unreadable stored start, taps while a lock is
 * held, and finishing now without enough barium. They lean on the panel's state (Waiting,
 * Counting, Idle) and on two shared flags, `mousondown` on the record and `campandurum` on the
 * camera panel. Some steps set these flags or call the handlers directly to reach states that
 * ordinary presses would not.
 */
using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradeGuardTests
{
    /// <summary>
    /// Three ways to be unusable: empty, without the seconds, and with letters in place of the
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026.03.14-10:00")]
    [InlineData("2026.03.14-10:00:xx")]
    public async Task An_unusable_server_time_is_asked_again_and_the_upgrade_is_paid_once(string broken)
    {
        await using var game = await UpgradeGame.StartAsync();
        game.Relay.BrokenTime = broken;
        await game.LaunchAsync();

        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.Countdown.Failures >= 1));
        Assert.Equal(UpgradeState.Waiting, game.Panel.State);
        // No start may be stored from a time that did not read, while the upgrade stays paid and
        // the scaffold stays up.
        Assert.False(game.Settings.HasKey("karargah"));
        Assert.True(game.Shown(UpgradeNames.Scaffold));

        // While it waits, a tap after the close button opens nothing, so nothing is paid twice.
        game.Press("kapatbut");
        game.Tap();
        Assert.False(game.Shown("islemlerpanel"));
        Assert.False(game.Shown("hemenbitirpanel"));
        Assert.False(game.Record.mousondown);
        // Calls both handlers directly, since their buttons are hidden; the refusal has to come
        // from the handlers themselves. The builder count stays 0 and the uranium stays 9700.
        game.Panel.YüksetBotunDüme();
        game.Panel.Hemenyükseltbuton();
        Assert.Equal("0", game.Record.insaatci);
        Assert.Equal("9700", game.Record.ver[1]);

        // Asked again after a growing pause: one second, then two.
        // Counted on the panel: the mines ask for the time of their own as well.
        Assert.True(game.Host.RunUntil(() => game.Panel.Countdown.Failures >= 3, maxFrames: 400));
        Assert.False(game.Panel.insadurum);
        game.Relay.BrokenTime = null;
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum, maxFrames: 600));
        Assert.Equal("14/03/2026 10:00:00", game.Settings.GetString("karargah"));
        // The ten minutes begin only now, showing 9 whole minutes, so the time spent on failed
        // requests is not taken from the countdown.
        Assert.Equal((0f, 9f), (game.Panel.Countdown.saat, game.Panel.Countdown.dakika));

        game.RunUntilWrites(3);
        // Three writes in all, despite the repeated time requests and the extra handler calls.
        Assert.Equal(["insaatci=0", "toryum=9700", "uranyum=9700"], game.Writes.Order(StringComparer.Ordinal));
        Assert.Equal("0", await game.ColumnAsync("insaatci"));
        Assert.Equal("9700", await game.ColumnAsync("toryum"));
    }

    [Fact]
    public async Task A_stored_start_that_does_not_read_starts_over_from_the_server_time()
    {
        await using var game = await UpgradeGame.StartAsync();
        // No free builder marks an upgrade as under way, so the next launch looks for a stored
        // start.
        await game.WriteAsync("insaatci", "0");
        await game.LaunchAsync();
        game.Settings.SetString("karargah", "bozuk");
        await game.LaunchAsync();

        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        // The unreadable value is replaced by the server's time, and the full ten minutes run
        // again.
        Assert.Equal("14/03/2026 10:00:00", game.Settings.GetString("karargah"));
        Assert.Equal((0f, 9f), (game.Panel.Countdown.saat, game.Panel.Countdown.dakika));
        Assert.Contains(game.Log, l => l.Contains("karargah: stored start 'bozuk' is no time", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Taps_follow_the_locks()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();

        // Each lock is tried alone and the flags are reset by hand between cases. With
        // `mousondown` already held the tap does nothing at all.
        game.Record.mousondown = true;
        game.Tap();
        Assert.False(game.Shown("islemlerpanel"));
        Assert.False(game.CameraPanel.campandurum);

        game.Record.mousondown = false;
        game.CameraPanel.campandurum = true;
        game.Tap();
        Assert.False(game.Shown("islemlerpanel"));
        // Unlike the first case, the tap does take `mousondown` here although no panel opens, so
        // it has to be cleared before the next case.
        Assert.True(game.Record.mousondown);

        game.Record.mousondown = false;
        game.CameraPanel.campandurum = false;
        var move = game.Building.GetComponent<tus>()!;
        // The mover must hold this building's own action panel, as every building has panels of
        // the same names.
        Assert.Same(game.Widget<Platform.Ui.Panel>("islemlerpanel").GameObject, move.islemlerpanel);
        move.active = true;
        game.Tap();
        Assert.False(game.Shown("islemlerpanel"));
        Assert.True(game.Record.mousondown);

        // A camera drag that begins on the building is no tap, though the pan keeps the building under the pointer.
        game.Record.mousondown = false;
        move.active = false;
        var at = game.Host.ScreenOf(game.Building.Transform.Position);
        game.Host.Drag(at, at + new Vector2(0f, 200f));
        Assert.False(game.Shown("islemlerpanel"));
        Assert.False(game.Record.mousondown);

        // With all flags clear the same building does open, which shows that the refusals above
        // came from the locks.
        game.Tap();
        Assert.True(game.Shown("islemlerpanel"));
        Assert.True(game.Shown("kapatbut"));
        game.Press("kapatbut");
        Assert.False(game.Shown("islemlerpanel"));
        Assert.False(game.Shown("yapiismi"));
        Assert.False(game.Shown("kapatbut"));
        Assert.False(game.Record.mousondown);
        Assert.False(game.CameraPanel.campandurum);
    }

    [Fact]
    public async Task Finishing_now_is_refused_without_the_barium_and_free_under_two_minutes()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.WriteAsync("baryum", "4");
        await game.LaunchAsync();
        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        game.Press("kapatbut");

        game.Tap();
        Assert.Equal("4", game.Text("insaatgereklibaryum"));
        // Lowers the local balance to one below the price of 4. The refusal must leave the panel
        // open and the countdown running.
        game.Record.ver[3] = "3";
        game.Press("hemenbitirbuton");
        Assert.Equal(UpgradeWarnings.NoBarium, game.Text("uyarıtxt"));
        Assert.True(game.Shown("hemenbitirpanel"));
        Assert.Equal(UpgradeState.Counting, game.Panel.State);
        game.Press("uyarıpanelkapat");
        game.Press("hemenbitirpanelkapat");
        Assert.False(game.Record.mousondown);

        // 8:30 of the 10:00 pass, leaving 1:30, for which the price is 0.
        game.Session.Clock.Advance(TimeSpan.FromMinutes(8) + TimeSpan.FromSeconds(30));
        game.Record.ver[3] = "0";
        // The server's column is set as well, because the relaunch builds its record from there
        // and would otherwise bring back 4.
        await game.WriteAsync("baryum", "0");
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        game.Tap();
        Assert.Equal("0", game.Text("insaatgereklibaryum"));
        game.Press("hemenbitirbuton");
        Assert.False(game.Shown("uyarıpaneli"));
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle, maxFrames: 200));
        Assert.Equal("2", game.Record.karargah);
        Assert.Equal("0", game.Record.ver[3]);
    }
}
