namespace Toryum.Platform.Commerce;

/// <summary>The store purchasing service: consumable products by identifier.</summary>
public interface IStore
{
    /// <summary>
    /// Registers the identifiers as consumable products and starts initialisation. The listener then hears,
    /// on the main loop in a later drain, either <see cref="IStoreListener.OnInitialised"/> or
    /// <see cref="IStoreListener.OnInitialiseFailed"/>; a new call replaces the listener.
    /// </summary>
    void Initialise(IEnumerable<string> consumableIds, IStoreListener listener);
}
