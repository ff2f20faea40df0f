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

    /// <summary>The three development panels; the first opens from the action panel, the others from it and each other.</summary>
    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var d = members.Building.AddComponent<DevelopmentPanels>();
        var kit = members.Kit;
        d.islemlerpanel = members.ActionPanel;
        d.askergelistirpanel = members.Opened(
            "askergelistirpanel", "ASKER GELİŞTİR", 420f, "askergelistirpanelkapat", "askergelistirbuton", "GELİŞTİR", d, d.AskergeliştirPanelAç, d.AskergeliştirpanelKapat);
        d.gelistirpanel = kit.Panel("gelistirpanel", "GELİŞTİR", 300f);
        kit.Action(d.gelistirpanel, "hemengelistiracbuton", "HEMEN GELİŞTİR", ButtonRole.Barium, 0, d, d.HemengeliştirPaneliAç);
        kit.Close(d.gelistirpanel, "gelistirpanelkapat", d, d.GeliştirmePaneliKapat);
        d.hemengelistirpanel = kit.Panel("hemengelistirpanel", "HEMEN GELİŞTİR", 250f);
        kit.Close(d.hemengelistirpanel, "hemengelistirpanelkapat", d, d.HemengeliştirPaneliKapat);
    }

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
