/*
 * Plays building upgrades through a running game and its server, with taps and button presses
 * going in. A test starts an UpgradeGame, may write server columns before LaunchAsync so that the
 * launch loads them, and then opens the upgrade panel. A confirmation changes the in-memory record
 * first, while the column writes leave over later frames. That is why RunUntilWrites comes before
 * a test reads the write list or a server column. The cases cover the instant path, the timed path
 * across a restart, the refusals, the exact cost and spending by another panel.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Mines;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Net;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradePathTests
{
    /// <summary>
    /// The tap must come first: it opens the action panel, and the button pressed next stands on
    /// that panel.
    /// </summary>
    private static void OpenMainUpgrade(UpgradeGame game)
    {
        game.Tap();
        game.Press("anayukseltbuton");
    }

    [Fact]
    public async Task An_instant_upgrade_lends_a_builder_and_writes_barium_then_level_then_builders()
    {
        await using var game = await UpgradeGame.StartAsync();
        // No builder is free, and the instant path must still go through: it lends itself one, so
        // the count runs 0, -1 and back to 0.
        await game.WriteAsync("insaatci", "0");
        await game.LaunchAsync();
        // The mines ask for the server's time of their own at the start; the upgrade must ask none.
        // Every start request has its reply before the count is taken, so none still on its way is counted later.
        Assert.True(game.Host.RunUntil(() => game.Engine.Scene.Objects.All(o => o.GetComponent<ResourceCollector>() is not { Begun: false })
            && game.Engine.Services.RequestsUnderWay == 0 && game.Engine.Loop.Pending == 0));
        var timesAsked = game.Relay.Count(ServerTimeRequest.Endpoint);

        OpenMainUpgrade(game);
        game.Press("hemenyukseltacbuton");
        Assert.Equal("3", game.Text("hemenyukseltgereklibaryum"));
        game.Press("hemenyukseltbuton");
        // The record already holds the new level, the barium left (100 - 3 = 97) and the lent
        // builder before the test waits for a single write.
        Assert.Equal("2", game.Record.karargah);
        Assert.Equal("97", game.Record.ver[3]);
        Assert.Equal("-1", game.Record.insaatci);
        Assert.False(game.Shown("hemenyukseltpanel"));
        Assert.False(game.Shown(UpgradeNames.Scaffold));

        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(3);
        // The order matters here, and so does what is absent: the lent count of -1 stays in the
        // record, and only the restored 0 is written.
        Assert.Equal(["baryum=97", "karargah=2", "insaatci=0"], game.Writes);
        Assert.Equal("0", game.Record.insaatci);
        Assert.Equal("97", game.Engine.Scene.FindComponent<Platform.Ui.Label>("baryum")!.Text);
        // A timed upgrade keeps a date in the settings under the building's column name. An
        // instant one must leave no such key, or the next start would find an upgrade to finish.
        Assert.False(game.Settings.HasKey("karargah"));
        Assert.Equal(timesAsked, game.Relay.Count(ServerTimeRequest.Endpoint));
        Assert.Equal("2", await game.ColumnAsync("karargah"));
        Assert.Equal("97", await game.ColumnAsync("baryum"));
        Assert.Equal("0", await game.ColumnAsync("insaatci"));

        // The close button is still up, so the action-panel lock holds until it is pressed.
        Assert.True(game.CameraPanel.campandurum);
        Assert.False(game.Record.mousondown);
        // With campandurum still set, this tap only takes the mousondown lock and opens no panel.
        game.Tap();
        Assert.True(game.Record.mousondown);
        Assert.False(game.Shown("islemlerpanel"));
    }

    [Fact]
    public async Task The_uranium_mine_pays_thorium_and_uranium_before_the_builder()
    {
        await using var game = await UpgradeGame.StartAsync(BuildingKind.uranyumtop);
        await game.LaunchAsync();

        OpenMainUpgrade(game);
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        game.RunUntilWrites(3);
        // Sorted before comparing, so this checks the totals and not their order: 10000 - 300 =
        // 9700 for both resources, and 1 - 1 = 0 builders.
        Assert.Equal(["insaatci=0", "toryum=9700", "uranyum=9700"], game.Writes.Order(StringComparer.Ordinal));
        // Only the length is compared, 19 characters, so the test holds the date's format to a
        // size without depending on its exact time.
        Assert.Equal("15/01/2026 12:00:00".Length, game.Settings.GetString("uranyumtop").Length);

        // Due on the next start: the level goes up at once and the builder comes back after it.
        game.Session.Clock.Advance(TimeSpan.FromHours(1));
        // The second launch keeps the session's server and settings, and the write list goes on
        // growing, so the first three entries are skipped below.
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Writes.Count >= 5 && game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(5);
        Assert.Equal(["uranyumtop=2", "insaatci=1"], game.Writes.Skip(3));
        Assert.False(game.Settings.HasKey("uranyumtop"));
        Assert.Equal("2", await game.ColumnAsync("uranyumtop"));
        Assert.Equal("1", await game.ColumnAsync("insaatci"));
    }

    /// <summary>
    /// Each row is just short of what level 1 asks: 0 builders of 1, 299 of 300, or 2 barium of 3.
    /// The other columns keep starting values that are high enough, so only the named one can cause
    /// the refusal.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Refusals => new()
    {
        // server column, its value, the panel's open button, confirm button, warning
        { "insaatci", "0", "kaynakyukseltbuton", "yukseltbuton", UpgradeWarnings.NoBuilder },
        { "uranyum", "299", "kaynakyukseltbuton", "yukseltbuton", UpgradeWarnings.NoResources },
        { "toryum", "299", "kaynakyukseltbuton", "yukseltbuton", UpgradeWarnings.NoResources },
        { "baryum", "2", "hemenyukseltacbuton", "hemenyukseltbuton", UpgradeWarnings.NoBarium },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refusal_warns_word_for_word_and_changes_nothing(string column, string value, string open, string confirm, string warning)
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.WriteAsync(column, value);
        await game.LaunchAsync();
        // ToList takes a copy. Comparing the record's own list with itself later would pass
        // whatever the presses had changed.
        var ver = game.Record.ver.ToList();

        OpenMainUpgrade(game);
        game.Press(open);
        game.Press(confirm);
        Assert.True(game.Shown("uyarıpaneli"));
        Assert.Equal(warning, game.Text("uyarıtxt"));
        // The panel that was being confirmed stays open behind the warning, so the player can
        // return to it.
        Assert.True(game.Shown(confirm == "yukseltbuton" ? "yukseltpanel" : "hemenyukseltpanel"));
        Assert.Equal(ver, game.Record.ver);
        Assert.Equal("1", game.Record.karargah);
        Assert.Equal(UpgradeState.Idle, game.Panel.State);
        // Writes leave over later frames, so an empty list right after the press would prove
        // little; ten frames give a stray one time to show.
        game.Host.Step(10);
        Assert.Empty(game.Writes);

        game.Press("uyarıpanelkapat");
        Assert.False(game.Shown("uyarıpaneli"));
    }

    [Fact]
    public async Task Holding_exactly_the_cost_is_enough()
    {
        await using var game = await UpgradeGame.StartAsync();
        // 300 is the full level 1 cost, so a check that asked for more than the cost would refuse
        // here. What is left is 300 - 300 = 0.
        await game.WriteAsync("uranyum", "300");
        await game.WriteAsync("toryum", "300");
        await game.LaunchAsync();

        OpenMainUpgrade(game);
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.False(game.Shown("uyarıpaneli"));
        game.RunUntilWrites(3);
        Assert.Equal("0", await game.ColumnAsync("uranyum"));
        Assert.Equal("0", await game.ColumnAsync("toryum"));
    }

    [Fact]
    public async Task Spending_reads_the_record_at_the_confirmation()
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();

        OpenMainUpgrade(game);
        game.Press("kaynakyukseltbuton");
        // Another panel spends while this one is open.
        game.Record.ver[1] = "5000";
        game.Press("yukseltbuton");
        game.RunUntilWrites(3);
        // 5000 - 300 = 4700. A total remembered from the opening of the panel would give 9700 and
        // wipe out what the other panel spent.
        Assert.Equal("4700", game.Record.ver[1]);
        Assert.Equal("4700", await game.ColumnAsync("toryum"));
        Assert.Equal("9700", await game.ColumnAsync("uranyum"));
    }
}
