using System.Net;
using System.Net.Sockets;

namespace Toryum.Client.Tests.Upgrade.Support;

/// <summary>
/// A loopback relay in front of the real server that notes every request in the order it arrived,
/// so a test can see the order of the column writes. It can also answer the server-time path with a
/// broken time of its own, as a failing connection would, and leave one write without its reply, as
/// when the game closes while that write is under way.
/// </summary>
internal sealed class RecordingProxy : IDisposable
{
    public const string TimePath = "/baglanti/tarih.php";
    public const string WritePath = "/baglanti/parcaveriyazma.php";

    private readonly HttpListener listener = new();
    private readonly HttpClient client = new();
    private readonly Uri target;
    private readonly List<(string Path, IReadOnlyDictionary<string, string> Fields)> requests = [];
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile string? brokenTime;
    private (string Write, bool Forward)? hold;
    private int relayed;
    private int held;

    private RecordingProxy(Uri target, int port)
    {
        this.target = target;
        BaseAddress = new Uri($"http://127.0.0.1:{port}/");
        listener.Prefixes.Add(BaseAddress.ToString());
        listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri BaseAddress { get; }

    /// <summary>The reply given to server-time requests instead of the server's, or null to pass them on.</summary>
    public string? BrokenTime
    {
        get => brokenTime;
        set => brokenTime = value;
    }

    /// <summary>The column writes so far, as "column=value", in arrival order.</summary>
    public List<string> Writes
    {
        get
        {
            lock (requests)
            {
                return requests.Where(r => r.Path == WritePath).Select(r => r.Fields["tablo"] + "=" + r.Fields["deisken"]).ToList();
            }
        }
    }

    /// <summary>How many requests arrived.</summary>
    public int Requests
    {
        get
        {
            lock (requests)
            {
                return requests.Count;
            }
        }
    }

    /// <summary>How many requests have had the server's reply passed back.</summary>
    public int Relayed => Volatile.Read(ref relayed);

    /// <summary>How many requests were left without a reply (<see cref="HoldNext"/>).</summary>
    public int Held => Volatile.Read(ref held);

    /// <summary>How many requests are done with: answered or held for good.</summary>
    public int Settled => Relayed + Held;

    /// <summary>
    /// The next write of exactly "column=value" is never answered; with <paramref name="forward"/> it
    /// still reaches the server, else it is lost on the way.
    /// </summary>
    public void HoldNext(string write, bool forward)
    {
        lock (requests)
        {
            hold = (write, forward);
        }
    }

    /// <summary>How many server-time requests arrived.</summary>
    public int TimeRequests
    {
        get
        {
            lock (requests)
            {
                return requests.Count(r => r.Path == TimePath);
            }
        }
    }

    public static RecordingProxy Start(Uri target)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new RecordingProxy(target, port);
    }

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Close();
        client.Dispose();
    }

    private async Task Serve()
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

            _ = Task.Run(() => Relay(context));
        }
    }

    private async Task Relay(HttpListenerContext context)
    {
        try
        {
            var path = context.Request.Url!.AbsolutePath;
            using var buffer = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(buffer);
            var body = buffer.ToArray();
            var fields = ParseForm(body);
            bool? forwardHeld = null;
            lock (requests)
            {
                requests.Add((path, fields));
                if (path == WritePath && hold is { } h && h.Write == fields["tablo"] + "=" + fields["deisken"])
                {
                    forwardHeld = h.Forward;
                    hold = null;
                }
            }

            if (forwardHeld is { } forward)
            {
                if (forward)
                {
                    using var passed = await Forward(path, body, context.Request.ContentType);
                }

                Interlocked.Increment(ref held);
                await closed.Task;
                context.Response.Abort();
                return;
            }

            byte[] reply;
            if (path == TimePath && brokenTime is { } broken)
            {
                reply = System.Text.Encoding.UTF8.GetBytes(broken);
            }
            else
            {
                using var response = await Forward(path, body, context.Request.ContentType);
                reply = await response.Content.ReadAsByteArrayAsync();
            }

            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
            Interlocked.Increment(ref relayed);
        }
        catch (Exception e) when (e is HttpListenerException or HttpRequestException or ObjectDisposedException or IOException)
        {
            context.Response.Abort();
        }
    }

    private async Task<HttpResponseMessage> Forward(string path, byte[] body, string? contentType)
    {
        using var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType ?? "application/x-www-form-urlencoded");
        return await client.PostAsync(new Uri(target, path.TrimStart('/')), content);
    }

    private static Dictionary<string, string> ParseForm(byte[] body)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = System.Text.Encoding.UTF8.GetString(body);
        foreach (var pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=', StringComparison.Ordinal);
            var name = WebUtility.UrlDecode(at < 0 ? pair : pair[..at]);
            fields[name] = at < 0 ? "" : WebUtility.UrlDecode(pair[(at + 1)..]);
        }

        return fields;
    }
}
