using System.Numerics;

namespace Toryum.Platform.Input;

/// <summary>What the host read from the devices for one frame, in window pixels (origin top left, y down).</summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition { get; set; }

    /// <summary>The primary pointer (left mouse button or first touch) is down this frame.</summary>
    public bool PointerDown { get; set; }

    /// <summary>Mouse-wheel movement this frame; positive away from the user (zoom in).</summary>
    public float Wheel { get; set; }

    /// <summary>Touch positions this frame, for two-finger pinches; empty with a mouse.</summary>
    public IReadOnlyList<Vector2> Touches { get; set; } = [];

    /// <summary>Characters typed this frame, in order.</summary>
    public string TypedText { get; set; } = "";

    public int Backspaces { get; set; }

    public bool Enter { get; set; }
}
