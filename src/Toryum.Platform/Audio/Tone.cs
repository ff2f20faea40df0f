namespace Toryum.Platform.Audio;

/// <summary>
/// A short sound made in code: a waveform at a frequency in hertz for a duration in seconds, at a
/// volume of 0..1. With <see cref="EndFrequency"/> the pitch slides there over the duration.
/// </summary>
public readonly record struct Tone(float Frequency, float Duration, float Volume = 1f, Waveform Waveform = Waveform.Sine)
{
    public float? EndFrequency { get; init; }
}
