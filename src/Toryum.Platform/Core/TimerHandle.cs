/*
 * Holds one scheduled call for Timers.Run, which skips the handle once it is cancelled and removes
 * it after the pass.
 */
namespace Toryum.Platform.Core;

/// <summary>A repeated or delayed call; cancelling it stops further calls.</summary>
public sealed class TimerHandle
{
    internal TimerHandle(Component owner, Action action, double due, float interval)
    {
        Owner = owner;
        Action = action;
        Due = due;
        Interval = interval;
    }

    internal Component Owner { get; }

    internal Action Action { get; }

    internal double Due { get; set; }

    /// <summary>
    /// Zero or less means a single call: Timers.Run cancels the handle just before dispatching it.
    /// </summary>
    internal float Interval { get; }

    public bool Cancelled { get; private set; }

    public void Cancel() => Cancelled = true;
}
