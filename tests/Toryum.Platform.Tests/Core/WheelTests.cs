using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Core;

public class WheelTests
{
    [Theory]
    [InlineData(640f, 360f, 0f)]
    [InlineData(100f, 100f, -2f * Toryum.Platform.Input.InputState.WheelPinchPixels)]
    public void The_wheel_pinches_the_game_only_where_no_widget_takes_it(float x, float y, float expectedPinch)
    {
        var host = TestScenes.Host(s => s.CreateScrollView("liste", null, 540, 260, 200, 200, 600));
        var pinch = float.NaN;
        host.Scene.CreateObject("reader").AddComponent(new Probe { OnUpdate = p => pinch = p.Engine.Input.PinchDelta });
        host.Step();

        host.ClickAt(new System.Numerics.Vector2(x, y));
        host.Engine.RunFrame(1f / 60f, new Toryum.Platform.Input.InputFrame { PointerPosition = new(x, y), Wheel = 2f });

        Assert.Equal(expectedPinch, pinch);
    }
}
