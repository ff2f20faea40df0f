namespace Toryum.Client.Army.Units;

/// <summary>A soldier of a raid.</summary>
public sealed class enmy : Asker
{
    public enmy()
        : base(SoldierKind.Raid)
    {
    }
}
