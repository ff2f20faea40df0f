using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>
/// Marks an object (and its children's colliders) as a moving body: only pairs with a body on at least one
/// side are tested for contact. The physics step moves it by <see cref="Velocity"/>; no gravity, no pushing.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }
}
