/*
 * Pairs a box or sphere with a bounding sphere, so that Overlaps can drop distant pairs cheaply
 * before the exact tests in Intersections. IsBox says which shape is set; the other stays at its
 * default and must not be read.
 */
using System.Numerics;
using Toryum.Platform.Camera;

namespace Toryum.Platform.Physics;

/// <summary>A collider's world shape for one step: a box or a sphere, with a bounding sphere for quick rejects.</summary>
internal readonly struct ColliderShape
{
    private ColliderShape(bool isBox, OrientedBox box, Sphere sphere, float boundRadius)
    {
        IsBox = isBox;
        Box = box;
        Sphere = sphere;
        BoundCenter = isBox ? box.Center : sphere.Center;
        BoundRadius = boundRadius;
    }

    public bool IsBox { get; }

    public OrientedBox Box { get; }

    public Sphere Sphere { get; }

    public Vector3 BoundCenter { get; }

    public float BoundRadius { get; }

    /// <summary>
    /// The half-diagonal reaches the corners whatever the rotation: half extents (1, 2, 2) give
    /// radius 3.
    /// </summary>
    public static ColliderShape Of(OrientedBox box) => new(true, box, default, box.HalfExtents.Length());

    public static ColliderShape Of(Sphere sphere) => new(false, default, sphere, sphere.Radius);

    public bool Overlaps(in ColliderShape other)
    {
        // Bounding spheres first: most pairs are far apart.
        var reach = BoundRadius + other.BoundRadius;
        if (Vector3.DistanceSquared(BoundCenter, other.BoundCenter) >= reach * reach)
        {
            return false;
        }
        // Intersections takes the box first in a mixed pair, so the operands swap when only the
        // other is a box.
        return (IsBox, other.IsBox) switch
        {
            (true, true) => Intersections.Overlaps(Box, other.Box),
            (true, false) => Intersections.Overlaps(Box, other.Sphere),
            (false, true) => Intersections.Overlaps(other.Box, Sphere),
            _ => Intersections.Overlaps(Sphere, other.Sphere),
        };
    }

    public float? Raycast(Ray ray) =>
        IsBox ? Intersections.Raycast(ray, Box) : Intersections.Raycast(ray, Sphere);
}
