using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Camera;

/// <summary>
/// A perspective camera looking along its object's +z axis. Screen points are pixels from the
/// window's top-left corner plus a depth along the camera's forward axis.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees; applies at once.</summary>
    public float FieldOfView { get; set; } = 37f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 500f;

    /// <summary>Sky colour behind the scene (the window draws a gradient from it).</summary>
    public Color Background { get; set; } = new(0.45f, 0.62f, 0.85f);

    /// <summary>The world point under a screen pixel at <c>screen.Z</c> units along the forward axis; negative depths mirror behind the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        CameraMath.ScreenToWorld(Transform.Position, Transform.Rotation, FieldOfView, Engine.Screen.Width, Engine.Screen.Height, screen);

    /// <summary>Pixel x, y and the depth along the forward axis of a world point.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        CameraMath.WorldToScreen(Transform.Position, Transform.Rotation, FieldOfView, Engine.Screen.Width, Engine.Screen.Height, world);

    public Ray ScreenPointToRay(Vector2 pixel) =>
        CameraMath.ScreenRay(Transform.Position, Transform.Rotation, FieldOfView, Engine.Screen.Width, Engine.Screen.Height, pixel);
}
