namespace Toryum.Platform.Audio;

/// <summary>Where one-shot sounds go. Sounds overlap; a call never fails, with or without a device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="tone"/> at <paramref name="volume"/> (0..1) on top of whatever is playing.</summary>
    void PlayOneShot(Tone tone, float volume);
}
