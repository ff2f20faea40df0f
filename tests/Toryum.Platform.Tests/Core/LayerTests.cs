using System.Numerics;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Core;

public class LayerTests
{
    [Fact]
    public void An_overlay_made_early_covers_and_takes_presses_from_panels_made_later()
    {
        var host = TestScenes.Host(s =>
        {
            s.CreatePanel("overlay", null, 0, 0, 1280, 720).Layer = Widget.OverlayLayer;
            var building = s.CreateObject("building");
            var panel = s.CreatePanel("buildingpanel", null, 400, 300, 200, 100);
            panel.GameObject.SetParent(building);
            s.CreateLabel("caption", panel, 0, 0, 200, 30, "x");
        });

        var order = WidgetHitTest.InDrawOrder(host.Scene).Select(w => w.GameObject.Name).ToList();

        Assert.Equal(["buildingpanel", "caption", "overlay"], order);
        Assert.Equal("overlay", WidgetHitTest.Topmost(host.Scene, new Vector2(450, 320))?.GameObject.Name);

        host.Scene.Find("overlay")!.Hide();
        Assert.Equal("buildingpanel", WidgetHitTest.Topmost(host.Scene, new Vector2(450, 320))?.GameObject.Name);
    }
}
