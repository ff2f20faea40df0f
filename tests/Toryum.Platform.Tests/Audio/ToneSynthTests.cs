/*
 * Checks the samples ToneSynth.Render returns for a tone and a play volume: their number, peak,
 * silence and pitch. Only the returned array is inspected, so no engine or sound device is needed.
 */
using Toryum.Platform.Audio;

namespace Toryum.Platform.Tests.Audio;

public sealed class ToneSynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f, 0.25f)]
    [InlineData(Waveform.Square, 220f, 0.1f)]
    [InlineData(Waveform.Triangle, 880f, 0.5f)]
    [InlineData(Waveform.Sawtooth, 330f, 0.05f)]
    [InlineData(Waveform.Noise, 0f, 0.2f)]
    public void A_tone_lasts_its_duration_and_stays_within_its_volume(Waveform waveform, float frequency, float duration)
    {
        var tone = new Tone(frequency, duration, 0.8f, waveform);

        var samples = ToneSynth.Render(tone, 0.5f);

        Assert.Equal((int)Math.Round(duration * ToneSynth.SampleRate), samples.Length);
        // About 13107 here, so the peak must lie between roughly 11796 and 13107.
        var limit = 0.8f * 0.5f * short.MaxValue;
        // Widened to int first, since Math.Abs throws for the lowest short.
        var peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 0.9f * limit, limit);
        // The tone must end near zero, as a sudden stop is heard as a click.
        Assert.Equal(0, samples[^1], 0.02f * limit);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Volume_zero_is_silence(float toneVolume, float playVolume)
    {
        var samples = ToneSynth.Render(new Tone(440f, 0.1f, toneVolume), playVolume);

        // Silence keeps its full length: 0.1 s is still 4410 samples.
        Assert.Equal(4410, samples.Length);
        Assert.All(samples, s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_tone_without_a_duration_has_no_samples(float duration) =>
        Assert.Empty(ToneSynth.Render(new Tone(440f, duration)));

    [Fact]
    public void A_slide_ends_at_the_higher_pitch()
    {
        var steady = ToneSynth.Render(new Tone(200f, 0.5f, 1f, Waveform.Square));
        var slide = ToneSynth.Render(new Tone(200f, 0.5f, 1f, Waveform.Square) { EndFrequency = 800f });

        // Sign changes in the last tenth count the pitch there.
        Assert.True(Crossings(slide[^2205..]) > 3 * Crossings(steady[^2205..]));
    }

    /// <summary>
    /// Zero counts as not negative, so a step from positive to zero is no crossing. The last 2205
    /// samples are 0.05 s: about 20 crossings at 200 Hz and 80 at a steady 800 Hz, which the slide
    /// reaches only at its end, hence the factor 3.
    /// </summary>
    private static int Crossings(short[] samples) =>
        Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 != samples[i] < 0);
}
