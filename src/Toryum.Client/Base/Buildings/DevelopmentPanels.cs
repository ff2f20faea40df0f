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

    /// <summary>The soldier-development panel with its cards, opened from the action panel.</summary>
    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var d = members.Building.AddComponent<DevelopmentPanels>();
        d.islemlerpanel = members.ActionPanel;
        d.askergelistirpanel = members.Opened(
            "askergelistirpanel", "ASKER GELİŞTİR", 420f, "askergelistirpanelkapat", "askergelistirbuton", "GELİŞTİR", d, d.AskergeliştirPanelAç, d.AskergeliştirpanelKapat);
        d.kartlar = SoldierScene.Development(members.Building.Scene, members.Building, d.askergelistirpanel);
    }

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
