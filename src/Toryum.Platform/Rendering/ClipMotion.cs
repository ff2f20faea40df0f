namespace Toryum.Platform.Rendering;

/// <summary>The procedural motions a clip can play on a model.</summary>
public enum ClipMotion
{
    /// <summary>Holds the rest pose; the clip only keeps time.</summary>
    None,

    /// <summary>Rises and sinks smoothly by the amount (a floating drone, an idle breath).</summary>
    Bob,

    /// <summary>One full turn about the model's up axis per cycle.</summary>
    Spin,

    /// <summary>A quick kick backwards (−z) by the amount, then a slower return (a shot).</summary>
    Recoil,

    /// <summary>Hops up by the amount and lands, once per cycle (running, a reward popping).</summary>
    Bounce,
}
