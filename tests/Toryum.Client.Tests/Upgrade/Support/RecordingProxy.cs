using System.Net;
using System.Net.Sockets;

namespace Toryum.Client.Tests.Upgrade.Support;

/// <summary>
/// A loopback relay in front of the real server that notes every request in the order it arrived,
/// so a test can see the order of the column writes. It can also answer the server-time path with a
/// broken time of its own, as a failing connection would.
/// </summary>
internal sealed class RecordingProxy : IDisposable
{
    public const string TimePath = "/baglanti/tarih.php";
    public const string WritePath = "/baglanti/parcaveriyazma.php";

    private readonly HttpListener listener = new();
    private readonly HttpClient client = new();
    private readonly Uri target;
    private readonly List<(string Path, IReadOnlyDictionary<string, string> Fields)> requests = [];
    private volatile string? brokenTime;
    private int relayed;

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
            lock (requests)
            {
                requests.Add((path, ParseForm(body)));
            }

            byte[] reply;
            if (path == TimePath && brokenTime is { } broken)
            {
                reply = System.Text.Encoding.UTF8.GetBytes(broken);
            }
            else
            {
                using var content = new ByteArrayContent(body);
                content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType ?? "application/x-www-form-urlencoded");
                using var response = await client.PostAsync(new Uri(target, path.TrimStart('/')), content);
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
