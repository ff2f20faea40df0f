namespace Toryum.Platform.Commerce;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailure
{
    /// <summary>The player cancelled the confirmation.</summary>
    Cancelled,

    /// <summary>The store is not initialised, or does not offer the product.</summary>
    ProductUnavailable,

    /// <summary>Another purchase is waiting for the player's confirmation.</summary>
    AnotherInProgress,
}
