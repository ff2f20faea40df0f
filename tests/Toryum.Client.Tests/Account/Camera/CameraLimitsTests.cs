/*
 * Checks the camera's pan and zoom arithmetic through plain calls, with no scene or host. The
 * cases hold x to −4.5..4.5, z to −10..−2 and the field of view to 20..54. A pan that would cross
 * an edge is refused whole, while a zoom past a limit is cut to that limit.
 */
using System.Numerics;
using Toryum.Client.Account.Camera;

namespace Toryum.Client.Tests.Account.Camera;

public class CameraLimitsTests
{
    /// <summary>
    /// The limits themselves count as inside, as the rows at −2 and −10 show; 0.01 beyond them is
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(0f, -5f, true)]
    [InlineData(4.5f, -2f, true)]
    [InlineData(-4.5f, -10f, true)]
    [InlineData(4.51f, -5f, false)]
    [InlineData(-4.51f, -5f, false)]
    [InlineData(0f, -1.99f, false)]
    [InlineData(0f, -10.01f, false)]
    public void Pan_bounds(float x, float z, bool inside)
    {
        Assert.Equal(inside, CameraLimits.InPanBounds(new Vector3(x, 7f, z)));
    }

    [Fact]
    public void A_drag_past_the_edge_stops_and_dragging_back_moves_again()
    {
        var camera = new Vector3(4f, 7f, -5f);
        var start = new Vector3(1f, 0f, 1f);

        // The pointer's world point moves by +0.4 in x: the camera's x goes up by 0.4 to 4.4.
        Assert.True(CameraLimits.TryPan(camera, start, new Vector3(1.4f, 0f, 1f), out camera));
        Assert.Equal(4.4f, camera.X, 5);
        Assert.Equal(7f, camera.Y);

        // A further 0.4 would carry it to 4.8: refused, the camera stays.
        Assert.False(CameraLimits.TryPan(camera, start, new Vector3(1.4f, 0f, 1f), out var stopped));
        // A refused pan still fills its out value, with the position it was given.
        Assert.Equal(camera, stopped);

        // Dragging back moves it again.
        Assert.True(CameraLimits.TryPan(camera, start, new Vector3(0.5f, 0f, 1f), out camera));
        // The start point has not moved, so the step is 0.5 − 1 = −0.5 from 4.4.
        Assert.Equal(3.9f, camera.X, 5);

        // z past −2 is refused as well.
        Assert.False(CameraLimits.TryPan(new Vector3(0f, 7f, -2.5f), start, new Vector3(1f, 0f, 2f), out _));
    }

    /// <summary>
    /// The amount is taken off the field of view before the clamp: 40 − 30 = 10 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(40f, 10f, 30f)]
    [InlineData(40f, 30f, 20f)]
    [InlineData(40f, -100f, 54f)]
    [InlineData(40f, 0f, 40f)]
    public void Zoom_button(float fov, float artis, float expected)
    {
        Assert.Equal(expected, CameraLimits.Zoom(fov, artis));
    }

    /// <summary>
    /// A quarter of the change in finger distance is taken off: 40 − 20 × 0.25 = 35, and 22 − 25 =
    /// −3 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(40f, 100f, 120f, 35f)]
    [InlineData(40f, 120f, 100f, 45f)]
    [InlineData(22f, 100f, 200f, 20f)]
    [InlineData(50f, 200f, 100f, 54f)]
    public void Pinch(float fov, float previous, float current, float expected)
    {
        Assert.Equal(expected, CameraLimits.Pinch(fov, previous, current));
    }
}
