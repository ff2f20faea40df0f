using System.Collections.Concurrent;

namespace Toryum.Platform.Tests.Net;

/// <summary>Keeps posted work in a queue until the test pumps it on its own thread, as the main loop does.</summary>
internal sealed class QueueSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly ManualResetEventSlim posted = new();

    public int Pending => queue.Count;

    public override void Post(SendOrPostCallback d, object? state)
    {
        queue.Enqueue((d, state));
        posted.Set();
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException();

    /// <summary>Waits until something was posted, up to <paramref name="limit"/>.</summary>
    public bool WaitForWork(TimeSpan limit) => posted.Wait(limit);

    /// <summary>Runs what is queued now, with this context current, and returns how many ran.</summary>
    public int Pump()
    {
        SynchronizationContext? previous = Current;
        SetSynchronizationContext(this);
        int ran = 0;
        try
        {
            while (queue.TryDequeue(out var work))
            {
                work.Callback(work.State);
                ran++;
            }
        }
        finally
        {
            SetSynchronizationContext(previous);
        }

        return ran;
    }
}
