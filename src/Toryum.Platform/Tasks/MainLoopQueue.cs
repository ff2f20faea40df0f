using System.Collections.Concurrent;
using Toryum.Platform.Core;

namespace Toryum.Platform.Tasks;

/// <summary>
/// Work posted from any thread, run on the main loop at one point of each frame.
/// A drain runs only what was queued before it began; work posted during a drain waits for the next frame.
/// </summary>
public sealed class MainLoopQueue
{
    private readonly ConcurrentQueue<(OwnerContext Context, SendOrPostCallback Callback, object? State)> queue = new();
    private readonly Action<Exception> onFailure;

    public MainLoopQueue(Action<Exception> onFailure) => this.onFailure = onFailure;

    public int Pending => queue.Count;

    internal void Enqueue(OwnerContext context, SendOrPostCallback callback, object? state) =>
        queue.Enqueue((context, callback, state));

    /// <summary>Runs the queued work in arrival order, skipping work whose owner is gone.</summary>
    public void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            if (!item.Context.IsLive)
            {
                continue;
            }
            item.Context.Run(item.Callback, item.State, onFailure);
        }
    }
}
