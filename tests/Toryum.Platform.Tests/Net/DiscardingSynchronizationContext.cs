namespace Toryum.Platform.Tests.Net;

/// <summary>A context whose owner is gone: it counts the work posted to it and runs none of it.</summary>
internal sealed class DiscardingSynchronizationContext : SynchronizationContext
{
    private int posted;

    public int Posted => Volatile.Read(ref posted);

    public override void Post(SendOrPostCallback d, object? state) => Interlocked.Increment(ref posted);

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException();
}
