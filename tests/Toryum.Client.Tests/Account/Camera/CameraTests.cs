/*
 * Drives the home scene's camera with simulated drags, wheel turns, pinches and button presses,
 * then reads the position and field of view back from the scene. Each test opens its own home
 * scene, where the field of view starts at 37. Expected zooms follow from that start and the
 * limits 20 and 54, so a changed starting value shifts these numbers. The last test holds the same
 * gestures against an open panel, which must block them.
 */
using System.Numerics;
using Toryum.Client.Account.Camera;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Account.Camera;

public sealed class CameraTests : SessionTest
{
    private static readonly Vector2 Centre = new(640f, 330f);

    private static Vector3 Position(HeadlessHost host) => host.Scene.MainCameraObject!.Transform.Position;

    private static float FieldOfView(HeadlessHost host) => host.Scene.MainCamera!.FieldOfView;

    /// <summary>
    /// These are the same inclusive limits that CameraLimitsTests checks by direct calls.
    /// </summary>
    private static void AssertInBounds(Vector3 p)
    {
        Assert.InRange(p.X, -4.5f, 4.5f);
        Assert.InRange(p.Z, -10f, -2f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public async Task A_drag_pans_until_the_bounds_stop_it_and_dragging_back_moves_it_again(float dx, float dy)
    {
        var host = await Session.OpenHomeAsync("kamera");
        var start = Position(host);
        // One drag runs from Centre − step to Centre + step, so it covers 240 pixels along one
        // axis.
        var step = new Vector2(dx, dy) * 120f;

        host.Drag(Centre - step, Centre + step, frames: 12);
        var moved = Position(host);
        Assert.NotEqual(start, moved);
        Assert.Equal(start.Y, moved.Y);
        AssertInBounds(moved);

        // The pointer is read at the camera's own (negative) z as depth, so the ground follows it:
        // a drag to the right carries the camera to −x, a drag down carries it forward.
        Assert.Equal(-MathF.Sign(dx), MathF.Sign(moved.X - start.X));
        Assert.Equal(MathF.Sign(dy), MathF.Sign(moved.Z - start.Z));

        // Enough drags to reach the edge from any of the four directions; the bounds are checked
        // after each, not just at the end.
        for (var i = 0; i < 30; i++)
        {
            host.Drag(Centre - step, Centre + step, frames: 12);
            AssertInBounds(Position(host));
        }

        // At the edge a further drag must leave the position exactly equal, without drift.
        var stopped = Position(host);
        host.Drag(Centre - step, Centre + step, frames: 12);
        Assert.Equal(stopped, Position(host));
        // A step that would cross the bound is refused rather than shortened, so the camera may
        // stop a little short of it. The gap is measured on the dragged axis, to the nearer limit
        // for z, and must be under one unit: stopping at x = 4.2 would leave 0.3.
        var edge = dx != 0f ? 4.5f - MathF.Abs(stopped.X) : MathF.Min(stopped.Z + 10f, -2f - stopped.Z);
        Assert.InRange(edge, 0f, 1f);

        host.Drag(Centre + step, Centre - step, frames: 12);
        Assert.NotEqual(stopped, Position(host));
        AssertInBounds(Position(host));
    }

    [Fact]
    public async Task A_sideways_drag_carries_the_camera_as_far_in_many_small_steps_as_in_one()
    {
        var host = await Session.OpenHomeAsync("adimlar");
        var distance = new Vector2(80f, 0f);
        var before = Position(host);
        host.Drag(Centre, Centre + distance, frames: 1);
        var once = Position(host) - before;

        // The second drag starts from where the first one ended, so the distances are compared and
        // not the positions.
        before = Position(host);
        host.Drag(Centre, Centre + distance, frames: 8);
        var inSteps = Position(host) - before;

        // Without this, two drags that moved nothing would pass as equal.
        Assert.NotEqual(0f, once.X);
        Assert.Equal(once.X, inSteps.X, 4);
        Assert.Equal(0f, inSteps.Z);
    }

    /// <summary>
    /// One notch is worth 5 degrees: 37 − 5 = 32, while five notches give 37 − 25 = 12, raised to
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(1f, 32f)]
    [InlineData(-1f, 42f)]
    [InlineData(5f, 20f)]
    [InlineData(-5f, 54f)]
    public async Task The_mouse_wheel_zooms_within_the_limits(float notches, float expected)
    {
        var host = await Session.OpenHomeAsync("teker");
        Assert.Equal(37f, FieldOfView(host));
        host.Wheel(notches);
        Assert.Equal(expected, FieldOfView(host), 3);
    }

    /// <summary>
    /// Spreading from 100 to 140 gives 37 − 40 × 0.25 = 27; a spread of 500 would go far below zero
    /// and stops at 20.
    /// </summary>
    [Theory]
    [InlineData(100f, 140f, 27f)]
    [InlineData(140f, 100f, 47f)]
    [InlineData(100f, 600f, 20f)]
    [InlineData(600f, 100f, 54f)]
    public async Task A_pinch_zooms_in_as_the_fingers_part_and_stays_within_the_limits(float from, float to, float expected)
    {
        var host = await Session.OpenHomeAsync("parmak");
        host.Pinch(from, to);
        Assert.Equal(expected, FieldOfView(host), 3);
    }

    [Theory]
    [InlineData("zoomyakin", 32f)]
    [InlineData("zoomuzak", 42f)]
    public async Task The_zoom_buttons_change_the_field_of_view(string button, float expected)
    {
        var host = await Session.OpenHomeAsync("dugme");
        host.Press(button);
        Assert.Equal(expected, FieldOfView(host), 3);
    }

    /// <summary>
    /// Calls the component directly, past any button: 37 − 7 = 30, and −100 would give 137, cut to
    /// 54.
    /// </summary>
    [Theory]
    [InlineData(-100f, 54f)]
    [InlineData(100f, 20f)]
    [InlineData(7f, 30f)]
    public async Task Zoom_by_an_amount_is_limited_to_the_range(float artis, float expected)
    {
        var host = await Session.OpenHomeAsync("miktar");
        host.Scene.MainCameraObject!.GetComponent<kamerazoom>()!.zoom(artis);
        Assert.Equal(expected, FieldOfView(host), 3);
    }

    [Fact]
    public async Task With_a_modal_panel_open_dragging_pinching_and_the_wheel_change_nothing()
    {
        var host = await Session.OpenHomeAsync("kilitli");
        // Opening the inventory sets the mousondown lock, under which the three gestures below
        // must have no effect.
        host.Press("envanterac");
        var position = Position(host);

        host.Drag(new Vector2(100f, 600f), new Vector2(300f, 600f));
        host.Pinch(100f, 400f);
        host.Wheel(3f);

        Assert.Equal(position, Position(host));
        Assert.Equal(37f, FieldOfView(host));
    }
}
