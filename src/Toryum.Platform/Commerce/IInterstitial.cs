namespace Toryum.Platform.Commerce;

/// <summary>One full-screen advert: load it, show it once, hear when the player closed it.</summary>
public interface IInterstitial
{
    string UnitId { get; }

    /// <summary>Loaded and not yet shown.</summary>
    bool IsLoaded { get; }

    /// <summary>Requests the advert; a failed load leaves nothing to show and reports nothing.</summary>
    void Load();

    /// <summary>Shows the advert if it is loaded; otherwise does nothing.</summary>
    void Show();

    /// <summary>The player closed the shown advert. Raised on the main loop under the context that was current at <see cref="Show"/>.</summary>
    event Action? Closed;
}
