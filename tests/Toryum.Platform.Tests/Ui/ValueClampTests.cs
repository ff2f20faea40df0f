using System.Numerics;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Ui;

public class ValueClampTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Fill_scroll_bar_and_slider_values_stay_within_0_and_1(float set, float expected)
    {
        var slider = new Slider { Value = set };
        var bar = new Scrollbar { HandleSize = set, Value = set };
        var image = new Image { FillAmount = set };
        var worldBar = new WorldBar { Fill = set };

        Assert.Equal(
            [expected, expected, expected, expected, expected],
            new[] { slider.Value, bar.HandleSize, bar.Value, image.FillAmount, worldBar.Fill });
    }

    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(-3f, 2f)]
    [InlineData(40f, 10f)]
    [InlineData(float.NaN, 2f)]
    public void A_slider_with_a_range_clamps_to_it(float set, float expected)
    {
        var slider = new Slider { Min = 2f, Max = 10f, Value = set };
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_pointer_and_stops_at_its_ends()
    {
        Slider slider = null!;
        var host = TestScenes.Host(s => slider = s.CreateSlider("ses", null, 100f, 100f, 400f, 24f, 1f));
        host.Step();

        host.ClickAt(new Vector2(200f, 112f));
        Assert.Equal(0.25f, slider.Value, 3);

        host.Drag(new Vector2(300f, 112f), new Vector2(900f, 300f));
        Assert.Equal(1f, slider.Value);
        host.Drag(new Vector2(300f, 112f), new Vector2(-50f, 112f));
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void An_image_draws_only_its_filled_share_from_the_left()
    {
        Image image = null!;
        var host = TestScenes.Host(s => image = s.CreateImage("can", null, 100f, 100f, 200f, 20f, UiColors.Confirm, float.NaN));
        host.Step();
        Assert.DoesNotContain(RecordingPainter.Draw(host.Scene).Calls, c => c.Kind == "fill");

        image.FillAmount = 0.7f;
        var fill = Assert.Single(RecordingPainter.Draw(host.Scene).Calls, c => c.Kind == "fill");
        Assert.Equal(100f, fill.Rect.X);
        Assert.Equal(140f, fill.Rect.Width, 3);
    }
}
