/*
 * Checks the geometry that placing relies on: a pointer ray is met with the ground, the hit is
 * snapped to a 0.2 grid, and the snapped point is tested against the allowed area. Range checks
 * take snapped points, as these tests do.
 */
using System.Numerics;
using Toryum.Client.Base.Placing;
using Toryum.Platform.Camera;

namespace Toryum.Client.Tests.Base.Placing;

public class GridSnapTests
{
    /// <summary>
    /// Snapping goes down, not to the nearest line, so -0.1 becomes -0.2. A value a hair under a
    /// line, such as 0.5999999, still counts as on it.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.4f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.5999999f, 0.6f)]
    [InlineData(-0.1f, -0.2f)]
    [InlineData(-0.2f, -0.2f)]
    [InlineData(2.99f, 2.8f)]
    [InlineData(3f, 3f)]
    [InlineData(0f, 0f)]
    public void Snaps_down_to_the_grid_line(float value, float expected) => Assert.Equal(expected, GridSnap.Snap(value), 5);

    [Fact]
    public void Snapped_points_stand_on_the_ground() =>
        Assert.Equal(0f, GridSnap.Snap(new Vector3(0.5f, 1.7f, -0.3f)).Y);

    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.2f, false)]
    [InlineData(-3f, true)]
    [InlineData(-3.2f, false)]
    public void Purchases_stay_within_three(float x, bool inside)
    {
        Assert.Equal(inside, GridSnap.InBase(GridSnap.Snap(new Vector3(x, 0f, 0f))));
        Assert.Equal(inside, GridSnap.InBase(GridSnap.Snap(new Vector3(0f, 0f, x))));
    }

    /// <summary>
    /// The wall range is lopsided: 3 is fine for a purchase but too far for a moved wall, while
    /// -3.4 is the reverse.
    /// </summary>
    [Theory]
    [InlineData(2.2f, true)]
    [InlineData(2.4f, false)]
    [InlineData(-3.4f, true)]
    [InlineData(-3.6f, false)]
    [InlineData(3f, false)]
    public void Walls_move_from_minus_three_point_four_to_two_point_two(float x, bool inside) =>
        Assert.Equal(inside, GridSnap.InWallRange(GridSnap.Snap(new Vector3(x, 0f, 0f))));

    [Fact]
    public void The_pointer_meets_the_ground_under_a_camera_looking_down()
    {
        var ray = new Ray(new Vector3(1f, 8f, -7f), Vector3.Normalize(new Vector3(0f, -8f, 7f)));
        Assert.True(GroundPoint.TryHit(ray, 0f, out var point));
        Assert.Equal(new Vector3(1f, 0f, 0f), point, new Vector3Comparer(1e-4f));
        // A level ray never meets the ground, and one pointing up meets it only behind its start.
        Assert.False(GroundPoint.TryHit(new Ray(Vector3.UnitY, Vector3.UnitX), 0f, out _));
        Assert.False(GroundPoint.TryHit(new Ray(Vector3.UnitY, Vector3.UnitY), 0f, out _));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, so one constant
        /// serves them all.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
