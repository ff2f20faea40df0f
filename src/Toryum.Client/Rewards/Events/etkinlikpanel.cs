using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Events;

/// <summary>The event building's tap and panels: the action panel, the events panel and its five tabs.</summary>
public sealed class etkinlikpanel : Component
{
    public GameObject? islemlerpanel;
    public GameObject? yapiismi;
    public GameObject? kapatbut;
    public GameObject? etkinlikpanell;
    public GameObject? gunlukgirispanel;
    public GameObject? otuzgunlukpanel;
    public GameObject? taspanel;
    public GameObject? facepanel;
    public GameObject? seviyepanel;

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
            tusactiv.islemlerpanel ??= islemlerpanel;
        }
    }

    protected override void OnPointerDown() => pressedAt = PointerReference;

    protected override void OnPointerClick()
    {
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

    public void EtkinliklerPanelAç()
    {
        etkinlikpanell?.Show();
        islemlerpanel?.Hide();
    }

    public void EtkinliklerPanelkapat()
    {
        etkinlikpanell?.Hide();
        islemlerpanel?.Show();
    }

    public void GünlükgirişPanelAç() => Tab(gunlukgirispanel);

    public void OtuzgüngirişPanelAç() => Tab(otuzgunlukpanel);

    public void TaşetkinlikPanelAç() => Tab(taspanel);

    public void FaceetkinlikPanelAç() => Tab(facepanel);

    public void SeviyeetkinlikPanelAç() => Tab(seviyepanel);

    private void Tab(GameObject? shown)
    {
        foreach (var tab in new[] { gunlukgirispanel, otuzgunlukpanel, taspanel, facepanel, seviyepanel })
        {
            if (tab is not null && tab != shown)
            {
                tab.Hide();
            }
        }

        shown?.Show();
    }

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);
}
