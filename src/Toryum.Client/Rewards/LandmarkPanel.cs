/*
 * Turns a tap on a building into an open action panel, and closing that panel into released locks.
 * Start finds the record and panel state on the main camera; pointer down stores the position that
 * the click is compared with, and LandmarkTap decides whether the panel may open.
 */
using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards;

/// <summary>The tap and the action panel that the event and the mission buildings share.</summary>
public abstract class LandmarkPanel : Component
{
    public GameObject? islemlerpanel;
    public GameObject? yapiismi;
    public GameObject? kapatbut;

    private camerapaneldurum? cpdrm;
    private vericekme? vericekmecs;
    private tus? tusactiv;
    private Vector2 pressedAt;

    protected override void Start()
    {
        cpdrm = Scene.MainCameraObject?.GetComponent<camerapaneldurum>();
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        tusactiv = GetComponent<tus>();
        if (tusactiv is not null)
        {
            // A panel already set on tus is kept; only a null one is filled in.
            tusactiv.islemlerpanel ??= islemlerpanel;
        }
    }

    protected override void OnPointerDown() => pressedAt = PointerReference;

    protected override void OnPointerClick()
    {
        // IsTap must come first: Open takes the record's lock, which a rejected press would
        // otherwise leave taken.
        if (!UpgradeTapRule.IsTap(pressedAt, PointerReference) || !LandmarkTap.Open(vericekmecs, cpdrm, tusactiv))
        {
            return;
        }

        islemlerpanel?.Show();
        yapiismi?.Show();
        kapatbut?.Show();
    }

    public void butonumukapat()
    {
        LandmarkTap.Close(vericekmecs, cpdrm);
        islemlerpanel?.Hide();
        yapiismi?.Hide();
        kapatbut?.Hide();
    }

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);
}
