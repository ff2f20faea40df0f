namespace Toryum.Platform.Audio;

/// <summary>Renders a <see cref="Tone"/> to mono 16-bit PCM, with a short fade in and out so it never clicks.</summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    /// <summary>Longest tone rendered; a longer duration is cut here.</summary>
    public const float MaxDuration = 10f;

    private const float FadeSeconds = 0.005f;

    /// <summary>
    /// The tone's samples at <paramref name="sampleRate"/>, scaled by the tone's volume times
    /// <paramref name="volume"/> (each clamped to 0..1); no sample exceeds that fraction of full scale.
    /// </summary>
    public static short[] Render(Tone tone, float volume = 1f, int sampleRate = SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        var duration = float.IsFinite(tone.Duration) ? Math.Clamp(tone.Duration, 0f, MaxDuration) : 0f;
        var count = (int)Math.Round(duration * sampleRate);
        var samples = new short[count];
        var gain = Clamp01(tone.Volume) * Clamp01(volume) * short.MaxValue;
        if (count == 0 || gain <= 0f)
        {
            return samples;
        }
        var start = Frequency(tone.Frequency);
        var end = tone.EndFrequency is { } e ? Frequency(e) : start;
        var fade = Math.Max(1, Math.Min((int)(FadeSeconds * sampleRate), count / 2));
        var noise = 0x2545F491u;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / count;
            phase += (start + (end - start) * t) / sampleRate;
            phase -= Math.Floor(phase);
            double wave;
            if (tone.Waveform == Waveform.Noise)
            {
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                wave = noise / (double)uint.MaxValue * 2.0 - 1.0;
            }
            else
            {
                wave = Wave(tone.Waveform, phase);
            }
            var envelope = Math.Min(1.0, Math.Min((i + 1.0) / fade, (double)(count - i) / fade));
            samples[i] = (short)Math.Clamp(Math.Round(wave * envelope * gain), -gain, gain);
        }
        return samples;
    }

    private static double Wave(Waveform waveform, double phase) => waveform switch
    {
        Waveform.Square => phase < 0.5 ? 1.0 : -1.0,
        Waveform.Triangle => phase < 0.5 ? 4.0 * phase - 1.0 : 3.0 - 4.0 * phase,
        Waveform.Sawtooth => 2.0 * phase - 1.0,
        _ => Math.Sin(2.0 * Math.PI * phase),
    };

    private static double Frequency(float hertz) => float.IsFinite(hertz) ? Math.Clamp(hertz, 0f, 20000f) : 0.0;

    private static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
