using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Buildings;

/// <summary>
/// The defence line's panel: it shares the tap and the close of a building's action panel and has no
/// upgrade. Unlike the buildings it tests every lock before it sets one.
/// </summary>
public sealed class savunmahattipanel : Component
{
    public GameObject? islemlerpanel;
    public GameObject? yapiismi;
    public GameObject? kapatbut;

    private camerapaneldurum? cpdrm;
    private tus? tusactiv;
    private vericekme? vericekmecs;
    private Vector2 pressedAt;

    protected override void Start()
    {
        var camera = Scene.MainCameraObject;
        vericekmecs = camera?.GetComponent<vericekme>();
        cpdrm = camera?.GetComponent<camerapaneldurum>();
        tusactiv = GetComponent<tus>();
    }

    protected override void OnPointerDown() => pressedAt = PointerReference;

    protected override void OnPointerClick()
    {
        if (!UpgradeTapRule.IsTap(pressedAt, PointerReference) || vericekmecs is null || cpdrm is null
            || vericekmecs.Lock.IsTaken || cpdrm.campandurum || tusactiv is { active: true })
        {
            return;
        }

        cpdrm.campandurum = true;
        vericekmecs.Lock.TryOpen(islemlerpanel);
        yapiismi?.Show();
        kapatbut?.Show();
    }

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);

    public void butonumukapat()
    {
        vericekmecs?.Lock.Close(islemlerpanel);
        yapiismi?.Hide();
        cpdrm?.campandurum = false;
        kapatbut?.Hide();
    }
}
