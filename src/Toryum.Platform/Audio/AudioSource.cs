using Toryum.Platform.Core;

namespace Toryum.Platform.Audio;

/// <summary>A sound source on an object: its own volume, and one-shot tones that overlap.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    /// <summary>This source's volume, clamped to 0..1; it scales every sound the source plays.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Where the source's sounds go; null uses the engine's audio output.</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>Plays <paramref name="tone"/> once at this source's volume times <paramref name="volumeScale"/>; a disabled or hidden source stays silent.</summary>
    public void PlayOneShot(Tone tone, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || (Output ?? Engine.Services.Audio) is not { } output)
        {
            return;
        }
        var v = Volume * (float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0f, 1f) : 0f);
        if (v > 0f)
        {
            output.PlayOneShot(tone, v);
        }
    }
}
