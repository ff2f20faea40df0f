using System.Numerics;
using Toryum.Client.Net;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Moving;

/// <summary>
/// The two column writes of a move, x first: a single building writes its own coordinates; a wall or a
/// turret writes the whole lists of its kind with its own entry replaced, the other entries as held.
/// </summary>
public static class MovePlan
{
    /// <summary>A single building's new x and z.</summary>
    public static (ColumnWrite X, ColumnWrite Z) Building(string column, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(column);
        return (new(column + "x", PositionText.Format(at.X)), new(column + "y", PositionText.Format(at.Z)));
    }

    /// <summary>
    /// The lists of <paramref name="count"/> walls or turrets with entry <paramref name="index"/> at
    /// <paramref name="at"/>: the pieces joined by single blanks, none at the end.
    /// </summary>
    public static (ColumnWrite X, ColumnWrite Z) Listed(string column, IEnumerable<string> xs, IEnumerable<string> zs, int count, int index, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(column);
        var x = CoordinateList.FromEntries(xs).Replace(count, index, at.X).Text;
        var z = CoordinateList.FromEntries(zs).Replace(count, index, at.Z).Text;
        return (new(column + "x", x), new(column + "y", z));
    }
}
