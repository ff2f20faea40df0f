using Toryum.Client.Army.Soldiers;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The development hall's soldier-development panel with one upgrade card per soldier type, opened from its action panel.</summary>
public sealed class DevelopmentPanels : Component
{
    public Panel? askergelistirpanel;
    public Panel? islemlerpanel;

    /// <summary>The seven cards, index T for type T + 1.</summary>
    public List<askeryukselt> kartlar = [];

    public void AskergeliştirPanelAç()
    {
        PanelSwitch.Show(askergelistirpanel);
        PanelSwitch.Hide(islemlerpanel);
    }

    /// <summary>Closes the panel with whatever card panel was left open, back to the action panel.</summary>
    public void AskergeliştirpanelKapat()
    {
        foreach (var card in kartlar)
        {
            PanelSwitch.Hide(card.anapanel, card.hemenbitirpanel, card.hatapan);
        }

        PanelSwitch.Hide(askergelistirpanel);
        PanelSwitch.Show(islemlerpanel);
    }
}
