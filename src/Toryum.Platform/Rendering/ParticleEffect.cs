using Toryum.Platform.Core;

namespace Toryum.Platform.Rendering;

/// <summary>
/// A burst of bright sparks at the object's position while playing. Playing an effect that is
/// already playing continues it; with a <see cref="Duration"/> it stops by itself.
/// </summary>
public sealed class ParticleEffect : Component
{
    public Color Color { get; set; } = new(1f, 0.85f, 0.35f);

    /// <summary>Sparks alive at once.</summary>
    public int Count { get; set; } = 10;

    /// <summary>Seconds each spark lives before a new one replaces it.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How fast sparks fly out, in units per second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>A new spark's diameter in world units.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>Seconds until the effect stops by itself; 0 plays until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the effect last started.</summary>
    public float Time { get; private set; }

    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }
        IsPlaying = true;
        Time = 0f;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        Time += Engine.Time.DeltaTime;
        if (Duration > 0f && Time >= Duration)
        {
            IsPlaying = false;
        }
    }
}
