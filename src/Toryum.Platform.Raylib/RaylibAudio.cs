using Raylib_cs;
using Toryum.Platform.Audio;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// One-shot tones on the audio device; each shot is its own sound so they overlap. Where no device
/// opens it stays silent, and no call ever fails.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    /// <summary>Sounds playing at once; more are dropped rather than piling up.</summary>
    public const int MaxVoices = 24;

    private readonly List<Sound> playing = [];
    private bool open;

    private RaylibAudio(bool open) => this.open = open;

    /// <summary>Whether a device is open; false means every sound is dropped.</summary>
    public bool IsAvailable => open;

    /// <summary>Opens the default audio device, or returns a silent output when there is none.</summary>
    public static RaylibAudio Open(Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && Environment.GetEnvironmentVariable("PULSE_SERVER") is null)
        {
            // No sound card and no sound server: asking the audio library would only fill the console with its complaints.
            log("No audio device; sounds are off.");
            return new RaylibAudio(false);
        }
        try
        {
            RaylibApi.InitAudioDevice();
            if (RaylibApi.IsAudioDeviceReady())
            {
                return new RaylibAudio(true);
            }
            log("No audio device; sounds are off.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log($"Audio is unavailable ({e.GetType().Name}); sounds are off.");
        }
        return new RaylibAudio(false);
    }

    public void PlayOneShot(Tone tone, float volume)
    {
        if (!open)
        {
            return;
        }
        Collect();
        if (playing.Count >= MaxVoices)
        {
            return;
        }
        var samples = ToneSynth.Render(tone, volume);
        if (samples.Length == 0)
        {
            return;
        }
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = ToneSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The sound keeps its own copy of the samples.
            var sound = RaylibApi.LoadSoundFromWave(wave);
            if (!RaylibApi.IsSoundValid(sound))
            {
                return;
            }
            RaylibApi.PlaySound(sound);
            playing.Add(sound);
        }
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        foreach (var sound in playing)
        {
            RaylibApi.StopSound(sound);
            RaylibApi.UnloadSound(sound);
        }
        playing.Clear();
        RaylibApi.CloseAudioDevice();
        open = false;
    }

    private void Collect()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!RaylibApi.IsSoundPlaying(playing[i]))
            {
                RaylibApi.UnloadSound(playing[i]);
                playing.RemoveAt(i);
            }
        }
    }
}
