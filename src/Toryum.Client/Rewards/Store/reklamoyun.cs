using Toryum.Platform.Commerce;
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Store;

/// <summary>An interstitial advert requested and shown at once when the scene starts; a closed one is followed by a fresh one.</summary>
public sealed class reklamoyun : Component
{
    public string idAndroid = "";
    public string idIOS = "";
    public IInterstitial? inter;

    protected override void Start()
    {
        Request();
        Show();
    }

    public void Request() => inter = Adverts.Request(Engine, idAndroid, InterstitialClosed);

    public void Show() => inter?.Show();

    public void InterstitialClosed() => Request();
}
