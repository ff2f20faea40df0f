/*
 * Plays the mission building in a headless game, from the first mission's conditions to the end of
 * the chain. The mission text and amounts come from a fetched reply, while the claim button
 * follows the building levels in the game's record. A claim raises the record and the stored
 * mission id at once, then the columns are written and the next mission is fetched.
 */
using Toryum.Client.Rewards.Missions;
using Toryum.Client.Tests.Rewards.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Rewards;

public class MissionTests
{
    private const string Building = "gorevler_obj";

    [Fact]
    public async Task A_completed_mission_pays_once_and_the_next_one_is_fetched_with_the_mission_column_written()
    {
        await using var game = await RewardGame.StartAsync("gorevci1");
        game.Launch();
        var building = game.Open(Building, "gorevlerbuton");
        Assert.True(game.Shown("gorevlerpanel", building));
        game.RunUntil(() => game.Text("gorev", building) == "GÖREV 1: KARARGAH SEVİYE 2", "the first mission never showed");
        Assert.Equal(("1000", "1000", "10"), (game.Text("gorevtoryum", building), game.Text("gorevuranyum", building), game.Text("gorevbaryum", building)));
        Assert.Equal("• KARARGAH SEVİYE 2 (ŞU AN 1)", game.Text("kosul1", building));
        // A few frames pass so the button has been updated with the mission loaded; karargah is at
        // 1 and the mission needs 2.
        game.Host.Step(3);
        Assert.False(game.Interactable("ödülalbuton", building));

        // The headquarters reaches level 2: the mission can be claimed within a frame.
        game.Record.karargah = "2";
        game.Host.Step();
        Assert.True(game.Interactable("ödülalbuton", building));
        Assert.Equal("✓ KARARGAH SEVİYE 2 (ŞU AN 2)", game.Text("kosul1", building));

        var missions = building.GetComponent<gorevvericekme>()!;
        game.Press("ödülalbuton", building);
        // A second claim right after the press must pay nothing: toryum stays at 11000 and doesn't
        // become 12000.
        game.Host.OnLoop(missions.odulal);
        Assert.False(game.Interactable("ödülalbuton", building));
        Assert.Equal("2", game.Settings.GetString("gorevid"));
        Assert.Equal(["11000", "11000", "110"], game.Record.ver[1..4]);
        Assert.Equal(("11000", "11000", "110"), (game.Text("toryum"), game.Text("uranyum"), game.Text("baryum")));

        game.RunUntil(() => game.Text("gorev", building) == "GÖREV 2: GENEL DEPO SEVİYE 2", "the next mission never came");
        // The column holds "10" followed by the mission id, so mission 2 is stored as 102.
        game.WaitForColumn("gorevler", "102");
        game.WaitForColumn("baryum", "110");
        Assert.Equal(["toryum=11000", "uranyum=11000", "baryum=110"], game.Relay.Writes().Where(w => !w.StartsWith("gorevler=", StringComparison.Ordinal)));
        Assert.Equal("11000", game.Column("toryum"));
        game.Host.Step(3);
        Assert.False(game.Interactable("ödülalbuton", building));
        Assert.Equal("2000", game.Text("gorevtoryum", building));
    }

    /// <summary>
    /// Mission 98 can still be claimed with the given depot level, while 99 marks the end of the
    /// chain.
    /// </summary>
    [Theory]
    [InlineData("98", true)]
    [InlineData("99", false)]
    public async Task The_last_mission_of_the_chain_is_shown_and_never_claimable(string id, bool claimable)
    {
        await using var game = await RewardGame.StartAsync("sonuncu" + id, null, ("gorevler", "10" + id), ("depo", "14"));
        game.Launch();
        var building = game.Landmark(Building);
        var missions = building.GetComponent<gorevvericekme>()!;
        game.RunUntil(() => missions.Mission.Text.Length > 0, "no mission came");
        game.Host.Step(3);
        Assert.Equal(claimable, game.Interactable("ödülalbuton", building));
        // The extra frames would reveal a chain-end message logged again and again; exactly one is
        // expected for 99 and none for 98.
        game.Host.Step(30);
        Assert.Equal(claimable ? 0 : 1, game.Session.Log.Count(l => l == gorevvericekme.ChainEnded));
        if (!claimable)
        {
            Assert.Equal("TÜM GÖREVLER TAMAMLANDI", missions.Mission.Text);
            // Calling the claim directly, past the disabled button, must not move the id beyond
            // 99.
            game.Host.OnLoop(missions.odulal);
            Assert.Equal("99", game.Settings.GetString("gorevid"));
        }
    }
}
