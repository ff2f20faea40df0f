/*
 * Checks the playing state of a ParticleEffect as the host steps, and the sparks that Sparks.At
 * computes for a given time and seed.
 */
using Toryum.Platform.Rendering;
using Toryum.Platform.Tests.Core;

namespace Toryum.Platform.Tests.Rendering;

public sealed class ParticleEffectTests
{
    [Fact]
    public void An_effect_plays_on_when_played_again_and_stops_after_its_duration()
    {
        ParticleEffect flash = null!;
        var host = TestScenes.Host(scene => flash = scene.CreateObject("muzzle").AddComponent<ParticleEffect>());
        flash.Duration = 0.25f;
        flash.Play();
        host.Step(6);
        // Six frames are about 0.1 of the 0.25 seconds, so the effect is still running when Play
        // is called again.
        var time = flash.Time;

        flash.Play();
        Assert.Equal(time, flash.Time);
        Assert.True(flash.IsPlaying);

        // Thirty more frames add 0.5 seconds, well past the duration.
        host.Step(30);
        Assert.False(flash.IsPlaying);

        flash.Play();
        Assert.True(flash.IsPlaying);
        Assert.Equal(0f, flash.Time);
        flash.Stop();
        Assert.False(flash.IsPlaying);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.37f)]
    [InlineData(12.5f)]
    public void Sparks_stay_near_the_effect_and_never_grow(float time)
    {
        var effect = new ParticleEffect { Count = 12, Speed = 2f, Lifetime = 0.4f, Size = 0.1f };

        var sparks = Sparks.At(effect, time, seed: 7);

        Assert.Equal(12, sparks.Count);
        Assert.All(sparks, s =>
        {
            // No spark can get further than speed times lifetime, 2 * 0.4 = 0.8, plus a little for
            // rounding.
            Assert.InRange(s.Offset.Length(), 0f, 2f * 0.4f + 1e-4f);
            Assert.True(s.Offset.Y >= 0f);
            Assert.InRange(s.Size, 0f, 0.1f);
        });
        // The same effect, time and seed must give the same sparks.
        Assert.Equal(sparks, Sparks.At(effect, time, seed: 7));
    }
}
