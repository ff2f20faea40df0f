namespace Toryum.Client.Base.Buildings;

/// <summary>How the record holds the objects of a kind and when the base has them.</summary>
public enum BuildingLayout
{
    /// <summary>One building, present from level 1, at its x and z slots.</summary>
    Single,

    /// <summary>One object whose slot holds a level code; present when the code says so.</summary>
    Coded,

    /// <summary>Wall segments: a level, a count and two coordinate lists.</summary>
    Walls,

    /// <summary>Turrets: a level list, a count and two coordinate lists.</summary>
    Turrets,
}
