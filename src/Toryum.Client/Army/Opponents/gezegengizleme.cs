using Toryum.Platform.Core;

namespace Toryum.Client.Army.Opponents;

/// <summary>An entry's picture on the attack screen: shown while the slot it watches holds a name, hidden otherwise; left alone while a page is loading.</summary>
public sealed class gezegengizleme : Component
{
    /// <summary>The slot of the page that the picture watches: an entry's name slot.</summary>
    public int objeadi;

    public GameObject? resim;

    private savas? screen;

    protected override void Start() => screen = Scene.MainCameraObject?.GetComponent<savas>();

    protected override void Update()
    {
        if (screen is null || screen.obj || resim is null)
        {
            return;
        }

        var holds = OpponentPage.HoldsName(screen.ver.Slot(objeadi));
        if (holds != resim.ActiveSelf)
        {
            resim.SetActive(holds);
        }
    }
}
