using System.Numerics;
using Toryum.Platform.Camera;

namespace Toryum.Platform.Physics;

/// <summary>
/// Overlap and ray tests of boxes and spheres. Shapes that only touch (closer than
/// <see cref="TouchTolerance"/> to just touching) do not overlap, so objects placed side by side
/// on a grid are not in contact. A ray that starts inside a shape does not hit it.
/// </summary>
public static class Intersections
{
    public const float TouchTolerance = 1e-4f;

    public static bool Overlaps(Sphere a, Sphere b)
    {
        var reach = a.Radius + b.Radius - TouchTolerance;
        return reach > 0f && Vector3.DistanceSquared(a.Center, b.Center) < reach * reach;
    }

    public static bool Overlaps(OrientedBox box, Sphere sphere)
    {
        var local = box.ToLocal(sphere.Center);
        var h = Abs(box.HalfExtents);
        var closest = Vector3.Clamp(local, -h, h);
        if (closest == local)
        {
            return true;
        }
        var reach = sphere.Radius - TouchTolerance;
        return reach > 0f && Vector3.DistanceSquared(local, closest) < reach * reach;
    }

    /// <summary>Separating-axis test over the 3 + 3 face axes and the 9 edge cross axes.</summary>
    public static bool Overlaps(OrientedBox a, OrientedBox b)
    {
        Span<Vector3> axesA = [a.Axis(0), a.Axis(1), a.Axis(2)];
        Span<Vector3> axesB = [b.Axis(0), b.Axis(1), b.Axis(2)];
        var ha = Abs(a.HalfExtents);
        var hb = Abs(b.HalfExtents);
        var offset = b.Center - a.Center;

        for (var i = 0; i < 3; i++)
        {
            if (Separates(axesA[i], offset, axesA, ha, axesB, hb) || Separates(axesB[i], offset, axesA, ha, axesB, hb))
            {
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                var lengthSquared = axis.LengthSquared();
                // Parallel edges give no new axis; the face axes already cover that case.
                if (lengthSquared > 1e-8f && Separates(axis / MathF.Sqrt(lengthSquared), offset, axesA, ha, axesB, hb))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>The distance along the ray (unit direction) to where it enters the sphere, or null.</summary>
    public static float? Raycast(Ray ray, Sphere sphere)
    {
        var m = ray.Origin - sphere.Center;
        var r = MathF.Abs(sphere.Radius);
        var c = Vector3.Dot(m, m) - r * r;
        if (c <= 0f)
        {
            return null;
        }
        var b = Vector3.Dot(m, ray.Direction);
        if (b > 0f)
        {
            return null;
        }
        var discriminant = b * b - c;
        if (discriminant < 0f)
        {
            return null;
        }
        return MathF.Max(0f, -b - MathF.Sqrt(discriminant));
    }

    /// <summary>Slab test in the box's own frame; the distance along the ray (unit direction) to where it enters, or null.</summary>
    public static float? Raycast(Ray ray, OrientedBox box)
    {
        var origin = box.ToLocal(ray.Origin);
        var direction = Vector3.Transform(ray.Direction, Quaternion.Conjugate(box.Rotation));
        var h = Abs(box.HalfExtents);
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (MathF.Abs(o) > h[i])
                {
                    return null;
                }
                continue;
            }
            var t1 = (-h[i] - o) / d;
            var t2 = (h[i] - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            enter = MathF.Max(enter, t1);
            leave = MathF.Min(leave, t2);
            if (enter > leave)
            {
                return null;
            }
        }
        // A negative entry means the origin is inside (or the box is behind).
        return enter >= 0f ? enter : null;
    }

    private static bool Separates(Vector3 axis, Vector3 offset, ReadOnlySpan<Vector3> axesA, Vector3 ha, ReadOnlySpan<Vector3> axesB, Vector3 hb)
    {
        var distance = MathF.Abs(Vector3.Dot(offset, axis));
        var ra = ha.X * MathF.Abs(Vector3.Dot(axesA[0], axis)) + ha.Y * MathF.Abs(Vector3.Dot(axesA[1], axis)) + ha.Z * MathF.Abs(Vector3.Dot(axesA[2], axis));
        var rb = hb.X * MathF.Abs(Vector3.Dot(axesB[0], axis)) + hb.Y * MathF.Abs(Vector3.Dot(axesB[1], axis)) + hb.Z * MathF.Abs(Vector3.Dot(axesB[2], axis));
        return distance >= ra + rb - TouchTolerance;
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
