using System.Numerics;
using Toryum.Client.Account.Camera;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// The pirate scene's camera: the home camera's drag and pinch, with no input lock to respect and a drag
/// that moves the camera half as far as the pointer's world movement.
/// </summary>
public sealed class pvpkamerazoom : Component
{
    public Toryum.Platform.Camera.Camera? camera;
    public float perspectiveZoomSpeed = CameraLimits.PerspectiveZoomSpeed;
    public float zoommin = CameraLimits.MinFieldOfView;
    public float zoommax = CameraLimits.MaxFieldOfView;

    private Vector3 baslamanoktasi;

    /// <summary>The candidate of one drag step: half the pointer's world movement, accepted only inside the pan bounds.</summary>
    public static bool TryPan(Vector3 position, Vector3 start, Vector3 pointer, out Vector3 moved)
    {
        var candidate = new Vector3(position.X - ((start.X - pointer.X) / 2f), position.Y, position.Z - ((start.Z - pointer.Z) / 2f));
        var accepted = CameraLimits.InPanBounds(candidate);
        moved = accepted ? candidate : position;
        return accepted;
    }

    /// <summary>The field of view becomes the old one minus <paramref name="artis"/>, within 20..54.</summary>
    public void zoom(float artis)
    {
        if (camera is not null)
        {
            camera.FieldOfView = Math.Clamp(camera.FieldOfView - artis, zoommin, zoommax);
        }
    }

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.Touches.Count >= 2)
        {
            var previous = Vector2.Distance(input.Touches[0] - input.TouchDeltas[0], input.Touches[1] - input.TouchDeltas[1]);
            var current = Vector2.Distance(input.Touches[0], input.Touches[1]);
            Pinch(previous - current);
            return;
        }

        if (input.PinchDelta != 0f)
        {
            Pinch(input.PinchDelta);
        }

        if (input.PointerPressed)
        {
            baslamanoktasi = PointerWorldPoint();
        }

        if (input.PointerHeld && TryPan(Transform.Position, baslamanoktasi, PointerWorldPoint(), out var moved))
        {
            Transform.Position = moved;
            baslamanoktasi = PointerWorldPoint();
        }
    }

    private void Pinch(float delta)
    {
        if (camera is not null)
        {
            camera.FieldOfView = Math.Clamp(camera.FieldOfView + (delta * perspectiveZoomSpeed), zoommin, zoommax);
        }
    }

    private Vector3 PointerWorldPoint()
    {
        if (camera is null)
        {
            return Vector3.Zero;
        }

        var pixel = Engine.Input.PointerPosition;
        return camera.ScreenToWorldPoint(new Vector3(pixel.X, pixel.Y, camera.Transform.Position.Z));
    }
}
