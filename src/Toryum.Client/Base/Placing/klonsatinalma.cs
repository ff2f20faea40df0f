namespace Toryum.Client.Base.Placing;

/// <summary>The preview of one of the single buildings: development hall, soldier hangar, barracks or storage.</summary>
public sealed class klonsatinalma : PlacementPreview
{
    public klonsatinalma()
        : base(PlacedKind.Building)
    {
    }
}
