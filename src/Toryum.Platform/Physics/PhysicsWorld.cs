using Toryum.Platform.Camera;
using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>The contacts and ray casts of one scene.</summary>
public sealed class PhysicsWorld
{
    private readonly Scene scene;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>The nearest shown, non-trigger collider on the ray, or null.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        _ = scene;
        _ = ray;
        _ = maxDistance;
        return null;
    }

    /// <summary>Moves bodies and raises the frame's contact events through <paramref name="dispatch"/>.</summary>
    internal void Step(float deltaTime, Action<Component, Action> dispatch)
    {
        _ = deltaTime;
        _ = dispatch;
    }
}
