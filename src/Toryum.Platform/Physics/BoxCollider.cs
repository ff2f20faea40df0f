using System.Numerics;

namespace Toryum.Platform.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/>, both in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box as it stands in the world now: scaled by the lossy scale and turned with the object.</summary>
    public OrientedBox WorldBox =>
        new(ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.LossyScale) / 2f);

    internal override ColliderShape WorldShape() => ColliderShape.Of(WorldBox);
}
