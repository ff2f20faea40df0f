namespace Toryum.Platform.Commerce;

/// <summary>Why the store could not be initialised.</summary>
public enum StoreInitialiseFailure
{
    /// <summary>Purchasing is switched off or unreachable on this device.</summary>
    Unavailable,

    /// <summary>None of the registered products is offered.</summary>
    NoProducts,
}
