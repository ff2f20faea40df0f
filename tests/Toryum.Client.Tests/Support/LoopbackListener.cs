using System.Net;
using System.Net.Sockets;

namespace Toryum.Client.Tests.Support;

/// <summary>The listening half that the test relays share: a free loopback port and the loop that hands each request on.</summary>
internal static class LoopbackListener
{
    /// <summary>A listener on a free loopback port; a port taken between the probe and the start is tried again.</summary>
    public static (HttpListener Listener, Uri Address) Open()
    {
        for (var attempt = 1; ; attempt++)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var address = new Uri($"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/");
            probe.Stop();
            var listener = new HttpListener();
            listener.Prefixes.Add(address.ToString());
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }
    }

    /// <summary>Hands every request to <paramref name="relay"/> on the pool until the listener is closed.</summary>
    public static async Task Serve(HttpListener listener, Func<HttpListenerContext, Task> relay)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => relay(context));
        }
    }
}
