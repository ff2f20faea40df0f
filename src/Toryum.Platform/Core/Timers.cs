namespace Toryum.Platform.Core;

/// <summary>
/// Delayed and repeated calls measured on game time: a call fires at the first frame at or after its
/// due time, at most once per frame, and a repeat is due at the previous due time + interval (no drift).
/// </summary>
public sealed class Timers
{
    private readonly List<TimerHandle> timers = [];
    private readonly GameTime time;

    internal Timers(GameTime time) => this.time = time;

    internal TimerHandle Add(Component owner, Action action, float delay, float interval)
    {
        var handle = new TimerHandle(owner, action, time.Now + Math.Max(0f, delay), interval);
        timers.Add(handle);
        return handle;
    }

    internal void CancelAll(Component owner)
    {
        foreach (var t in timers)
        {
            if (t.Owner == owner)
            {
                t.Cancel();
            }
        }
    }

    internal void Run(Action<Component, Action> dispatch)
    {
        var count = timers.Count;
        for (var i = 0; i < count; i++)
        {
            var t = timers[i];
            if (t.Cancelled || !t.Owner.IsAlive || t.Due > time.Now + 1e-9)
            {
                continue;
            }
            if (t.Interval > 0f)
            {
                t.Due += t.Interval;
            }
            else
            {
                t.Cancel();
            }
            dispatch(t.Owner, t.Action);
        }
        timers.RemoveAll(t => t.Cancelled || !t.Owner.IsAlive);
    }
}
