using System.Numerics;

namespace Toryum.Platform.Rendering;

/// <summary>How a clip displaces a model at a moment: a turn about the model's origin, then an offset.</summary>
public readonly record struct ClipPose(Vector3 Offset, Quaternion Turn)
{
    public static readonly ClipPose Rest = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The pose as a matrix applied after a primitive's own local matrix (row-vector convention).</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Turn) * Matrix4x4.CreateTranslation(Offset);

    /// <summary>The pose of <paramref name="clip"/> after <paramref name="time"/> seconds of play; a finished one-shot is at rest.</summary>
    public static ClipPose Of(AnimationClip clip, float time)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var duration = clip.Duration > 1e-4f ? clip.Duration : 1e-4f;
        var t = float.IsFinite(time) ? Math.Max(0f, time) : 0f;
        var phase = clip.Loop ? t % duration / duration : Math.Min(1f, t / duration);
        return clip.Motion switch
        {
            ClipMotion.Bob => new ClipPose(new Vector3(0f, clip.Amount * MathF.Sin(2f * MathF.PI * phase), 0f), Quaternion.Identity),
            ClipMotion.Bounce => new ClipPose(new Vector3(0f, clip.Amount * MathF.Abs(MathF.Sin(MathF.PI * phase)), 0f), Quaternion.Identity),
            ClipMotion.Recoil => new ClipPose(new Vector3(0f, 0f, -clip.Amount * Kick(phase)), Quaternion.Identity),
            ClipMotion.Spin => new ClipPose(Vector3.Zero, phase >= 1f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * MathF.PI * phase)),
            _ => Rest,
        };
    }

    // Out fast in the first fifth of the cycle, back over the rest.
    private static float Kick(float phase) => phase < 0.2f ? phase / 0.2f : Math.Max(0f, 1f - (phase - 0.2f) / 0.8f);
}
