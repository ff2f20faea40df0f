using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Rendering;

/// <summary>
/// A straight line between two world points, drawn while the component is enabled on a shown object.
/// The ends are <see cref="StartPoint"/> and <see cref="EndPoint"/>, since <c>Start</c> is the component's start step.
/// </summary>
public sealed class LineRenderer : Component
{
    public Vector3 StartPoint { get; set; }

    public Vector3 EndPoint { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Thickness in world units.</summary>
    public float Width { get; set; } = 0.05f;

    public void SetPoints(Vector3 start, Vector3 end)
    {
        StartPoint = start;
        EndPoint = end;
    }
}
