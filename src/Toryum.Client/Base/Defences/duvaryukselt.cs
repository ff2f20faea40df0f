using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Defences;

/// <summary>
/// The one level all walls share, upgraded with the upgrade panel of the buildings. Walls have no tap of
/// their own: a button opens the panel, usable once the base has a wall, and the panel takes the input lock
/// like every other modal panel. The panel starts only once the record is in, since it reads the level then.
/// </summary>
public sealed class duvaryukselt : Component
{
    /// <summary>The button that opens the wall panel.</summary>
    public Button? duvarvarmıbotun;

    /// <summary>The object that carries the wall's upgrade panel, shown once the record is in.</summary>
    public GameObject? duvarpanel;

    private vericekme? vericekmecs;
    private UpgradePanel? panel;

    protected override void Start()
    {
        duvarvarmıbotun?.Interactable = false;
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        panel = duvarpanel?.GetComponent<UpgradePanel>();
    }

    protected override void Update()
    {
        if (vericekmecs is not { } record)
        {
            return;
        }

        if (duvarpanel is { ActiveSelf: false } && !record.durum)
        {
            duvarpanel.Show();
        }

        if (duvarvarmıbotun is { Interactable: false } && ResourceTotals.Count(record.duvaradt) >= 1)
        {
            duvarvarmıbotun.Interactable = true;
        }
    }

    /// <summary>Opens the wall panel under the lock; nothing while the base has no wall.</summary>
    public void İslemlerpanelaç()
    {
        if (duvarvarmıbotun is { Interactable: true } && duvarpanel is { ActiveSelf: true })
        {
            panel?.İslemlerpanelaç();
        }
    }

    public void İslemlerpanelKpat() => panel?.butonumukapat();
}
