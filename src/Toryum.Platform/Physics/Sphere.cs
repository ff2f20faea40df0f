using System.Numerics;

namespace Toryum.Platform.Physics;

/// <summary>A sphere in world space.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius);
