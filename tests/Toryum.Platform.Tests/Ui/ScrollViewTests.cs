using System.Numerics;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Ui;

public class ScrollViewTests
{
    private const int Rows = 10;
    private const float RowHeight = 60f;

    /// <summary>A 200-high view at (100, 100) onto ten 60-high row buttons (600 in all).</summary>
    private static (HeadlessHost Host, ScrollView View, UiProbe Probe) Build()
    {
        ScrollView view = null!;
        UiProbe probe = null!;
        var host = TestScenes.Host(s =>
        {
            probe = s.CreateObject("probe").AddComponent<UiProbe>();
            view = s.CreateScrollView("liste", null, 100f, 100f, 400f, 200f, Rows * RowHeight);
            for (var i = 0; i < Rows; i++)
            {
                var row = s.CreateButton($"satir{i}", view.Content, 0f, i * RowHeight, 380f, RowHeight - 4f, $"Satır {i}");
                row.OnClick(probe, probe.Click);
            }
        });
        host.Step();
        return (host, view, probe);
    }

    [Fact]
    public void The_wheel_scrolls_the_content_within_its_bounds_and_moves_the_bar()
    {
        var (host, view, _) = Build();
        var inside = new Vector2(200f, 150f);

        Frames.Run(host, inside, wheel: -2f);
        Assert.Equal(80f, view.ScrollOffset);
        Assert.Equal(100f + 60f - 80f, host.Widget<Button>("satir1").AbsolutePosition.Y);

        Frames.Run(host, inside, wheel: -50f);
        Assert.Equal(400f, view.ScrollOffset);
        Assert.Equal(1f, view.Scrollbar!.Value);
        Assert.Equal(200f / 600f, view.Scrollbar.HandleSize, 4);

        Frames.Run(host, inside, wheel: 50f);
        Assert.Equal(0f, view.ScrollOffset);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_and_clicks_nothing_while_a_still_press_clicks()
    {
        var (host, view, probe) = Build();

        host.Drag(new Vector2(200f, 280f), new Vector2(200f, 130f));
        Assert.Equal(150f, view.ScrollOffset, 3);
        Assert.Equal(0, probe.Clicks);

        host.ClickAt(new Vector2(200f, 150f));
        Assert.Equal(1, probe.Clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_view_are_neither_hit_nor_drawn()
    {
        var (host, view, probe) = Build();
        var below = host.Widget<Button>("satir5");

        // Row 5 lies at y 400..456, under the view's bottom edge at 300.
        host.ClickAt(below.AbsolutePosition + below.Size / 2f);
        Assert.Equal(0, probe.Clicks);
        var painter = RecordingPainter.Draw(host.Scene);
        Assert.DoesNotContain("Satır 5", painter.Texts);
        Assert.Contains("Satır 0", painter.Texts);

        // Row 3 (280..336) straddles the edge: drawn inside the view's clip.
        var index = painter.Calls.FindIndex(c => c.Kind == "text" && c.Text == "Satır 3");
        Assert.True(index > 0);
        Assert.Equal(view.Rect, painter.Calls.Take(index).Last(c => c.Kind == "clip").Rect);

        view.ScrollOffset = 300f;
        host.Press("satir5");
        Assert.Equal(1, probe.Clicks);
    }

    [Fact]
    public void Dragging_the_bar_scrolls_the_view()
    {
        var (host, view, _) = Build();
        var bar = view.Scrollbar!;
        var handle = bar.HandleRect;
        var grab = new Vector2(handle.X + handle.Width / 2f, handle.Y + handle.Height / 2f);

        host.Drag(grab, grab + new Vector2(0f, 200f));

        Assert.Equal(1f, bar.Value);
        Assert.Equal(view.MaxOffset, view.ScrollOffset);
    }
}
