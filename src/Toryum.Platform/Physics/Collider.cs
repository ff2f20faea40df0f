using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>
/// Base of the box and sphere colliders, in the object's local space: moved, turned and scaled with it.
/// A trigger reports overlaps but is never hit by rays.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Presses and taps along a ray reach this collider before nearer ones: an object the player is placing
    /// may stand inside another, and the press must still be its own.
    /// </summary>
    public bool TakesPointerFirst { get; set; }

    internal abstract ColliderShape WorldShape();

    /// <summary>A point of the object's local space in world space, scale included.</summary>
    private protected Vector3 ToWorld(Vector3 local) =>
        Transform.Position + Vector3.Transform(local * Transform.LossyScale, Transform.Rotation);
}
