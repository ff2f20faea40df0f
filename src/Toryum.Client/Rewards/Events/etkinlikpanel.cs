/*
 * Switches the event building between its action panel and its events panel, and the events panel
 * between five tabs. The tap that opens the action panel comes from LandmarkPanel. Opening the
 * events panel leaves the tabs as they were.
 */
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Events;

/// <summary>The event building's tap and panels: the action panel, the events panel and its five tabs.</summary>
public sealed class etkinlikpanel : LandmarkPanel
{
    public GameObject? etkinlikpanell;
    public GameObject? gunlukgirispanel;
    public GameObject? otuzgunlukpanel;
    public GameObject? taspanel;
    public GameObject? facepanel;
    public GameObject? seviyepanel;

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
        // The tab to show is skipped, so it isn't hidden just before it is shown. With a null
        // argument the other tabs still hide and none is shown.
        foreach (var tab in new[] { gunlukgirispanel, otuzgunlukpanel, taspanel, facepanel, seviyepanel })
        {
            if (tab is not null && tab != shown)
            {
                tab.Hide();
            }
        }

        shown?.Show();
    }
}
