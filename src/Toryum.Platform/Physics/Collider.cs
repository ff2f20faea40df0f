namespace Toryum.Platform.Physics;

/// <summary>Base of the box and sphere colliders. A trigger reports overlaps but is never hit by rays.</summary>
public abstract class Collider : Core.Component
{
    public bool IsTrigger { get; set; }
}
