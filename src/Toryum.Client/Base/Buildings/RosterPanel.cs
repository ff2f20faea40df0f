using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>The barracks' roster of the player's soldiers, opened from its action panel.</summary>
public sealed class RosterPanel : Component
{
    public GameObject? birliklerim;
    public Panel? islemlerpanel;

    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var r = members.Building.AddComponent<RosterPanel>();
        r.islemlerpanel = members.ActionPanel;
        r.birliklerim = members.Opened(
            "birliklerim", "BİRLİKLERİM", 420f, "birliklerimkapat", "birliklerimbuton", "BİRLİKLERİM", r, r.BirliklerimPanelAç, r.BirliklerimPanelKapat).GameObject;
    }

    public void BirliklerimPanelAç()
    {
        birliklerim?.Show();
        // The roster's own component fetches the soldiers here (birliklerim.VeriCek) once the roster exists.
        PanelSwitch.Hide(islemlerpanel);
    }

    public void BirliklerimPanelKapat()
    {
        birliklerim?.Hide();
        PanelSwitch.Show(islemlerpanel);
    }
}
