namespace Toryum.Platform.Rendering;

/// <summary>A named clip: a procedural motion with a cycle length, looping or played once.</summary>
public sealed record AnimationClip(string Name, ClipMotion Motion, float Duration = 1f, bool Loop = true)
{
    /// <summary>Size of the motion in world units (bob, bounce, recoil).</summary>
    public float Amount { get; init; } = 0.1f;

    /// <summary>Moves only the primitives of this part; null moves the whole model.</summary>
    public string? Part { get; init; }
}
