namespace Toryum.Client.Base.Market;

/// <summary>What one object of the building market costs.</summary>
public readonly record struct Price(long Thorium, long Uranium)
{
    /// <summary>True when the totals pay it: at least the thorium and at least the uranium.</summary>
    public bool IsPaidBy(long thorium, long uranium) => thorium >= Thorium && uranium >= Uranium;
}
