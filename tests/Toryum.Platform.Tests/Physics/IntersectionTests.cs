/*
 * Checks the overlap and ray functions of Intersections against cases worked out by hand. The
 * shapes are mostly a unit box at the origin, built by Box, and spheres placed just inside or
 * outside the limit. Two rules run through the cases: shapes that only touch do not overlap, and a
 * ray that starts inside a shape does not hit it. Ray results go through AssertDistance, which
 * takes a negative number as a miss.
 */
using System.Numerics;
using Toryum.Platform.Camera;
using Toryum.Platform.Physics;

namespace Toryum.Platform.Tests.Physics;

public class IntersectionTests
{
    /// <summary>
    /// Half the edge lengths, so a box at the origin reaches from -0.5 to 0.5 on each axis.
    /// </summary>
    private static readonly Vector3 Half = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Takes degrees, as they are easier to read in the cases, and turns them into the radians the
    /// quaternion needs.
    /// </summary>
    private static OrientedBox Box(float x, float y, float z, float yaw = 0f, float pitch = 0f) =>
        new(new Vector3(x, y, z), Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f), Half);

    [Theory]
    [InlineData(0.9f, 0f, 0f, 0f, 0f, true)]
    [InlineData(1.0f, 0f, 0f, 0f, 0f, false)] // faces touching
    [InlineData(1.1f, 0f, 0f, 0f, 0f, false)]
    [InlineData(1.15f, 0f, 0f, 45f, 0f, true)] // the turned box's edge reaches 1.15 − 0.707 < 0.5
    [InlineData(1.25f, 0f, 0f, 45f, 0f, false)] // 1.25 − 0.707 > 0.5
    [InlineData(0.8f, 0.8f, 0f, 0f, 0f, true)]
    [InlineData(1.0f, 1.0f, 0f, 45f, 0f, false)] // top and bottom faces touching
    [InlineData(1.0f, 1.1f, 0f, 45f, 45f, false)] // no face axis separates these, an edge-to-edge axis does
    [InlineData(0.9f, 0.99f, 0f, 45f, 45f, true)]
    [InlineData(0.85f, 0.85f, 0f, 45f, 45f, true)]
    [InlineData(1.3f, 1.3f, 0f, 45f, 45f, false)]
    public void Box_against_box(float x, float y, float z, float yaw, float pitch, bool overlaps)
    {
        Assert.Equal(overlaps, Intersections.Overlaps(Box(0f, 0f, 0f), Box(x, y, z, yaw, pitch)));
        // The same pair with the arguments swapped: the result must not depend on which box
        // supplies the axes.
        Assert.Equal(overlaps, Intersections.Overlaps(Box(x, y, z, yaw, pitch), Box(0f, 0f, 0f)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0.1f, true)] // inside
    [InlineData(0.9f, 0f, 0f, 0.5f, true)]
    [InlineData(1.0f, 0f, 0f, 0.5f, false)] // touching a face
    [InlineData(0.8f, 0.8f, 0f, 0.5f, true)] // 0.3·√2 ≈ 0.42 from the edge
    [InlineData(0.9f, 0.9f, 0f, 0.5f, false)] // 0.4·√2 ≈ 0.57 from the edge
    public void Box_against_sphere(float x, float y, float z, float radius, bool overlaps) =>
        Assert.Equal(overlaps, Intersections.Overlaps(Box(0f, 0f, 0f), new Sphere(new Vector3(x, y, z), radius)));

    /// <summary>
    /// The radii add up to 1, so a distance of exactly 1 is touching and counts as apart.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.0f, false)]
    [InlineData(1.5f, false)]
    public void Sphere_against_sphere(float distance, bool overlaps) =>
        Assert.Equal(overlaps, Intersections.Overlaps(new Sphere(Vector3.Zero, 0.5f), new Sphere(new Vector3(0f, distance, 0f), 0.5f)));

    /// <summary>
    /// Each case gives the ray's origin, its direction, the box's yaw and the expected distance.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 0f, 4.5f)]
    [InlineData(0f, 0.4f, -5f, 0f, 0f, 1f, 0f, 4.5f)]
    [InlineData(0f, 0.6f, -5f, 0f, 0f, 1f, 0f, -1f)] // passes over
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 45f, 4.2928932f)] // 5 − √2/2
    [InlineData(0f, 0f, 5f, 0f, 0f, 1f, 0f, -1f)] // box behind
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f, 0f, -1f)] // starts inside
    [InlineData(-5f, 0.5f, 0f, 1f, 0f, 0f, 0f, 4.5f)] // grazes a face along its plane
    [InlineData(-5f, -5f, 0f, 1f, 1f, 0f, 0f, 6.3639610f)] // diagonal, into the corner: (5 − 0.5)·√2
    public void Ray_against_box(float ox, float oy, float oz, float dx, float dy, float dz, float yaw, float expected)
    {
        // The direction is normalised so that the result is a length in world units. For (1, 1, 0)
        // the raw vector is √2 long, and the distance would come out as 4.5 instead of 6.364.
        var ray = new Ray(new Vector3(ox, oy, oz), Vector3.Normalize(new Vector3(dx, dy, dz)));
        var distance = Intersections.Raycast(ray, Box(0f, 0f, 0f, yaw));
        AssertDistance(expected, distance);
    }

    [Fact]
    public void A_flat_box_still_stops_rays()
    {
        // With a half height of 0 the ray enters and leaves at the same distance, 10. A test that
        // demanded an exit strictly after the entry would let it through.
        var ground = new OrientedBox(Vector3.Zero, Quaternion.Identity, new Vector3(50f, 0f, 50f));
        var distance = Intersections.Raycast(new Ray(new Vector3(3f, 10f, -2f), -Vector3.UnitY), ground);
        AssertDistance(10f, distance);
    }

    /// <summary>
    /// A ray at height h meets the unit sphere at 5 − √(1 − h²); for h = 0.6 that is 5 − 0.8 = 4.2,
    /// and for h = 1.1 there is no root and so no hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 4f)]
    [InlineData(0f, 0.6f, -5f, 0f, 0f, 1f, 4.2f)] // 5 − √(1 − 0.36)
    [InlineData(0f, 1.1f, -5f, 0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 5f, 0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 0.5f, 0f, 0f, 1f, -1f)] // starts inside
    public void Ray_against_sphere(float ox, float oy, float oz, float dx, float dy, float dz, float expected)
    {
        var ray = new Ray(new Vector3(ox, oy, oz), Vector3.Normalize(new Vector3(dx, dy, dz)));
        AssertDistance(expected, Intersections.Raycast(ray, new Sphere(Vector3.Zero, 1f)));
    }

    /// <summary>A negative expectation means a miss.</summary>
    private static void AssertDistance(float expected, float? actual)
    {
        if (expected < 0f)
        {
            Assert.Null(actual);
        }
        else
        {
            Assert.NotNull(actual);
            // The tolerance absorbs float rounding from the normalised direction and the square
            // roots.
            Assert.Equal(expected, actual.Value, 1e-4f);
        }
    }
}
