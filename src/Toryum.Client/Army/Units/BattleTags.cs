namespace Toryum.Client.Army.Units;

/// <summary>The tags by which the units of a battle find each other.</summary>
public static class BattleTags
{
    /// <summary>Every defended object: buildings, walls, turrets, pirate objects.</summary>
    public const string Tar = "Tar";

    /// <summary>Every attacking soldier.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The ground a soldier is dropped on.</summary>
    public const string Zemin = "Zemin";
}
