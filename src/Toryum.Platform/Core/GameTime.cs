namespace Toryum.Platform.Core;

/// <summary>
/// Frame time and game time. The frame time is the previous frame's length, capped at 1/3 s and
/// never 0; game time is their sum since start, unscaled and kept across scene loads.
/// </summary>
public sealed class GameTime
{
    public const float MaxFrameTime = 1f / 3f;

    /// <summary>Seconds of the previous frame, the same for the whole current frame.</summary>
    public float DeltaTime { get; private set; } = 1f / 60f;

    /// <summary>Seconds of game time at the start of the current frame.</summary>
    public double Now { get; private set; }

    /// <summary>Game time as a single, as the game reads it.</summary>
    public float Seconds => (float)Now;

    public long FrameCount { get; private set; }

    /// <summary>Whether the screen should stay awake; the window honours it.</summary>
    public bool KeepAwake { get; set; }

    internal void Advance(float frameSeconds)
    {
        var dt = float.IsFinite(frameSeconds) && frameSeconds > 0f ? Math.Min(frameSeconds, MaxFrameTime) : 1e-4f;
        DeltaTime = dt;
        Now += dt;
        FrameCount++;
    }
}
