namespace Toryum.Client.Army.Battle;

/// <summary>The hit points of a raided wall.</summary>
public sealed class duvar : RaidHitPoints
{
}
