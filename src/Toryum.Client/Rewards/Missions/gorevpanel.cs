using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Missions;

/// <summary>The mission building's tap, its action panel and the missions panel.</summary>
public sealed class gorevpanel : LandmarkPanel
{
    public GameObject? gorevlerpanel;

    public void GörevPanelAç()
    {
        gorevlerpanel?.Show();
        islemlerpanel?.Hide();
    }

    public void GörevPanelkapat()
    {
        gorevlerpanel?.Hide();
        islemlerpanel?.Show();
    }
}
