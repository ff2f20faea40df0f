/*
 * Checks the mapping between world and screen as plain functions of pose, field of view and screen
 * size, with no engine. Round trips in both directions over the shared Poses show that the two
 * mappings undo each other. An error common to both would survive that, so further tests pin the
 * centre ray, the vertical field of view and the pixel directions to known values. A screen point
 * holds its pixel in X and Y and its depth along the camera's forward axis in Z.
 */
using System.Numerics;
using Toryum.Platform.Camera;
using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Camera;

public class CameraMathTests
{
    // camera position, its euler angles (pitch, yaw, roll), field of view, screen size
    public static TheoryData<Vector3, Vector3, float, int, int> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, 60f, 1280, 720 },
        { new Vector3(0f, 6f, -8f), new Vector3(37f, 0f, 0f), 37f, 1280, 720 },
        { new Vector3(3f, 10f, 2f), new Vector3(60f, 45f, 0f), 54f, 800, 600 },
        { new Vector3(-5f, 2f, 7f), new Vector3(-10f, 200f, 15f), 20f, 720, 1280 },
        { new Vector3(1f, 1f, 1f), new Vector3(89f, 300f, 0f), 90f, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_world_point_projected_to_the_screen_and_back_lands_where_it_started(Vector3 position, Vector3 euler, float fov, int width, int height)
    {
        var rotation = TransformMath.FromEulerDegrees(euler);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // Built from the camera's own axes, so they lie ahead of it in every pose, at depths 10, 4
        // and 30; a fixed world point could fall at depth zero, where the projection divides by
        // zero.
        Vector3[] points =
        [
            position + forward * 10f,
            position + forward * 4f + right * 1.5f - up * 0.7f,
            position + forward * 30f - right * 6f + up * 3f,
        ];

        foreach (var world in points)
        {
            var screen = CameraMath.WorldToScreen(position, rotation, fov, width, height, world);
            var back = CameraMath.ScreenToWorld(position, rotation, fov, width, height, screen);
            AssertClose(world, back, 1e-3f);
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_screen_point_taken_into_the_world_and_back_keeps_its_pixel_and_depth(Vector3 position, Vector3 euler, float fov, int width, int height)
    {
        var rotation = TransformMath.FromEulerDegrees(euler);
        // Two opposite corners and an inner pixel, each at another depth; at 1280 by 720 the last
        // is pixel (384, 576).
        Vector3[] screens = [new(0f, 0f, 5f), new(width, height, 12f), new(width * 0.3f, height * 0.8f, 0.5f)];

        foreach (var screen in screens)
        {
            var world = CameraMath.ScreenToWorld(position, rotation, fov, width, height, screen);
            AssertClose(screen, CameraMath.WorldToScreen(position, rotation, fov, width, height, world), 1e-2f);
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_negative_depth_gives_the_point_mirrored_through_the_camera(Vector3 position, Vector3 euler, float fov, int width, int height)
    {
        var rotation = TransformMath.FromEulerDegrees(euler);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var pixel = new Vector2(width * 0.25f, height * 0.6f);

        var ahead = CameraMath.ScreenToWorld(position, rotation, fov, width, height, new Vector3(pixel, 8f));
        var behind = CameraMath.ScreenToWorld(position, rotation, fov, width, height, new Vector3(pixel, -8f));

        // The offset from the camera scales with depth, so a negative depth flips all of it: with
        // the camera at the origin, (1, 2, 8) ahead becomes (-1, -2, -8) behind.
        AssertClose(position - (ahead - position), behind, 1e-3f);
        // Depth is measured along the forward axis; the straight distance to this off-centre point
        // is more than 8.
        Assert.Equal(-8f, Vector3.Dot(behind - position, forward), 1e-3f);
        // Projecting the point behind gives back its pixel and its negative depth.
        AssertClose(new Vector3(pixel, -8f), CameraMath.WorldToScreen(position, rotation, fov, width, height, behind), 1e-2f);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_ray_through_the_screen_centre_is_the_camera_forward(Vector3 position, Vector3 euler, float fov, int width, int height)
    {
        var rotation = TransformMath.FromEulerDegrees(euler);

        var ray = CameraMath.ScreenRay(position, rotation, fov, width, height, new Vector2(width / 2f, height / 2f));

        AssertClose(position, ray.Origin, 1e-5f);
        // Must hold for the pose with a roll of 15 degrees too, since roll turns the picture about
        // this very ray.
        AssertClose(Vector3.Transform(Vector3.UnitZ, rotation), ray.Direction, 1e-5f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(37f)]
    [InlineData(20f)]
    public void The_field_of_view_is_vertical(float fov)
    {
        // The top edge of the screen at depth 1 lies tan(fov / 2) above the axis, whatever the width.
        foreach (var (width, height) in new[] { (1280, 720), (600, 800) })
        {
            // Pixel row 0 is the top edge, and the middle column keeps X at zero.
            var top = CameraMath.ScreenToWorld(Vector3.Zero, Quaternion.Identity, fov, width, height, new Vector3(width / 2f, 0f, 1f));
            // fov × π / 360 is half the angle in radians: 60 degrees gives tan 30° ≈ 0.577. The
            // wide and the tall screen must agree, which a horizontal field of view would not
            // allow.
            Assert.Equal(MathF.Tan(fov * MathF.PI / 360f), top.Y, 1e-5f);
            Assert.Equal(0f, top.X, 1e-5f);
        }
    }

    [Fact]
    public void Screen_pixels_run_right_and_down()
    {
        // Expected about 125 pixels right of the centre (640, 360): 360 / tan 30° / 5.
        var rightOfCentre = CameraMath.WorldToScreen(Vector3.Zero, Quaternion.Identity, 60f, 1280, 720, new Vector3(1f, 0f, 5f));
        var aboveCentre = CameraMath.WorldToScreen(Vector3.Zero, Quaternion.Identity, 60f, 1280, 720, new Vector3(0f, 1f, 5f));

        Assert.True(rightOfCentre.X > 640f);
        Assert.Equal(360f, rightOfCentre.Y, 1e-3f);
        // World Y grows upwards but pixel Y downwards, so a higher point has the smaller Y.
        Assert.True(aboveCentre.Y < 360f);
    }

    /// <summary>
    /// The tolerance is relative for vectors longer than 1: with 1e-3, length 30 may be off by
    /// 0.03, while length 1 or less may be off by 0.001. A NaN coordinate fails, as its comparison
    /// is false.
    /// </summary>
    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance * MathF.Max(1f, expected.Length()), $"expected {expected}, got {actual}");
}
