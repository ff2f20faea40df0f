using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The development hall's three soldier-development panels, opened from its action panel and from each other.</summary>
public sealed class DevelopmentPanels : Component
{
    public Panel? askergelistirpanel;
    public Panel? gelistirpanel;
    public Panel? hemengelistirpanel;
    public Panel? islemlerpanel;

    public void AskergeliştirPanelAç()
    {
        PanelSwitch.Show(askergelistirpanel);
        PanelSwitch.Hide(islemlerpanel);
    }

    public void AskergeliştirpanelKapat()
    {
        PanelSwitch.Hide(askergelistirpanel);
        PanelSwitch.Show(islemlerpanel);
    }

    public void GeliştirmePaneliAç()
    {
        PanelSwitch.Show(gelistirpanel);
        PanelSwitch.Hide(askergelistirpanel);
    }

    public void GeliştirmePaneliKapat()
    {
        PanelSwitch.Hide(gelistirpanel);
        PanelSwitch.Show(askergelistirpanel);
    }

    public void HemengeliştirPaneliAç()
    {
        PanelSwitch.Show(hemengelistirpanel);
        PanelSwitch.Hide(gelistirpanel, askergelistirpanel);
    }

    public void HemengeliştirPaneliKapat()
    {
        PanelSwitch.Hide(hemengelistirpanel);
        PanelSwitch.Show(gelistirpanel);
        PanelSwitch.Hide(askergelistirpanel);
    }
}
