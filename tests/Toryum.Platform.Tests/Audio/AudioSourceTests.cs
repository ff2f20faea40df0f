/*
 * Checks what an audio source passes to its output: its own volume times the shot's, and nothing
 * when it is hidden. The scene tests create the sources, step once, play, and read the list
 * HeardSounds keeps in call order.
 */
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Tests.Core;

namespace Toryum.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    private static readonly Tone Beep = new(660f, 0.1f);

    [Fact]
    public void Each_source_plays_at_its_own_volume_and_shots_overlap()
    {
        var output = new HeardSounds();
        AudioSource loud = null!, quiet = null!;
        var host = TestScenes.Host(scene =>
        {
            loud = scene.CreateObject("loud").AddComponent<AudioSource>();
            quiet = scene.CreateObject("quiet").AddComponent<AudioSource>();
            loud.Output = output;
            quiet.Output = output;
            quiet.Volume = 0.25f;
        });
        host.Step();

        loud.PlayOneShot(Beep);
        quiet.PlayOneShot(Beep);
        // 0.25 × 0.5 = 0.125, which floats hold exactly, so the comparison needs no tolerance.
        quiet.PlayOneShot(Beep, 0.5f);

        Assert.Equal([(Beep, 1f), (Beep, 0.25f), (Beep, 0.125f)], output.Heard);
    }

    /// <summary>
    /// NaN has its own case because a clamp made of comparisons lets it through; here it must
    /// become 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_to_zero_to_one(float set, float expected)
    {
        var source = new AudioSource { Volume = set };

        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void A_hidden_source_or_one_without_an_output_stays_silent()
    {
        var output = new HeardSounds();
        AudioSource hidden = null!, unplugged = null!;
        var host = TestScenes.Host(scene =>
        {
            var obj = scene.CreateObject("hidden");
            hidden = obj.AddComponent<AudioSource>();
            hidden.Output = output;
            // The object is hidden after the output is set, so only the hiding can silence this
            // source.
            obj.Hide();
            unplugged = scene.CreateObject("unplugged").AddComponent<AudioSource>();
        });
        host.Step();

        hidden.PlayOneShot(Beep);
        // Neither this source nor SilentAudio is connected to the list; these two calls show that
        // playing without an output does not throw.
        unplugged.PlayOneShot(Beep);
        new SilentAudio().PlayOneShot(Beep, 1f);

        Assert.Empty(output.Heard);
    }

    /// <summary>Stands in for the sound card: keeps what reached it.</summary>
    private sealed class HeardSounds : IAudioOutput
    {
        public List<(Tone Tone, float Volume)> Heard { get; } = [];

        public void PlayOneShot(Tone tone, float volume) => Heard.Add((tone, volume));
    }
}
