using System.Numerics;

namespace Toryum.Client.Account.Camera;

/// <summary>Where the home camera may pan to and how far it may zoom.</summary>
public static class CameraLimits
{
    public const float MinX = -4.5f;
    public const float MaxX = 4.5f;
    public const float MinZ = -10f;
    public const float MaxZ = -2f;

    /// <summary>The narrowest field of view (closest zoom), in degrees.</summary>
    public const float MinFieldOfView = 20f;

    /// <summary>The widest field of view, in degrees.</summary>
    public const float MaxFieldOfView = 54f;

    /// <summary>The default pinch speed.</summary>
    public const float PerspectiveZoomSpeed = 0.25f;

    /// <summary>True when a camera position lies within −4.5 ≤ x ≤ 4.5 and −10 ≤ z ≤ −2.</summary>
    public static bool InPanBounds(Vector3 position) =>
        position.X >= MinX && position.X <= MaxX && position.Z >= MinZ && position.Z <= MaxZ;

    /// <summary>
    /// One drag step: the candidate is the camera position moved by the pointer's world movement
    /// since <paramref name="dragStart"/> (x and z only). True and the candidate when it lies in
    /// the bounds; false and the unchanged position when it does not, so the camera stops at its
    /// last accepted position.
    /// </summary>
    public static bool TryPan(Vector3 position, Vector3 dragStart, Vector3 pointer, out Vector3 moved)
    {
        var candidate = new Vector3(
            position.X - (dragStart.X - pointer.X),
            position.Y,
            position.Z - (dragStart.Z - pointer.Z));
        var accepted = InPanBounds(candidate);
        moved = accepted ? candidate : position;
        return accepted;
    }

    /// <summary>A field of view limited to 20..54.</summary>
    public static float ClampFieldOfView(float fieldOfView) =>
        Math.Clamp(fieldOfView, MinFieldOfView, MaxFieldOfView);

    /// <summary>The zoom button: the old field of view minus <paramref name="artis"/>, limited to 20..54.</summary>
    public static float Zoom(float fieldOfView, float artis) => ClampFieldOfView(fieldOfView - artis);

    /// <summary>
    /// The pinch: the field of view grows by (previous distance − current distance) × speed,
    /// so fingers moving apart zoom in, then is limited to 20..54.
    /// </summary>
    public static float Pinch(float fieldOfView, float previousDistance, float currentDistance, float speed = PerspectiveZoomSpeed) =>
        ClampFieldOfView(fieldOfView + ((previousDistance - currentDistance) * speed));
}
