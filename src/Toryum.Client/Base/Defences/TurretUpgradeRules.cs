using System.Numerics;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Defences;

/// <summary>The turret's own upgrade: where its running upgrade's start is kept, and the level list it writes.</summary>
public static class TurretUpgradeRules
{
    /// <summary>
    /// The stored key of a turret's running upgrade: the level column followed by the x and the z text of
    /// the turret's position, with nothing between them ("taret" at 1.2, −0.4 gives "taret1.2-0.4").
    /// </summary>
    public static string Key(string column, Vector3 position) =>
        column + PositionText.Format(position.X) + PositionText.Format(position.Z);

    /// <summary>
    /// The level list after turret <paramref name="index"/> reached <paramref name="level"/>: the levels in
    /// use, each followed by one blank, that entry replaced.
    /// </summary>
    public static string LevelList(IEnumerable<string> levels, int count, int index, int level) =>
        TurretLevelList.FromEntries(levels).Replace(count, index, level).Text;

    /// <summary>The model band to change to when a turret reaches <paramref name="level"/>, or null to keep its model.</summary>
    public static int? NewBand(int level) => TurretBand.StartsBand(level) ? TurretBand.Of(level) : null;
}
