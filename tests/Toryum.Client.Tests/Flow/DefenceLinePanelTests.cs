/*
 * Checks when a tap on a defence line opens its action panel, and how the close button undoes it.
 * Place builds the line by hand in the signed-in home scene, with three bare objects as its panel
 * parts. The locks live on the main camera's components, which Record and PanelFlag fetch, so the
 * line shares them with the rest of the scene. An open panel holds both locks until it is closed.
 */
using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Physics;

namespace Toryum.Client.Tests.Flow;

public sealed class DefenceLinePanelTests : IAsyncLifetime
{
    private GameSession session = null!;

    public async Task InitializeAsync() => session = await GameSession.StartAsync();

    public async Task DisposeAsync() => await session.DisposeAsync();

    private static savunmahattipanel Place(HeadlessHost host)
    {
        var scene = host.Scene;
        var obj = scene.CreateObject("savunmahatti");
        obj.Transform.Position = new Vector3(0f, 2f, 0f);
        obj.AddComponent<BoxCollider>();
        obj.AddComponent<tus>();
        var line = obj.AddComponent<savunmahattipanel>();
        line.islemlerpanel = scene.CreateObject("savunmaislemler");
        line.yapiismi = scene.CreateObject("savunmaismi");
        line.kapatbut = scene.CreateObject("savunmakapat");
        // The parts start hidden, so finding them active later can only be the tap's doing.
        foreach (var part in new[] { line.islemlerpanel, line.yapiismi, line.kapatbut })
        {
            part.Hide();
        }

        host.Step(2);
        return line;
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("mousondown", false)]
    [InlineData("campandurum", false)]
    [InlineData("moving", false)]
    public async Task A_tap_opens_the_action_panel_only_when_no_lock_is_set_and_sets_none_otherwise(string set, bool opens)
    {
        var host = await session.OpenHomeAsync("savunma");
        var line = Place(host);
        var record = host.Record();
        var flag = host.PanelFlag();
        // At most one lock is set per row, so a refusal can be traced to that lock alone. The
        // moving one is the active flag of the line's own tus component.
        record.mousondown = set == "mousondown";
        flag.campandurum = set == "campandurum";
        line.GetComponent<tus>()!.active = set == "moving";

        host.Tap(line.GameObject);

        Assert.Equal(opens, line.islemlerpanel!.ActiveSelf && line.yapiismi!.ActiveSelf && line.kapatbut!.ActiveSelf);
        // A lock may be set afterwards for two reasons only: the panel opened, or the test set it
        // beforehand. A refused tap must not take a lock, since no close button would be showing
        // to free it.
        Assert.Equal(opens || set == "mousondown", record.mousondown);
        Assert.Equal(opens || set == "campandurum", flag.campandurum);
    }

    [Fact]
    public async Task Its_close_button_hides_the_panel_and_clears_both_locks()
    {
        var host = await session.OpenHomeAsync("savunma2");
        var line = Place(host);
        host.Tap(line.GameObject);
        Assert.True(line.islemlerpanel!.ActiveSelf);

        // The close handler is called directly through OnLoop instead of by a press, because the
        // part made in Place is a bare object with no button on it.
        host.OnLoop(line.butonumukapat);

        Assert.False(line.islemlerpanel.ActiveSelf || line.yapiismi!.ActiveSelf || line.kapatbut!.ActiveSelf);
        Assert.False(host.Record().mousondown);
        Assert.False(host.PanelFlag().campandurum);
    }
}
