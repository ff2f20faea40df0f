using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The soldier hangar's production panel, opened from its action panel.</summary>
public sealed class ProductionPanel : Component
{
    public Panel? askerpanel;
    public Panel? islemlerpanel;

    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var a = members.Building.AddComponent<ProductionPanel>();
        a.islemlerpanel = members.ActionPanel;
        a.askerpanel = members.Opened("askerpanel", "ASKER ÜRET", 420f, "askerpanelkapat", "askeruretbuton", "ASKER ÜRET", a, a.AskerüretPanelAç, a.AskerüretPanelKapat);
    }

    public void AskerüretPanelAç()
    {
        PanelSwitch.Show(askerpanel);
        PanelSwitch.Hide(islemlerpanel);
    }

    public void AskerüretPanelKapat()
    {
        PanelSwitch.Hide(askerpanel);
        PanelSwitch.Show(islemlerpanel);
    }
}
