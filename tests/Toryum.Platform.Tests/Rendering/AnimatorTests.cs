/*
 * Checks how an Animator stores its parameters and keeps time for the clip it plays. The playback
 * tests get a host and an Animator from Animated, call Play and step the host, then compare
 * ClipTime with the number of frames stepped. The parameter test needs no scene and uses a bare
 * Animator.
 */
using Toryum.Platform.Hosting;
using Toryum.Platform.Rendering;
using Toryum.Platform.Tests.Core;

namespace Toryum.Platform.Tests.Rendering;

public sealed class AnimatorTests
{
    /// <summary>
    /// Seconds that one host step adds to ClipTime; ten steps make about 0.167.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void Parameters_read_back_what_was_set_and_default_to_nothing()
    {
        var animator = new Animator();

        Assert.False(animator.GetBool("Run"));
        Assert.Equal(0f, animator.GetFloat("speed"));
        Assert.False(animator.GetTrigger("shoot"));

        animator.SetBool("Run", true);
        animator.SetFloat("speed", 2.5f);
        animator.SetTrigger("shoot");
        animator.SetTrigger("hit");
        animator.ResetTrigger("hit");

        Assert.True(animator.GetBool("Run"));
        // Names are case-sensitive: "run" was never set.
        Assert.False(animator.GetBool("run"));
        Assert.Equal(2.5f, animator.GetFloat("speed"));
        // Reading a set trigger also clears it, so the same call gives true once and then false.
        Assert.True(animator.GetTrigger("shoot"));
        Assert.False(animator.GetTrigger("shoot"));
        Assert.False(animator.GetTrigger("hit"));
    }

    [Fact]
    public void Playing_the_clip_that_is_playing_continues_it_even_every_frame()
    {
        var (host, animator) = Animated(new AnimationClip("Run", ClipMotion.Bounce, 0.5f));
        animator.Play("Run");
        host.Step(10);
        var before = animator.ClipTime;

        for (var i = 0; i < 10; i++)
        {
            // If Play restarted the running clip, ClipTime would never get past one frame here.
            // The 20 frames add up to 0.333 seconds, still within the clip's 0.5, so no loop
            // disturbs the sum.
            animator.Play("Run");
            host.Step();
        }

        Assert.Equal(10 * Frame, before, 1e-4f);
        Assert.Equal(20 * Frame, animator.ClipTime, 1e-4f);
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void A_one_shot_finishes_holds_its_end_and_restarts_when_played_again()
    {
        var (host, animator) = Animated(new AnimationClip("taretlvl1", ClipMotion.Recoil, 0.1f, Loop: false));
        animator.Play("taretlvl1");
        host.Step(3);

        animator.Play("taretlvl1");
        // Three frames are 0.05 of the clip's 0.1 seconds, so it is still running and Play leaves
        // it alone.
        Assert.Equal(3 * Frame, animator.ClipTime, 1e-4f);

        host.Step(10);
        Assert.False(animator.IsPlaying);
        // By now 13 frames, about 0.217 seconds, have passed. The time is held at exactly the
        // clip's length instead of running on.
        Assert.Equal(0.1f, animator.ClipTime);
        Assert.Equal(ClipPose.Rest, animator.Pose);

        animator.Play("taretlvl1");
        Assert.True(animator.IsPlaying);
        // Once the clip has ended, Play rewinds it at once, before any further step.
        Assert.Equal(0f, animator.ClipTime);
    }

    [Fact]
    public void Another_clip_starts_from_its_beginning()
    {
        var (host, animator) = Animated(new AnimationClip("idle", ClipMotion.Bob), new AnimationClip("fire", ClipMotion.Recoil, 0.3f, Loop: false));
        animator.Play("idle");
        host.Step(5);

        animator.Play("fire");
        host.Step(2);

        Assert.Equal("fire", animator.CurrentClip);
        // The five frames spent on "idle" must not carry over.
        Assert.Equal(2 * Frame, animator.ClipTime, 1e-4f);
    }

    [Fact]
    public void A_name_without_a_clip_still_plays_and_keeps_time()
    {
        var (host, animator) = Animated();
        animator.Play("enemytaret");
        host.Step(4);

        Assert.Equal("enemytaret", animator.CurrentClip);
        Assert.True(animator.IsPlaying);
        // With no clip there is no length to stop at or loop on, so time simply runs on and the
        // pose stays at rest.
        Assert.Equal(4 * Frame, animator.ClipTime, 1e-4f);
        Assert.Equal(ClipPose.Rest, animator.Pose);
    }

    private static (HeadlessHost Host, Animator Animator) Animated(params AnimationClip[] clips)
    {
        Animator animator = null!;
        var host = TestScenes.Host(scene =>
        {
            animator = scene.CreateObject("unit").AddComponent<Animator>();
            foreach (var clip in clips)
            {
                animator.AddClip(clip);
            }
        });
        // This step comes before any Play, so it adds nothing to the times the tests measure.
        host.Step();
        return (host, animator);
    }
}
