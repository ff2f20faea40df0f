using Toryum.Platform.Core;

namespace Toryum.Platform.Rendering;

/// <summary>
/// Animator parameters (bool, trigger, float) and named clips that the window plays as procedural
/// motion on the object's model. Playing the clip that is already playing continues it; a one-shot
/// clip that has finished starts again. A name without a registered clip plays as a still, looping clip.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private long startedFrame = -1;

    public IReadOnlyCollection<AnimationClip> Clips => clips.Values;

    /// <summary>The name of the clip last played, or "" before any.</summary>
    public string CurrentClip { get; private set; } = "";

    /// <summary>The current clip's definition, or null for a name without one.</summary>
    public AnimationClip? Current => clips.GetValueOrDefault(CurrentClip);

    /// <summary>Seconds the current clip has played; a finished one-shot holds at its duration.</summary>
    public float ClipTime { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Multiplies the rate at which clips advance.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Registers or replaces a clip by its name.</summary>
    public Animator AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
        return this;
    }

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Whether the trigger is set; reading it clears it.</summary>
    public bool GetTrigger(string name) => triggers.Remove(name);

    /// <summary>Plays <paramref name="clipName"/> from its start, unless it is already playing, which continues it.</summary>
    public void Play(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        if (IsPlaying && string.Equals(CurrentClip, clipName, StringComparison.Ordinal))
        {
            return;
        }
        CurrentClip = clipName;
        ClipTime = 0f;
        IsPlaying = true;
        startedFrame = GameObject is null ? -1 : Engine.Time.FrameCount;
    }

    /// <summary>Stops the current clip; the model returns to rest.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>The displacement the current clip gives its part now.</summary>
    public ClipPose Pose => IsPlaying && Current is { } clip ? ClipPose.Of(clip, ClipTime) : ClipPose.Rest;

    protected internal override void Update()
    {
        // A clip started during this frame begins counting in the next one.
        if (IsPlaying && startedFrame != Engine.Time.FrameCount)
        {
            Advance(Engine.Time.DeltaTime * Speed);
        }
    }

    private void Advance(float seconds)
    {
        ClipTime += Math.Max(0f, seconds);
        if (Current is { Loop: false } clip && ClipTime >= clip.Duration)
        {
            ClipTime = clip.Duration;
            IsPlaying = false;
        }
    }
}
