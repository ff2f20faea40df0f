using Toryum.Client.Army.Soldiers;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The soldier hangar's production panel, opened from its action panel.</summary>
public sealed class ProductionPanel : Component
{
    public Panel? askerpanel;
    public Panel? islemlerpanel;

    /// <summary>The production panel's own component (it runs with the scene, open or not).</summary>
    public askeruretbuton? uretim;

    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var a = members.Building.AddComponent<ProductionPanel>();
        a.islemlerpanel = members.ActionPanel;
        a.askerpanel = members.Opened("askerpanel", "ASKER ÜRET", 420f, "askerpanelkapat", "askeruretbuton", "ASKER ÜRET", a, a.AskerüretPanelAç, a.AskerüretPanelKapat);
        a.uretim = SoldierScene.Production(members.Building.Scene, members.Building, a.askerpanel);
    }

    public void AskerüretPanelAç()
    {
        PanelSwitch.Show(askerpanel);
        PanelSwitch.Hide(islemlerpanel);
        uretim?.Level();
    }

    /// <summary>Closes the panel with an order panel or warning left open, back to the action panel.</summary>
    public void AskerüretPanelKapat()
    {
        if (uretim is not null)
        {
            uretim.üretpanelkapat();
            uretim.hatapankapat();
        }

        PanelSwitch.Hide(askerpanel);
        PanelSwitch.Show(islemlerpanel);
    }
}
