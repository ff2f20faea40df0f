using System.Numerics;

namespace Toryum.Platform.Physics;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Center"/>, in the object's local space.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>The sphere as it stands in the world now; the radius grows with the largest axis of the lossy scale.</summary>
    public Sphere WorldSphere
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            return new Sphere(ToWorld(Center), MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override ColliderShape WorldShape() => ColliderShape.Of(WorldSphere);
}
