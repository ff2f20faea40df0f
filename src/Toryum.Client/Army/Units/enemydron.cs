namespace Toryum.Client.Army.Units;

/// <summary>A raid drone: two barrels, two bullets a shot, no running.</summary>
public sealed class enemydron : Asker
{
    public enemydron()
        : base(SoldierKind.Drone)
    {
    }
}
