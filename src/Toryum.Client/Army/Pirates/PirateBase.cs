namespace Toryum.Client.Army.Pirates;

/// <summary>
/// One pirate base: its name, the default loot pool (whole-number text), the base total that its
/// objects' hit points are added to, the hit points every object gets, and its objects as
/// (template, position) index pairs in creation order.
/// </summary>
public sealed record PirateBase(string Name, string Toryum, string Uranyum, int BaseTotal, int Can, IReadOnlyList<(int Template, int Position)> Objects)
{
    /// <summary>The base total plus every object's hit points: what the battle's total comes to.</summary>
    public int Total => BaseTotal + (Can * Objects.Count);
}
