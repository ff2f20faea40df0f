/*
 * Checks the arithmetic of the spinner, the first-login guide, the volume setting and the orbit
 * camera through their static functions, without building a scene. The limits matter most here:
 * where an angle wraps, where a value is held, and what happens beyond the last step.
 */
using System.Numerics;
using Toryum.Client.Account.Device;
using Toryum.Client.Account.Guide;
using Toryum.Client.Account.Prototypes;

namespace Toryum.Client.Tests.Rewards;

public class SceneComponentArithmeticTests
{
    /// <summary>
    /// The step and the frame time are both subtracted, and a full turn is added back past -360:
    /// -350 - 20 = -370 becomes -10.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0.5f, -20.5f)]
    [InlineData(-350f, 20f, 0f, -10f)]
    [InlineData(10f, 6f, 0f, 4f)]
    public void The_spinner_turns_down_by_its_step_and_the_frame_time(float angle, float step, float frame, float next) =>
        Assert.Equal(next, SpinnerStep.Next(angle, step, frame), 3);

    /// <summary>
    /// True shows a step's arrows, false hides them, and null marks a step not yet reached. In the
    /// last row steps 2 and 3 are done, but step 1 is not, so everything after it stays null.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true, null, null, null)]
    [InlineData(true, false, false, false, false, true, null, null)]
    [InlineData(true, true, false, false, false, false, true, null)]
    [InlineData(true, true, true, false, false, false, false, true)]
    [InlineData(true, true, true, true, false, false, false, false)]
    [InlineData(false, true, true, false, true, null, null, null)]
    public void Each_step_shows_its_arrows_once_the_steps_before_it_are_done(bool s1, bool s2, bool s3, bool s4, bool? a1, bool? a2, bool? a3, bool? a4)
    {
        bool[] done = [s1, s2, s3, s4];
        Assert.Equal([a1, a2, a3, a4], FirstLoginGuide.Arrows(done));
        Assert.Equal(s1 && s2 && s3 && s4, FirstLoginGuide.Finished(done));
    }

    [Theory]
    [InlineData(false, "1", true)]
    [InlineData(false, "2", false)]
    [InlineData(true, "1", false)]
    [InlineData(false, "", false)]
    public void The_guide_runs_for_a_new_player_on_a_new_device(bool finished, string level, bool runs) =>
        Assert.Equal(runs, FirstLoginGuide.Runs(finished, level));

    /// <summary>
    /// NaN needs its own case, because an ordinary clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_stay_within_the_audio_range(float volume, float kept) => Assert.Equal(kept, VolumeSetting.Clamp(volume));

    [Fact]
    public void The_orbit_camera_stands_on_its_sphere_and_keeps_its_limits()
    {
        var p = OrbitCamera.Position(new Vector3(1f, 0f, 1f), 4.5f, 30f, 45f);
        Assert.Equal(4.5f, Vector3.Distance(p, new Vector3(1f, 0f, 1f)), 3);
        // The target lies at height 0, so the camera's height is 4.5 * sin 30° = 2.25.
        Assert.Equal(4.5f * MathF.Sin(MathF.PI / 6f), p.Y, 3);
        Assert.Equal(p.X, p.Z, 3);
        Assert.Equal(2f, OrbitCamera.Zoom(2f, closer: true, farther: false, 0.5f));
        Assert.Equal(14f, OrbitCamera.Zoom(14f, closer: false, farther: true, 0.5f));
        Assert.Equal(10f, OrbitCamera.Tilt(10f, down: true, up: false, 1f));
        Assert.Equal(31f, OrbitCamera.Tilt(30f, down: false, up: true, 1f));
        Assert.Equal(new Vector3(1f, 0f, 0f), OrbitCamera.MoveTowards(Vector3.Zero, new Vector3(5f, 0f, 0f), 1f));
        // Just 0.5 is left to travel, less than the step of 1, so the move lands on the target
        // instead of overshooting.
        Assert.Equal(new Vector3(5f, 0f, 0f), OrbitCamera.MoveTowards(new Vector3(4.5f, 0f, 0f), new Vector3(5f, 0f, 0f), 1f));
    }
}
