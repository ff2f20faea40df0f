using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;

namespace Toryum.Client.Rewards;

/// <summary>The building-tap rule of the event and mission buildings under the input locks.</summary>
public static class LandmarkTap
{
    /// <summary>
    /// Nothing while the lock is taken; otherwise the lock is taken, and the action panel may open unless
    /// the building is being moved or another action panel is open (the lock then stays taken). True: open it.
    /// </summary>
    public static bool Open(vericekme? record, camerapaneldurum? panels, tus? move)
    {
        if (record is null || !record.Lock.TryOpen())
        {
            return false;
        }

        if (move is { active: true } || panels is { campandurum: true })
        {
            return false;
        }

        panels?.campandurum = true;
        return true;
    }

    /// <summary>The action panel's ×: both locks are given back.</summary>
    public static void Close(vericekme? record, camerapaneldurum? panels)
    {
        record?.Lock.Close();
        panels?.campandurum = false;
    }
}
