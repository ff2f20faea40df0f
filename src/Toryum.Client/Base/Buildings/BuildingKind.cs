namespace Toryum.Client.Base.Buildings;

/// <summary>
/// Everything the game knows of one kind of object of the base: where the record keeps it, how it is built
/// and looks, and, for the upgradable ones, its title, its level field on the record holder and its member
/// panels. Immutable; the kinds are the list in <see cref="BuildingKinds"/>.
/// </summary>
public sealed partial class BuildingKind
{
    /// <summary>
    /// The server column: the level of a single building (its x and z are the column + "x" and + "y"), the
    /// level code of the mission and event objects, the wall level, or the turret levels.
    /// </summary>
    public required string Column { get; init; }

    public required BuildingLayout Layout { get; init; }

    /// <summary>The record slot of <see cref="Column"/>.</summary>
    public required int LevelSlot { get; init; }

    /// <summary>The record slot of the x (of the x list for walls and turrets); the z is the slot after it.</summary>
    public required int XSlot { get; init; }

    public int ZSlot => XSlot + 1;

    /// <summary>The record slot of the count of walls or turrets; -1 for the others.</summary>
    public int CountSlot { get; init; } = -1;

    /// <summary>The templates of the kind: one, or one per turret band.</summary>
    public required IReadOnlyList<BuildingLook> Looks { get; init; }

    /// <summary>The building market's buy button, switched off once the base has the building (or the wall or turret limit).</summary>
    public string? MarketButton { get; init; }

    /// <summary>The name on the upgrade panel; null for a kind without one.</summary>
    public string? Title { get; init; }

    /// <summary>The level field of the record holder that the kind's upgrades raise.</summary>
    public LevelField? Level { get; init; }

    /// <summary>Adds the kind's own panels and their buttons on the action panel.</summary>
    public Action<BuildingMembers>? Members { get; init; }

    /// <summary>The building has an upgrade panel: a title and a level field.</summary>
    public bool Upgradable => Title is not null && Level is not null;

    public override string ToString() => Column;
}
