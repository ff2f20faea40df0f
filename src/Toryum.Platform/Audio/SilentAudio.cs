namespace Toryum.Platform.Audio;

/// <summary>The output where no audio device exists, and of the headless host: every sound is dropped.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public void PlayOneShot(Tone tone, float volume)
    {
    }
}
