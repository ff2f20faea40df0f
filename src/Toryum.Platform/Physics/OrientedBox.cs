using System.Numerics;

namespace Toryum.Platform.Physics;

/// <summary>A box in world space: its centre, its rotation and half its size along each of its own axes.</summary>
public readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents)
{
    /// <summary>The box's own x, y or z axis (0, 1, 2) in world space.</summary>
    public Vector3 Axis(int index) => index switch
    {
        0 => Vector3.Transform(Vector3.UnitX, Rotation),
        1 => Vector3.Transform(Vector3.UnitY, Rotation),
        _ => Vector3.Transform(Vector3.UnitZ, Rotation),
    };

    /// <summary>A world point in the box's frame: relative to its centre, along its own axes.</summary>
    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Center, Quaternion.Conjugate(Rotation));
}
