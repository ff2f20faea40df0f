/*
 * Wires the barracks' roster to its action panel and swaps the two, so that opening one hides the
 * other. Attach runs first and fills the fields that the open and close handlers read.
 */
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

    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var r = members.Building.AddComponent<RosterPanel>();
        r.islemlerpanel = members.ActionPanel;
        var roster = members.Opened("birliklerim", "BİRLİKLERİM", 420f, "birliklerimkapat", "birliklerimbuton", "BİRLİKLERİM", r, r.BirliklerimPanelAç, r.BirliklerimPanelKapat);
        // The handlers passed above read these fields when they run, not when they are handed
        // over, so filling them after the wiring is enough.
        r.birliklerim = roster.GameObject;
        r.liste = SoldierScene.Roster(members.Building.Scene, roster);
    }

    public void BirliklerimPanelAç()
    {
        // Each opening calls VeriCek again; with liste null, the component is looked up on the
        // roster object instead.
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
