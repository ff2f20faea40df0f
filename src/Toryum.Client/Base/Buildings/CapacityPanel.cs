using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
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
    public BuildingKind kind;
    public Panel? bilgipanel;
    public Label? kapasiteurtxt;
    public Label? kapasitetortxt;
    public Panel? islemlerpanel;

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
            var capacity = UpgradePanelTexts.Capacity(kind, BuildingLevelField.Get(record, kind));
            kapasiteurtxt?.Text = capacity;
            kapasitetortxt?.Text = capacity;
        }

        PanelSwitch.Hide(islemlerpanel);
    }

    private void Close()
    {
        PanelSwitch.Hide(bilgipanel);
        PanelSwitch.Show(islemlerpanel);
    }
}
