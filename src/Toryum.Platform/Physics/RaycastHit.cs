/*
 * Carries one ray hit; its object and tag are read through the collider at each access.
 */
using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, Collider Collider)
{
    public GameObject GameObject => Collider.GameObject;

    public string Tag => Collider.GameObject.Tag;
}
