/*
 * Checks that a world bar is placed by projecting a point above its owner, painted before the
 * screen panels, and left out once the owner is hidden. The scene is stepped once, then its
 * widgets are drawn in order into a recording painter whose calls are compared.
 */
using System.Numerics;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Ui;

public class WorldBarTests
{
    [Fact]
    public void A_bar_is_drawn_over_its_object_beneath_the_panels_and_hides_with_it()
    {
        WorldBar bar = null!;
        var host = TestScenes.Host(s =>
        {
            s.CreatePanel("ust", null, 0f, 0f, 1280f, 80f);
            var building = s.CreateObject("karargah");
            building.Transform.Position = new Vector3(3f, 0f, 4f);
            bar = s.CreateWorldBar("canbarcanvas", building, new Vector3(0f, 2.5f, 0f));
        });
        host.Step();
        bar.Fill = 0.5f;
        var projected = new List<Vector3>();
        // The fixed projection makes the expected rectangle independent of any camera.
        var painter = new RecordingPainter
        {
            Project = w =>
            {
                projected.Add(w);
                return new Vector2(400f, 300f);
            },
        };

        foreach (var w in WidgetHitTest.InDrawOrder(host.Scene))
        {
            w.Draw(painter);
        }

        Assert.Equal([new Vector3(3f, 2.5f, 4f)], projected);
        var fills = painter.Calls.Where(c => c.Kind == "fill").ToList();
        // The bar is 60 by 8 and centred on the projected point: 400 - 30 = 370 and 300 - 4 = 296.
        Assert.Equal(new System.Drawing.RectangleF(370f, 296f, 60f, 8f), fills[0].Rect);
        Assert.Equal(WorldBar.ColorFor(0.5f), fills[1].Color);
        Assert.Equal(UiColors.Panel, fills[2].Color);

        bar.GameObject.Parent!.Hide();
        Assert.DoesNotContain(WidgetHitTest.InDrawOrder(host.Scene), w => w is WorldBar);
    }
}
