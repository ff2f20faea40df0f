using Toryum.Platform.Commerce;
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Store;

/// <summary>An interstitial advert loaded at the start and shown each time its button is pressed; a closed one is followed by a fresh one at once.</summary>
public sealed class reklamstart : Component
{
    public string idAndroid = "";
    public string idIOS = "";
    public IInterstitial? inter;

    protected override void Start() => Request();

    public void Request() => inter = Adverts.Request(Engine, idAndroid, InterstitialClosed);

    public void Show() => inter?.Show();

    public void InterstitialClosed() => Request();
}
