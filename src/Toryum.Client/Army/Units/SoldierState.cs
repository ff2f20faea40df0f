namespace Toryum.Client.Army.Units;

/// <summary>What a soldier does this frame, by its distance to the nearest defended object.</summary>
public enum SoldierState
{
    Standing,
    Advancing,
    Firing,
}
