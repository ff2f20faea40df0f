namespace Toryum.Client.Army.Units;

/// <summary>The three kinds of soldier.</summary>
public enum SoldierKind
{
    /// <summary>A raid soldier.</summary>
    Raid,

    /// <summary>A soldier of a pirate battle.</summary>
    Pirate,

    /// <summary>A raid soldier with two barrels, each shot two bullets.</summary>
    Drone,
}
