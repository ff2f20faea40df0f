using System.Numerics;

namespace Toryum.Platform.Input;

/// <summary>
/// The pointer as the game reads it. A press that a widget took is no press for the game:
/// pressed, held and released stay false until the pointer is lifted.
/// </summary>
public sealed class InputState
{
    /// <summary>Pinch distance change per wheel notch, in pixels, so the wheel stands in for two fingers.</summary>
    public const float WheelPinchPixels = 20f;

    private bool wasDown;
    private IReadOnlyList<Vector2> previousTouches = [];

    public Vector2 PointerPosition { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>The current press began over a widget.</summary>
    public bool PressTakenByUi { get; private set; }

    public IReadOnlyList<Vector2> Touches { get; private set; } = [];

    /// <summary>Each touch's movement since the previous frame (zero for a new touch).</summary>
    public IReadOnlyList<Vector2> TouchDeltas { get; private set; } = [];

    /// <summary>Previous two-finger distance minus the current one (positive: fingers closing); the wheel adds to it.</summary>
    public float PinchDelta { get; private set; }

    /// <summary>The pointer edges as the devices gave them, before widgets took any press.</summary>
    internal bool RawPressed { get; private set; }

    internal bool RawReleased { get; private set; }

    internal bool RawHeld { get; private set; }

    internal void Begin(InputFrame frame)
    {
        PointerPosition = frame.PointerPosition;
        RawPressed = frame.PointerDown && !wasDown;
        RawReleased = !frame.PointerDown && wasDown;
        RawHeld = frame.PointerDown;
        wasDown = frame.PointerDown;

        var touches = frame.Touches;
        var deltas = new Vector2[touches.Count];
        for (var i = 0; i < touches.Count; i++)
        {
            deltas[i] = i < previousTouches.Count ? touches[i] - previousTouches[i] : Vector2.Zero;
        }
        var pinch = 0f;
        if (touches.Count >= 2)
        {
            var current = Vector2.Distance(touches[0], touches[1]);
            var previous = Vector2.Distance(touches[0] - deltas[0], touches[1] - deltas[1]);
            pinch = previous - current;
        }
        pinch -= frame.Wheel * WheelPinchPixels;
        PinchDelta = pinch;
        Touches = touches;
        TouchDeltas = deltas;
        previousTouches = touches;
    }

    /// <summary>Takes the wheel's share back out of the pinch when a widget used it.</summary>
    internal void TakeWheel(float wheel) => PinchDelta += wheel * WheelPinchPixels;

    internal void Resolve(bool takenByUi)
    {
        if (RawPressed)
        {
            PressTakenByUi = takenByUi;
        }
        var forGame = !PressTakenByUi;
        PointerPressed = RawPressed && forGame;
        PointerHeld = RawHeld && forGame;
        PointerReleased = RawReleased && forGame;
        if (RawReleased)
        {
            // The next press decides afresh.
            PressTakenByUi = PressTakenByUi && RawHeld;
        }
    }
}
