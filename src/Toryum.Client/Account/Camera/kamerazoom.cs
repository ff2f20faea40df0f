using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Camera;

/// <summary>
/// The home camera: a one-finger (or mouse) drag pans it within the base's bounds, a pinch or the mouse
/// wheel changes its field of view within 20..54. Nothing moves while a modal panel or mode is open.
/// </summary>
public sealed class kamerazoom : Component
{
    /// <summary>The camera whose field of view the pinch changes.</summary>
    public Toryum.Platform.Camera.Camera? camera;

    public float perspectiveZoomSpeed = CameraLimits.PerspectiveZoomSpeed;

    /// <summary>Kept for an orthographic camera; the home camera is perspective.</summary>
    public float orthoZoomSpeed = 0.5f;

    private readonly float zoommin = CameraLimits.MinFieldOfView;
    private readonly float zoommax = CameraLimits.MaxFieldOfView;
    private Vector3 baslamanoktasi;
    private vericekme? vericekmecs;

    protected override void Start() => vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();

    protected override void Update()
    {
        if (vericekmecs is { Lock.IsTaken: true } || Scene.MainCameraObject is not { } main)
        {
            return;
        }

        var input = Engine.Input;
        if (input.Touches.Count <= 1)
        {
            Pan(main, input.PointerPressed, input.PointerHeld);
            if (input.Touches.Count == 0 && input.PinchDelta != 0f)
            {
                // The mouse wheel stands in for two fingers.
                SetFieldOfView(CameraLimits.Pinch(FieldOfView, input.PinchDelta, 0f, perspectiveZoomSpeed));
            }

            return;
        }

        var t0 = input.Touches[0];
        var t1 = input.Touches[1];
        var previous = Vector2.Distance(t0 - input.TouchDeltas[0], t1 - input.TouchDeltas[1]);
        var current = Vector2.Distance(t0, t1);
        SetFieldOfView(CameraLimits.Pinch(FieldOfView, previous, current, perspectiveZoomSpeed));
    }

    /// <summary>The zoom button: the field of view becomes the old one minus <paramref name="artis"/>, within 20..54.</summary>
    public void zoom(float artis)
    {
        if (Scene.MainCamera is { } main)
        {
            main.FieldOfView = Math.Clamp(main.FieldOfView - artis, zoommin, zoommax);
        }
    }

    private float FieldOfView => camera?.FieldOfView ?? CameraLimits.MaxFieldOfView;

    private void SetFieldOfView(float fieldOfView)
    {
        if (camera is not null)
        {
            camera.FieldOfView = Math.Clamp(fieldOfView, zoommin, zoommax);
        }
    }

    private void Pan(GameObject main, bool pressed, bool held)
    {
        if (pressed)
        {
            baslamanoktasi = PointerWorldPoint();
        }

        if (!held)
        {
            return;
        }

        var p = PointerWorldPoint();
        if (CameraLimits.TryPan(main.Transform.Position, baslamanoktasi, p, out var moved))
        {
            main.Transform.Position = moved;
            baslamanoktasi = PointerWorldPoint();
        }
    }

    /// <summary>The pointer's pixel with the camera's own world z as the depth, seen from the camera as it stands now.</summary>
    private Vector3 PointerWorldPoint()
    {
        var main = Scene.MainCamera;
        if (main is null)
        {
            return Vector3.Zero;
        }

        var pixel = Engine.Input.PointerPosition;
        return main.ScreenToWorldPoint(new Vector3(pixel.X, pixel.Y, main.Transform.Position.Z));
    }
}
