namespace Toryum.Client.Base.Placing;

/// <summary>How an object of the base keeps its position: one slot pair per building, or a list entry per wall or turret.</summary>
public enum PlacedKind
{
    Building,
    Wall,
    Turret,
}
