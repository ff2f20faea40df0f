using System.Numerics;
using Toryum.Platform.Camera;

namespace Toryum.Client.Base.Placing;

/// <summary>Where the pointer's ray meets the horizontal plane a dragged object stands on.</summary>
public static class GroundPoint
{
    /// <summary>
    /// The point of <paramref name="ray"/> at height <paramref name="height"/>; false when the ray runs
    /// parallel to the plane or meets it behind the camera.
    /// </summary>
    public static bool TryHit(Ray ray, float height, out Vector3 point)
    {
        point = default;
        if (MathF.Abs(ray.Direction.Y) < 1e-6f)
        {
            return false;
        }

        var distance = (height - ray.Origin.Y) / ray.Direction.Y;
        if (distance <= 0f)
        {
            return false;
        }

        point = ray.GetPoint(distance);
        return true;
    }
}
