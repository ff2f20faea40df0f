/*
 * Plays whole moves of buildings, walls and turrets through the home scene and checks what reaches
 * the stored columns. Each move taps an object, presses its move button, optionally drags it and
 * presses the place button; the writes then pass through a relay that can be inspected. The host's
 * record carries the lock flags, so a new move has to wait until they clear. Relaunching the scene
 * at the end shows that the columns alone rebuild the same layout.
 */
using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Moving;
using Toryum.Client.Tests.Base.Placing;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Moving;

public class MovingTests
{
    private const string User = "tasiyici1";

    [Fact]
    public async Task A_storage_two_walls_and_a_turret_are_moved_and_every_move_keeps_the_ones_before()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        // Walls and turrets share one column per axis, with entries matched by position in the
        // list. The adt columns hold how many entries count.
        var host = await session.LaunchHomeAsync(
            User, relay.BaseAddress,
            ("depo", "1"), ("depox", "2"), ("depoy", "1"),
            ("duvar", "1"), ("duvarx", "0.4 -1.2"), ("duvary", "-1.6 -1.6"), ("duvaradt", "2"),
            ("taret", "3 "), ("taretx", "1"), ("tarety", "-1"), ("taretadt", "1"));
        host.WaitUntilBuilt();
        host.Step();

        var storage = host.Built("depo_obje").Single();
        host.Tap(storage);
        Press(host, storage, "tasibuton");
        Assert.True(storage.GetComponent<tus>()!.active);
        Assert.True(storage.FindChild("yerlestirbuton")!.ActiveSelf);
        Assert.False(storage.FindChild("islemlerpanel")!.ActiveSelf);
        // The target is a point on the 0.2 grid, so the object can come to rest on it exactly.
        host.DragTo(storage, new Vector3(2.4f, 0f, 0.8f));
        Assert.Equal(new Vector3(2.4f, 0f, 0.8f), storage.Transform.Position);
        Assert.False(storage.FindChild("islemlerpanel")!.ActiveSelf);
        Press(host, storage, "yerlestirbuton");
        Assert.False(storage.GetComponent<tus>()!.active);
        // The z column is awaited because x is written before it; once z has arrived, x can be
        // read directly.
        host.WaitForColumn(session, User, "depoy", "0.8");
        Assert.Equal("2.4", session.Column(User, "depox"));
        // The stored value can be there before the client has finished, so the end of placing is
        // awaited separately before the lock is checked.
        Assert.True(host.RunUntil(() => !storage.GetComponent<tsma>()!.Placing));
        Assert.False(host.Record().mousondown);

        // The building's panel stays up with its close button, which ends the tap as ever.
        Assert.True(host.PanelFlag().campandurum);
        Press(host, storage, "kapatbut");
        Assert.False(host.PanelFlag().campandurum);

        var walls = host.Built("duvar_obj");
        MoveListed(host, walls[0], new Vector3(0.4f, 0f, -1f));
        // The record holder has the moved entry before the writes are back.
        Assert.Equal(["-1", "-1.6"], host.Record().duvarkonumy[..2]);
        // The same list is kept twice in the record, split into entries and as joined text. Both
        // must change together, or the next move would start from old positions.
        Assert.Equal("-1 -1.6", host.Record().ver[28]);
        MoveListed(host, walls[1], new Vector3(-1.2f, 0f, -0.6f));
        // Both new z values have to appear here. If the second move had used the list from before
        // the first, the column would read "-1.6 -0.6".
        host.WaitForColumn(session, User, "duvary", "-1 -0.6");
        Assert.Equal("0.4 -1.2", session.Column(User, "duvarx"));

        // The same wall again: it still finds its own entry.
        MoveListed(host, walls[0], new Vector3(-2f, 0f, -2.8f));
        host.WaitForColumn(session, User, "duvary", "-2.8 -0.6");
        Assert.Equal("-2 -1.2", session.Column(User, "duvarx"));

        // The wall's right-most place, where a drag on towards 2.4 leaves it.
        MoveListed(host, walls[1], new Vector3(2.2f, 0f, -0.6f));
        // This move leaves z at -0.6, so waiting on duvary would prove nothing; x is the column
        // that changes.
        host.WaitForColumn(session, User, "duvarx", "-2 2.2");

        var turret = host.Built("taret_obj1").Single();
        MoveListed(host, turret, new Vector3(-1f, 0f, -1.4f));
        host.WaitForColumn(session, User, "tarety", "-1.4");
        Assert.Equal("-1", session.Column(User, "taretx"));
        // Moving a turret leaves its level list alone, including the trailing space.
        Assert.Equal("3 ", session.Column(User, "taret"));
        Assert.True(host.RunUntil(() => !turret.GetComponent<tasmataret>()!.Placing && !host.Record().durum2));
        Assert.False(host.Record().mousondown);

        // The new host has only the stored columns to build from, so these positions prove the
        // saved state, not leftovers in memory.
        host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        Assert.Equal(new Vector3(2.4f, 0f, 0.8f), host.Built("depo_obje").Single().Transform.Position);
        Assert.Equal([new Vector3(-2f, 0f, -2.8f), new Vector3(2.2f, 0f, -0.6f)], host.Built("duvar_obj").Select(o => o.Transform.Position));
        Assert.Equal(new Vector3(-1f, 0f, -1.4f), host.Built("taret_obj1").Single().Transform.Position);
    }

    /// <summary>
    /// Even without a drag the place button sends both lists, each once, with the same text as
    /// before.
    /// </summary>
    [Fact]
    public async Task Placing_without_a_drag_writes_the_unchanged_lists()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("duvar", "1"), ("duvarx", "0.4 -1.2"), ("duvary", "1 1"), ("duvaradt", "2"));
        host.WaitUntilBuilt();
        host.Step();
        var wall = host.Built("duvar_obj")[1];
        host.Tap(wall);
        Press(host, wall, "tasibuton");
        Press(host, wall, "yerlestirbuton");
        Assert.True(host.RunUntil(() => relay.Writes("duvary").Count == 1 && !wall.GetComponent<tsmaduvar>()!.Placing));
        Assert.Equal(["0.4 -1.2"], relay.Writes("duvarx"));
        Assert.Equal(["1 1"], relay.Writes("duvary"));
    }

    /// <summary>
    /// Waits for the lock and the re-fetch of the previous move before tapping, because consecutive
    /// moves would otherwise overlap. It returns right after the place button, so callers must wait
    /// for the column themselves.
    /// </summary>
    private static void MoveListed(HeadlessHost host, GameObject obj, Vector3 to)
    {
        Assert.True(host.RunUntil(() => !host.Record().mousondown && !host.Record().durum2), "the lock or the re-fetch stayed");
        host.Tap(obj);
        Press(host, obj, "tasibuton");
        host.DragTo(obj, to);
        Press(host, obj, "yerlestirbuton");
    }

    /// <summary>
    /// Looks the button up under its owner, not across the scene, so a wall's button is not
    /// mistaken for another wall's. The click goes to the widget's centre, converted to screen
    /// pixels.
    /// </summary>
    private static void Press(HeadlessHost host, GameObject owner, string name)
    {
        var widget = owner.FindChild(name)?.GetComponent<Widget>() ?? throw new InvalidOperationException($"no '{name}' on {owner.Name}");
        Assert.True(widget.GameObject.ActiveInHierarchy, $"'{name}' is not shown");
        host.ClickAt(host.Engine.Screen.ToPixels(widget.AbsolutePosition + (widget.Size / 2f)));
    }
}
