using System.Numerics;

namespace Toryum.Client.Account.Prototypes;

/// <summary>The keyboard orbit camera's arithmetic: the orbit point and the limited steps of its angles and distance.</summary>
public static class OrbitCamera
{
    public const float MinDistance = 2f;
    public const float MaxDistance = 14f;
    public const float MinPitch = 10f;
    public const float MaxPitch = 75f;

    /// <summary>The target plus (d·cos p·cos y, d·sin p, d·cos p·sin y), angles in degrees.</summary>
    public static Vector3 Position(Vector3 target, float distance, float pitch, float yaw)
    {
        var p = pitch * MathF.PI / 180f;
        var y = yaw * MathF.PI / 180f;
        return target + new Vector3(distance * MathF.Cos(p) * MathF.Cos(y), distance * MathF.Sin(p), distance * MathF.Cos(p) * MathF.Sin(y));
    }

    /// <summary>"w" brings the distance in while above the minimum, "s" out while below the maximum.</summary>
    public static float Zoom(float distance, bool closer, bool farther, float step)
    {
        if (closer && distance > MinDistance)
        {
            distance -= step;
        }

        if (farther && distance < MaxDistance)
        {
            distance += step;
        }

        return distance;
    }

    /// <summary>"q" lowers the pitch while above the minimum, "e" raises it while below the maximum.</summary>
    public static float Tilt(float pitch, bool down, bool up, float step)
    {
        if (down && pitch > MinPitch)
        {
            pitch -= step;
        }

        if (up && pitch < MaxPitch)
        {
            pitch += step;
        }

        return pitch;
    }

    /// <summary>Moves from <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="step"/>.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0f ? to : from + (gap / length * step);
    }
}
