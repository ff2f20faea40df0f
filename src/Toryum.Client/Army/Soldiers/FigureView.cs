using System.Drawing;
using System.Numerics;
using Toryum.Platform.Rendering;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Army.Soldiers;

/// <summary>The flat side view of a model: each part's extent in (forward, up), far parts first.</summary>
public static class FigureView
{
    private static readonly Vector3[] Corners =
    [
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
        new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f),
    ];

    /// <summary>
    /// Every part as its shape, its rectangle (x along the model's forward axis, y up from the ground,
    /// in model units) and its colour, ordered from the far side to the near one.
    /// </summary>
    public static List<(Shape Shape, RectangleF Area, Color Colour)> SideView(IEnumerable<Primitive> model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return [.. model
            .Where(p => p.Shape != Shape.WireBox)
            .OrderBy(p => p.Position.X)
            .Select(p => (p.Shape, Extent(p), p.Color))];
    }

    /// <summary>The rectangle around all parts (a drone's without the air below it); never empty, so a fit never divides by zero.</summary>
    public static RectangleF Bounds(IReadOnlyList<(Shape Shape, RectangleF Area, Color Colour)> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        if (parts.Count == 0)
        {
            return new RectangleF(0f, 0f, 1f, 1f);
        }

        var left = parts.Min(p => p.Area.Left);
        var right = parts.Max(p => p.Area.Right);
        var top = parts.Max(p => p.Area.Bottom);
        var bottom = parts.Min(p => p.Area.Top);
        return new RectangleF(left, bottom, MathF.Max(right - left, 0.01f), MathF.Max(top - bottom, 0.01f));
    }

    private static RectangleF Extent(Primitive part)
    {
        var matrix = part.LocalMatrix;
        var minZ = float.MaxValue;
        var maxZ = float.MinValue;
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        foreach (var corner in Corners)
        {
            var p = Vector3.Transform(corner, matrix);
            (minZ, maxZ) = (MathF.Min(minZ, p.Z), MathF.Max(maxZ, p.Z));
            (minY, maxY) = (MathF.Min(minY, p.Y), MathF.Max(maxY, p.Y));
        }

        return new RectangleF(minZ, minY, maxZ - minZ, maxY - minY);
    }
}
