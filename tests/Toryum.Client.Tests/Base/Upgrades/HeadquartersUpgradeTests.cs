/*
 * Follows one headquarters upgrade from the first tap to level 2, closing the game midway. Paying
 * changes the local record at once and sends three writes, while the countdown waits for the
 * server's time and stores its start under `karargah`. After the relaunch the time left is worked
 * out from that start, and finishing now pays barium and completes the upgrade. At each stage the
 * panels, the local record, the relay's writes and the server's columns are compared.
 */
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

public class HeadquartersUpgradeTests
{
    [Fact]
    public async Task A_new_player_upgrades_the_headquarters_across_a_restart()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();
        Assert.Equal("0", game.Record.expsuan!.Text);

        game.Tap();
        Assert.True(game.Shown("islemlerpanel"));
        Assert.True(game.Shown("yapiismi"));
        Assert.True(game.Record.mousondown);
        Assert.True(game.CameraPanel.campandurum);

        game.Press("anayukseltbuton");
        Assert.Equal("2.SEVİYEYE YÜKSELTİLSİN Mİ?", game.Text("gelecekseviye_txt"));
        Assert.Equal("0.00:10:00", game.Text("yukseltpanelsure_txt"));
        Assert.Equal("DEFANS= 200", game.Text("defansi_txt"));
        game.Press("kaynakyukseltbuton");
        Assert.Equal("300", game.Text("yukseltgerekliuranyum"));
        Assert.Equal("300", game.Text("yukseltgereklitoryum"));
        Assert.Equal("0.00:10:00", game.Text("yukseltpanelsure_txt2"));

        game.Press("yukseltbuton");
        Assert.True(game.Shown(UpgradeNames.Scaffold));
        Assert.False(game.Panel.ModelShown);
        Assert.False(game.Shown("yukseltpanel"));
        Assert.True(game.Shown("kapatbut"));
        // The range covers indexes 1 and 2, uranium and thorium: 10000 less the cost of 300 each.
        Assert.Equal(["9700", "9700"], game.Record.ver[1..3]);
        Assert.Equal("0", game.Record.insaatci);

        // The scaffold shows as soon as the upgrade is paid, but `insadurum` turns true only when
        // the countdown has its server time, so the stored start is read after this wait.
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        Assert.Equal("14/03/2026 10:00:00", game.Settings.GetString("karargah"));
        // A busy builder counts for no experience.
        Assert.Equal("-50", game.Record.expsuan!.Text);
        Assert.Equal("0", game.Record.insaat_text!.Text);
        game.RunUntilWrites(3);
        // Sorted before comparing, because the arrival order of the three payment writes is not
        // part of the rule here.
        Assert.Equal(["insaatci=0", "toryum=9700", "uranyum=9700"], game.Writes.Order(StringComparer.Ordinal));
        Assert.Equal("9700", game.Engine.Scene.FindComponent<Platform.Ui.Label>("toryum")!.Text);
        Assert.Equal("0", await game.ColumnAsync("insaatci"));

        game.Press("kapatbut");
        Assert.False(game.Record.mousondown);
        Assert.False(game.CameraPanel.campandurum);

        // Closed mid-countdown; four minutes later on the server's clock the game starts again.
        game.Session.Clock.Advance(TimeSpan.FromMinutes(4));
        await game.LaunchAsync();
        Assert.True(game.Shown(UpgradeNames.Scaffold));
        // Until the server's time arrives the panel is Waiting, though the scaffold is already up.
        Assert.Equal(UpgradeState.Waiting, game.Panel.State);
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        Assert.Equal("14/03/2026 10:04:00", game.Panel.Countdown.s);
        Assert.Equal("14/03/2026 10:00:00", game.Panel.Countdown.data);
        // Ten minutes less four leaves 6:00, which the running countdown shows as 5 minutes and 59
        // seconds.
        Assert.Equal((0f, 0f, 5f), (game.Panel.Countdown.gün, game.Panel.Countdown.saat, game.Panel.Countdown.dakika));
        Assert.Equal(59f, game.Panel.Countdown.saniye);

        game.Tap();
        Assert.True(game.Shown("hemenbitirpanel"));
        // During a countdown a tap opens the finish-now panel instead of the action panel, and the
        // camera flag stays off.
        Assert.False(game.CameraPanel.campandurum);
        game.Host.Step(70);
        // Only the start of the text is compared, since the exact second within 5:50 to 5:59
        // depends on the frames run. The price of 2 fits half the whole minutes left, rounded
        // down.
        Assert.StartsWith("0.00:5:5", game.Text("sayaç_txt"), StringComparison.Ordinal);
        Assert.Equal("2", game.Text("insaatgereklibaryum"));

        var before = game.Writes.Count;
        game.Press("hemenbitirbuton");
        Assert.Equal("98", game.Record.ver[3]);
        Assert.False(game.Shown("hemenbitirpanel"));
        // The lock outlives the panel: it is held until the upgrade has completed, and is checked
        // as released further down.
        Assert.True(game.Record.mousondown);
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle, maxFrames: 200));
        game.RunUntilWrites(before + 3);

        // Order matters here: the barium is paid first, then the level is written, and the builder
        // is given back last.
        Assert.Equal(["baryum=98", "karargah=2", "insaatci=1"], game.Writes.Skip(before));
        Assert.False(game.Settings.HasKey("karargah"));
        Assert.Equal("2", game.Record.karargah);
        Assert.Equal("1", game.Record.insaatci);
        // The busy builder's 50 is back and the total stands 70 above where it began.
        Assert.Equal("70", game.Record.expsuan!.Text);
        Assert.Equal("1", game.Record.insaat_text!.Text);
        Assert.Equal("1", game.Record.ver[0]);
        Assert.False(game.Record.mousondown);
        Assert.True(game.Panel.ModelShown);
        Assert.False(game.Shown(UpgradeNames.Scaffold));
        Assert.Equal("2", await game.ColumnAsync("karargah"));
        Assert.Equal("1", await game.ColumnAsync("insaatci"));
        Assert.Equal("9700", await game.ColumnAsync("toryum"));
        Assert.Equal("9700", await game.ColumnAsync("uranyum"));
        Assert.Equal("98", await game.ColumnAsync("baryum"));
    }
}
