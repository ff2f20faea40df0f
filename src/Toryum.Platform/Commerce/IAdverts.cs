namespace Toryum.Platform.Commerce;

/// <summary>The advertising service: interstitial (full-screen) adverts by advert unit identifier.</summary>
public interface IAdverts
{
    /// <summary>A fresh, unloaded advert of the unit; each advert is shown at most once.</summary>
    IInterstitial CreateInterstitial(string unitId);
}
