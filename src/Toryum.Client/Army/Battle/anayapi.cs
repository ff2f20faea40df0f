namespace Toryum.Client.Army.Battle;

/// <summary>The hit points of a raided building.</summary>
public sealed class anayapi : RaidHitPoints
{
}
