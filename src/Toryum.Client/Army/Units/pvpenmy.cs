namespace Toryum.Client.Army.Units;

/// <summary>A soldier of a pirate battle; its bullets carry its own damage.</summary>
public sealed class pvpenmy : Asker
{
    public pvpenmy()
        : base(SoldierKind.Pirate)
    {
    }
}
