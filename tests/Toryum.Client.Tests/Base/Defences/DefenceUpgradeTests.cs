/*
 * Drives wall and turret upgrades through the home scene, from the click on a button to the column
 * stored on the server. An upgrade changes the record in memory first and the server a little
 * later, so the tests wait for the column instead of reading it at once. The panels share one
 * lock, seen as mousondown or Lock on the record, which a panel takes when it opens and gives back
 * when its upgrade is over. Turrets share one text of levels, so their upgrades must not overwrite
 * each other.
 */
using Toryum.Client.Base.Defences;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Defences;

public class DefenceUpgradeTests
{
    private const string User = "savunmaci1";

    [Fact]
    public async Task The_wall_level_is_upgraded_from_its_button_under_the_lock_once_a_wall_exists()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User);
        var button = host.Widget<Button>(Scenes.DefenceUpgrades.WallButton);
        Assert.False(button.Interactable);

        await session.WriteColumnsAsync(User, ("duvar", "1"), ("duvarx", "-1"), ("duvary", "-1.6"), ("duvaradt", "1"));
        // The running scene was built without a wall, so home is launched again to read the new
        // columns. Widgets found through the earlier host belong to the old scene.
        host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        host.Step(2);
        var holder = host.Scene.Find("duvarpanel")!;
        Assert.True(host.Widget<Button>(Scenes.DefenceUpgrades.WallButton).Interactable);

        // Another panel holds the lock: the wall panel does not open over it.
        host.Record().mousondown = true;
        host.Scene.FindComponent<duvaryukselt>()!.İslemlerpanelaç();
        Assert.False(holder.FindChild("islemlerpanel")!.ActiveInHierarchy);
        host.Record().mousondown = false;

        Press(host, null, Scenes.DefenceUpgrades.WallButton);
        Assert.True(holder.FindChild("islemlerpanel")!.ActiveInHierarchy);
        Assert.True(host.Record().mousondown);
        Press(host, holder, "anayukseltbuton");
        Press(host, holder, "hemenyukseltacbuton");
        Press(host, holder, "hemenyukseltbuton");
        Assert.Equal("2", host.Record().duvar);
        host.WaitForColumn(session, User, "duvar", "2");
        // The lock is checked after the panel is idle again, since the stored column alone does
        // not show that the panel has finished.
        Assert.True(host.RunUntil(() => holder.GetComponent<UpgradePanel>()!.State == UpgradeState.Idle));
        Assert.False(host.Record().mousondown);
    }

    [Fact]
    public async Task A_turret_upgraded_to_level_five_takes_the_next_model_in_its_place()
    {
        await using var session = await GameSession.StartAsync();
        // Each level in the text ends with a blank, the last one too, hence "4 " here and "5 "
        // after the upgrade.
        var host = await session.OpenHomeAsync(User, ("taret", "4 "), ("taretx", "1"), ("tarety", "-1"), ("taretadt", "1"));
        var turret = host.Built("taret_obj1").Single();
        host.Tap(turret);
        Assert.True(turret.FindChild("islemlerpanel")!.ActiveSelf);
        Press(host, turret, "anayukseltbuton");
        Press(host, turret, "hemenyukseltacbuton");
        Press(host, turret, "hemenyukseltbuton");
        Assert.Equal("5", host.Record().taret[0]);
        host.WaitForColumn(session, User, "taret", "5 ");
        // The swap is complete when the new model stands and the old one is gone; waiting for both
        // rules out two turrets on one spot.
        Assert.True(host.RunUntil(() => host.Built("taret_obj2").Count == 1 && host.Built("taret_obj1").Count == 0));
        Assert.Equal(turret.Transform.Position, host.Built("taret_obj2").Single().Transform.Position);
        Assert.False(host.Record().mousondown);
        Assert.False(host.PanelFlag().campandurum);

        // A fresh launch shows that the model is chosen from the stored level and does not depend
        // on the swap.
        host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        Assert.Single(host.Built("taret_obj2"));
    }

    [Fact]
    public async Task Two_turret_upgrades_ending_in_the_same_frame_both_keep_their_levels_on_the_server()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User, ("baryum", "1000"), ("taret", "1 2 "), ("taretx", "-1 1"), ("tarety", "-1 -1"), ("taretadt", "2"));
        var panels = host.Built("taret_obj1").Select(t => t.GetComponent<UpgradePanel>()!).ToList();
        Assert.Equal(2, panels.Count);
        // Another panel holds the lock meanwhile: the completions leave it to that panel.
        host.Record().Lock.Take();
        // Both presses run inside one loop callback, so no frame passes between them. Each
        // completion writes the whole list: if the second started from the old "1 2 ", the first
        // turret's new level would be lost.
        host.OnLoop(() =>
        {
            panels[0].Hemenyükseltbuton();
            panels[1].Hemenyükseltbuton();
        });
        host.WaitForColumn(session, User, "taret", "2 3 ");
        Assert.True(host.RunUntil(() => panels.All(p => p.State == UpgradeState.Idle)));
        Assert.Equal("2 3 ", session.Column(User, "taret"));
        Assert.True(host.Record().Lock.IsTaken);
    }

    [Fact]
    public async Task A_turret_moved_then_upgraded_keeps_its_running_upgrade_under_its_new_place()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User, ("taret", "1 "), ("taretx", "1"), ("tarety", "-1"), ("taretadt", "1"));
        var turret = host.Built("taret_obj1").Single();
        // The move is made in the transform and in the record's position texts, where taretkonumy
        // holds the world z. The step lets the panel take its new name before the upgrade starts.
        turret.Transform.Position = new System.Numerics.Vector3(-1f, 0f, -1.4f);
        host.Record().taretkonumx[0] = "-1";
        host.Record().taretkonumy[0] = "-1.4";
        host.Step();
        var panel = turret.GetComponent<UpgradePanel>()!;
        // The name is the column followed by x and z, here -1 and -1.4, and doubles as the
        // settings key of the running upgrade. A stale name would store the upgrade under the old
        // place.
        Assert.Equal("taret-1-1.4", panel.objeadi);
        host.Tap(turret);
        Press(host, turret, "anayukseltbuton");
        Press(host, turret, "kaynakyukseltbuton");
        Press(host, turret, "yukseltbuton");
        Assert.True(host.RunUntil(() => panel.insadurum));
        Assert.True(session.Settings.HasKey("taret-1-1.4"));
    }

    /// <summary>
    /// Clicks the middle of a widget on screen, so that the press takes the same way as a player's.
    /// Panels repeat their button names, so an owner limits the search to one panel; null searches
    /// the whole scene. A missing or hidden widget fails here and not later as a press without
    /// effect.
    /// </summary>
    private static void Press(HeadlessHost host, GameObject? owner, string name)
    {
        var widget = (owner is null ? host.Widget<Widget>(name) : owner.FindChild(name)?.GetComponent<Widget>())
            ?? throw new InvalidOperationException($"no '{name}'");
        Assert.True(widget.GameObject.ActiveInHierarchy, $"'{name}' is not shown");
        host.ClickAt(host.Engine.Screen.ToPixels(widget.AbsolutePosition + (widget.Size / 2f)));
    }
}
