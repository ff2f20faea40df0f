using Toryum.Platform.Commerce;
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Store;

/// <summary>A fresh advert of a unit, told to call <paramref name="closed"/> when the player closes it, and loaded with a plain request.</summary>
internal static class Adverts
{
    public static IInterstitial Request(Engine engine, string unitId, Action closed)
    {
        var advert = engine.Adverts.CreateInterstitial(unitId);
        advert.Closed += closed;
        advert.Load();
        return advert;
    }
}
