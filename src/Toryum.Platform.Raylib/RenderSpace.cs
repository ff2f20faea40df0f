using System.Numerics;
using Color = Toryum.Platform.Core.Color;
using RlColor = Raylib_cs.Color;

namespace Toryum.Platform.Raylib;

/// <summary>
/// Our world is left-handed and raylib's right-handed: everything is drawn mirrored in x, which keeps
/// what the camera math puts on the screen's right on the right.
/// </summary>
internal static class RenderSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static Vector3 ToRender(Vector3 world) => new(-world.X, world.Y, world.Z);

    /// <summary>A world matrix (row vectors) as the mirrored, column-major matrix that raylib takes.</summary>
    public static Matrix4x4 ToRender(Matrix4x4 world) => Matrix4x4.Transpose(world * Mirror);

    public static RlColor ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
