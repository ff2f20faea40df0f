using Toryum.Platform.Core;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Ui;

public class PanelCoverTests
{
    private static RecordingPainter.Call Fill(RecordingPainter painter, Panel panel) =>
        painter.Calls.First(c => c.Kind == "fill" && c.Rect == panel.Rect);

    [Fact]
    public void A_panel_laid_over_other_interface_hides_it_fully_and_stays_translucent_over_the_world()
    {
        Panel alone = null!, small = null!, wide = null!, card = null!, veil = null!;
        var host = TestScenes.Host(s =>
        {
            alone = s.CreatePanel("yalniz", null, 900f, 400f, 200f, 100f);
            s.CreateLabel("isim", null, 400f, 150f, 424f, 44f, "MERKEZ");
            small = s.CreatePanel("islemler", null, 400f, 200f, 480f, 76f);
            wide = s.CreatePanel("genis", null, 170f, 40f, 700f, 300f, "BÜYÜK");
            card = s.CreatePanel("kart", wide, 20f, 60f, 120f, 200f);
            veil = s.CreatePanel("perde", null, 0f, 0f, 1280f, 720f);
            veil.Color = new Color(0f, 0f, 0f, 0.6f);
        });
        host.Step();

        var painter = RecordingPainter.Draw(host.Scene);

        Assert.Equal(UiColors.Panel, Fill(painter, alone).Color);
        Assert.Equal(UiColors.Panel, Fill(painter, small).Color);
        // Over the name and the small panel: nothing of them may show through the wide one or its title bar.
        Assert.Equal(1f, Fill(painter, wide).Color.A);
        Assert.All(painter.Calls.Where(c => c.Kind == "fill" && c.Rect.Y == wide.Rect.Y), c => Assert.Equal(1f, c.Color.A));
        // Its own card lies only on it, and a dimming veil dims on purpose.
        Assert.Equal(UiColors.Panel, Fill(painter, card).Color);
        Assert.Equal(0.6f, Fill(painter, veil).Color.A);
    }
}
