using System.Numerics;

namespace Toryum.Platform.Rendering;

/// <summary>Where the sparks of a playing effect are: pure and repeatable, so a frame draws the same sparks for the same time.</summary>
public static class Sparks
{
    /// <summary>Offsets from the effect's origin and diameters of its live sparks at <paramref name="time"/>.</summary>
    public static List<(Vector3 Offset, float Size)> At(ParticleEffect effect, float time, int seed)
    {
        ArgumentNullException.ThrowIfNull(effect);
        var result = new List<(Vector3, float)>();
        var count = Math.Clamp(effect.Count, 0, 256);
        var life = Math.Max(0.05f, effect.Lifetime);
        for (var i = 0; i < count; i++)
        {
            // Spread the sparks' births evenly over one lifetime so the burst never pulses.
            var age = time + life * i / Math.Max(1, count);
            var generation = (int)MathF.Floor(age / life);
            var phase = age / life - generation;
            var direction = Direction(Hash(seed, i, generation));
            result.Add((direction * effect.Speed * phase * life, effect.Size * (1f - phase)));
        }
        return result;
    }

    private static uint Hash(int seed, int index, int generation)
    {
        var h = (uint)seed * 0x9E3779B1u ^ (uint)index * 0x85EBCA77u ^ (uint)generation * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    // A direction on the upper part of the sphere, so sparks fly up and out.
    private static Vector3 Direction(uint h)
    {
        var u = (h & 0xFFFF) / 65535f;
        var v = (h >> 16) / 65535f;
        var angle = u * 2f * MathF.PI;
        var y = 0.2f + 0.8f * v;
        var r = MathF.Sqrt(1f - y * y);
        return new Vector3(r * MathF.Cos(angle), y, r * MathF.Sin(angle));
    }
}
