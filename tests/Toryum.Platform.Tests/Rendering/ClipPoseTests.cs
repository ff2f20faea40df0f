/*
 * Checks the pose that ClipPose.Of computes from a clip and a time, without a scene or an
 * Animator. Offsets and turned directions are compared through VectorTolerance, because the
 * computed floats need not match the expected values exactly.
 */
using System.Numerics;
using Toryum.Platform.Rendering;

namespace Toryum.Platform.Tests.Rendering;

public sealed class ClipPoseTests
{
    [Theory]
    [InlineData(ClipMotion.Bob, 0.25f, 0f, 0.2f, 0f)]
    [InlineData(ClipMotion.Bob, 0.75f, 0f, -0.2f, 0f)]
    [InlineData(ClipMotion.Bounce, 0.5f, 0f, 0.2f, 0f)]
    [InlineData(ClipMotion.Recoil, 0.2f, 0f, 0f, -0.2f)]
    [InlineData(ClipMotion.Recoil, 0.6f, 0f, 0f, -0.1f)]
    public void Moving_clips_reach_their_amount_at_the_right_moment(ClipMotion motion, float time, float x, float y, float z)
    {
        // The clip lasts 1 second, so time is also the fraction of the cycle. Recoil is fully back
        // at 0.2 and has returned halfway, to -0.1, at 0.6.
        var pose = ClipPose.Of(new AnimationClip("c", motion, 1f) { Amount = 0.2f }, time);

        Assert.Equal(new Vector3(x, y, z), pose.Offset, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void A_spin_turns_the_front_round_in_one_cycle()
    {
        var clip = new AnimationClip("spin", ClipMotion.Spin, 2f);

        // One cycle takes 2 seconds: 1 second is half a turn and 0.5 a quarter.
        var half = Vector3.Transform(Vector3.UnitZ, ClipPose.Of(clip, 1f).Turn);
        var quarter = Vector3.Transform(Vector3.UnitZ, ClipPose.Of(clip, 0.5f).Turn);

        Assert.Equal(-Vector3.UnitZ, half, new VectorTolerance(1e-4f));
        Assert.Equal(Vector3.UnitX, quarter, new VectorTolerance(1e-4f));
    }

    [Theory]
    [InlineData(ClipMotion.Bob)]
    [InlineData(ClipMotion.Bounce)]
    [InlineData(ClipMotion.Recoil)]
    [InlineData(ClipMotion.Spin)]
    public void A_finished_one_shot_is_back_at_rest(ClipMotion motion)
    {
        var pose = ClipPose.Of(new AnimationClip("once", motion, 0.4f, Loop: false) { Amount = 0.3f }, 5f);

        Assert.Equal(Vector3.Zero, pose.Offset, new VectorTolerance(1e-4f));
        // The turn is judged by where it sends the front, since two different quaternions can
        // stand for the same rotation.
        Assert.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, pose.Turn), new VectorTolerance(1e-4f));
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
