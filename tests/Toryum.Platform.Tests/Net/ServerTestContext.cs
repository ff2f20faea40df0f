namespace Toryum.Platform.Tests.Net;

internal static class ServerTestContext
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <summary>Makes the call with <paramref name="context"/> current (null: none), as the main loop would.</summary>
    public static Task<string> CallUnder(SynchronizationContext? context, Func<Task<string>> call)
    {
        SynchronizationContext? previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            return call();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>A loopback port on which nothing listens.</summary>
    public static int ClosedPort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
