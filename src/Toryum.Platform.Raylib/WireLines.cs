/*
 * Turns a wire primitive into twelve line segments by placing a unit cube's corners in the world,
 * mirroring them through RenderSpace and joining them pair by pair.
 */
using System.Numerics;
using Toryum.Platform.Rendering;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>A wire box's twelve edges as lines (a scaffold's frame).</summary>
internal static class WireLines
{
    private static readonly Vector3[] BoxCorners =
    [
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, -0.5f, 0.5f),
        new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
    ];

    /// <summary>
    /// Indices into BoxCorners: four edges around the bottom, four around the top, then the four
    /// uprights.
    /// </summary>
    private static readonly (int A, int B)[] BoxEdges =
    [
        (0, 1), (1, 2), (2, 3), (3, 0), (4, 5), (5, 6), (6, 7), (7, 4), (0, 4), (1, 5), (2, 6), (3, 7),
    ];

    public static void Draw(Primitive p, Matrix4x4 modelToWorld)
    {
        // Size applies first, then rotation, position and the model's matrix; a Size of (2, 1, 1)
        // stretches corner 1 to (1, -0.5, -0.5).
        var world = Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateFromQuaternion(p.Rotation) * Matrix4x4.CreateTranslation(p.Position) * modelToWorld;
        var c = RenderSpace.ToRaylib(p.Color);
        foreach (var (a, b) in BoxEdges)
        {
            var from = RenderSpace.ToRender(Vector3.Transform(BoxCorners[a], world));
            var to = RenderSpace.ToRender(Vector3.Transform(BoxCorners[b], world));
            RaylibApi.DrawLine3D(from, to, c);
        }
    }
}
