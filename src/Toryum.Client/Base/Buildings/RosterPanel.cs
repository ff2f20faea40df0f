using Toryum.Client.Army.Soldiers;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The barracks' roster of the player's soldiers, opened from its action panel.</summary>
public sealed class RosterPanel : Component
{
    public GameObject? birliklerim;
    public Panel? islemlerpanel;

    /// <summary>The roster's own component, which fetches the soldiers.</summary>
    public birliklerim? liste;

    public void BirliklerimPanelAç()
    {
        birliklerim?.Show();
        (liste ?? birliklerim?.GetComponent<birliklerim>())?.VeriCek();
        PanelSwitch.Hide(islemlerpanel);
    }

    public void BirliklerimPanelKapat()
    {
        birliklerim?.Hide();
        PanelSwitch.Show(islemlerpanel);
    }
}
