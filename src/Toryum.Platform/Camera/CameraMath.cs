/*
 * Converts between pixels and world positions for a camera that looks along its local +Z axis,
 * with depth measured along that axis, not as straight-line distance. WorldToScreen inverts
 * ScreenToWorld wherever depth is not near zero, so a change to the pixel mapping in one must be
 * mirrored in the other.
 */
using System.Numerics;

namespace Toryum.Platform.Camera;

/// <summary>Pure perspective projection: pixels (origin top left, y down) to world and back.</summary>
public static class CameraMath
{
    public static Vector3 ScreenToWorld(Vector3 position, Quaternion rotation, float fovDegrees, int width, int height, Vector3 screen)
    {
        var (x, y) = Ndc(width, height, screen.X, screen.Y);
        var (tanX, tanY) = HalfTangents(fovDegrees, width, height);
        var local = new Vector3(x * tanX * screen.Z, y * tanY * screen.Z, screen.Z);
        return position + Vector3.Transform(local, rotation);
    }

    public static Vector3 WorldToScreen(Vector3 position, Quaternion rotation, float fovDegrees, int width, int height, Vector3 world)
    {
        var local = Vector3.Transform(world - position, Quaternion.Inverse(rotation));
        var (tanX, tanY) = HalfTangents(fovDegrees, width, height);
        var depth = local.Z;
        // A point in the camera's own plane would divide by zero, so x and y become NaN. A point
        // behind the camera still gets pixels; only its negative depth tells it apart.
        if (MathF.Abs(depth) < 1e-6f)
        {
            return new Vector3(float.NaN, float.NaN, depth);
        }
        var x = local.X / (depth * tanX);
        var y = local.Y / (depth * tanY);
        return new Vector3((x + 1f) * width / 2f, (1f - y) * height / 2f, depth);
    }

    public static Ray ScreenRay(Vector3 position, Quaternion rotation, float fovDegrees, int width, int height, Vector2 pixel)
    {
        var (x, y) = Ndc(width, height, pixel.X, pixel.Y);
        var (tanX, tanY) = HalfTangents(fovDegrees, width, height);
        var direction = Vector3.Normalize(Vector3.Transform(new Vector3(x * tanX, y * tanY, 1f), rotation));
        return new Ray(position, direction);
    }

    /// <summary>
    /// With width 800, pixel x 0 gives -1, 400 gives 0 and 800 gives 1; y is flipped, so the top
    /// edge gives 1.
    /// </summary>
    private static (float X, float Y) Ndc(int width, int height, float px, float py) =>
        (2f * px / width - 1f, 1f - 2f * py / height);

    private static (float X, float Y) HalfTangents(float fovDegrees, int width, int height)
    {
        // Dividing by 360 also halves the vertical angle: 90 degrees gives tan 45° = 1.
        var tanY = MathF.Tan(fovDegrees * MathF.PI / 360f);
        return (tanY * width / height, tanY);
    }
}
