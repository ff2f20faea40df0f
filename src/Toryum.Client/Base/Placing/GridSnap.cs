using System.Numerics;

namespace Toryum.Client.Base.Placing;

/// <summary>
/// The placement grid of 0.2 world units and the bounds inside which a dragged object may stand.
/// All in single precision, as the positions are stored.
/// </summary>
public static class GridSnap
{
    public const float Step = 0.2f;

    /// <summary>
    /// Below this fraction of a cell a coordinate counts as lying on the cell's lower line: an object
    /// pressed and held without moving computes its own position back with rounding noise, and must not
    /// fall one cell down for it.
    /// </summary>
    private const float OnLine = 1e-3f;

    /// <summary>The grid line at or below <paramref name="value"/> (floor to a multiple of 0.2).</summary>
    public static float Snap(float value) => MathF.Floor((value / Step) + OnLine) * Step;

    /// <summary>The snapped point on the ground (y = 0) of a dragged point; its height is not used.</summary>
    public static Vector3 Snap(Vector3 point) => new(Snap(point.X), 0f, Snap(point.Z));

    /// <summary>Purchases and most moves: −3 ≤ x ≤ 3 and −3 ≤ z ≤ 3.</summary>
    public static bool InBase(Vector3 snapped) => InRange(snapped.X) && InRange(snapped.Z);

    /// <summary>
    /// A wall's move: x from −3.6 to 2.4 compared in double precision on the single-precision grid value,
    /// which leaves −3.4 … 2.2 reachable; z as everywhere.
    /// </summary>
    public static bool InWallRange(Vector3 snapped) =>
        (double)snapped.X >= -3.6 && (double)snapped.X <= 2.4 && InRange(snapped.Z);

    private static bool InRange(float value) => value >= -3f && value <= 3f;
}
