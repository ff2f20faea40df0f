/*
 * Shows the storage capacity of one building and swaps places with its action panel. Attach runs
 * first: it adds the component, stores the kind and the action panel, and builds the labels. The
 * opening button then leads to Open, which reads the level from the record holder on the main
 * camera object, and the close button to Close.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>
/// The capacity panel of the headquarters (<c>karargahbilgipanel</c>) or of the storage
/// (<c>depobilgipanel</c>): the thorium and the uranium storage that the building's level gives.
/// </summary>
public sealed class CapacityPanel : Component
{
    public BuildingKind kind = BuildingKind.karargah;
    public Panel? bilgipanel;
    public Label? kapasiteurtxt;
    public Label? kapasitetortxt;
    public Panel? islemlerpanel;

    /// <summary>The capacity panel of the headquarters or the storage, with its button on the action panel.</summary>
    public static void Attach(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var c = members.Building.AddComponent<CapacityPanel>();
        c.kind = members.Kind;
        c.islemlerpanel = members.ActionPanel;
        // A reference comparison with the single static instance; any other kind gets the
        // storage's panel name and handlers.
        var isHq = c.kind == BuildingKind.karargah;
        var kit = members.Kit;
        c.bilgipanel = members.Opened(
            isHq ? "karargahbilgipanel" : "depobilgipanel", "KAPASİTE", 170f, "kapasitepanelkapat", "kapasitebuton", "KAPASİTE", c,
            isHq ? c.KarargahbilgiPaneliAç : c.DepobilgiPaneliAç, isHq ? c.KarargahbilgiPaneliKapat : c.DepobilgiPaneliKapat);
        kit.Caption(c.bilgipanel, "kapasiteuretiket", "URANYUM", 0);
        c.kapasiteurtxt = kit.Value(c.bilgipanel, "kapasiteurtxt", 0);
        kit.Caption(c.bilgipanel, "kapasitetoretiket", "TORYUM", 1);
        c.kapasitetortxt = kit.Value(c.bilgipanel, "kapasitetortxt", 1);
    }

    public void KarargahbilgiPaneliAç() => Open();

    public void KarargahbilgiPaneliKapat() => Close();

    public void DepobilgiPaneliAç() => Open();

    public void DepobilgiPaneliKapat() => Close();

    private void Open()
    {
        PanelSwitch.Show(bilgipanel);
        var record = Scene.MainCameraObject?.GetComponent<vericekme>();
        if (record is not null)
        {
            // Level must not be null here, which holds for the two kinds that use Attach. The text
            // is worked out at each opening, so a level raised while the panel is open shows only
            // after reopening. Without a record the labels keep their earlier text, but the panels
            // still switch.
            var capacity = UpgradePanelTexts.Capacity(kind, kind.Level!.Get(record));
            kapasiteurtxt?.Text = capacity;
            kapasitetortxt?.Text = capacity;
        }

        PanelSwitch.Hide(islemlerpanel);
    }

    private void Close()
    {
        // Undoes Open's switch, so the action panel returns when the capacity panel goes.
        PanelSwitch.Hide(bilgipanel);
        PanelSwitch.Show(islemlerpanel);
    }
}
