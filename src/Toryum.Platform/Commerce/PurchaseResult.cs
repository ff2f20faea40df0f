namespace Toryum.Platform.Commerce;

/// <summary>The listener's answer to a purchase handed over for processing.</summary>
public enum PurchaseResult
{
    /// <summary>Granted; the store forgets the purchase.</summary>
    Complete,

    /// <summary>Not granted yet; the store keeps it and hands it over again later.</summary>
    Pending,
}
