using Toryum.Platform.Core;

namespace Toryum.Platform.Tasks;

/// <summary>
/// The synchronisation context of one owner (a component, or a scene for work not tied to one).
/// Continuations posted to it run on the main loop and are dropped once the owner is gone.
/// </summary>
public sealed class OwnerContext : SynchronizationContext
{
    private readonly MainLoopQueue queue;
    private readonly Component? component;
    private readonly Func<bool>? isLive;

    internal OwnerContext(MainLoopQueue queue, Component component)
    {
        this.queue = queue;
        this.component = component;
    }

    public OwnerContext(MainLoopQueue queue, Func<bool> isLive)
    {
        this.queue = queue;
        this.isLive = isLive;
    }

    public bool IsLive => component is not null ? component.IsAlive && component.GameObject.Scene.IsLoaded : isLive!();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue(this, d, state);

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Work is only posted to the main loop.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs <paramref name="action"/> under this context on the calling (main) thread; a failure ends only this step.</summary>
    public void Run(Action action, Action<Exception> onFailure) => Run(static s => ((Action)s!)(), action, onFailure);

    internal void Run(SendOrPostCallback callback, object? state, Action<Exception> onFailure)
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            callback(state);
        }
#pragma warning disable CA1031 // A failure ends only the step it happened in; the game runs on.
        catch (Exception e)
#pragma warning restore CA1031
        {
            onFailure(e);
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
