using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Toryum.Client.Tests.Record;

/// <summary>
/// A loopback HTTP server between the game and the real server: it passes every request on and notes
/// its path and column, except record fetches while canned replies are queued, which get the next canned
/// text instead (the replies a healthy server never sends: short records, cut-off replies).
/// </summary>
internal sealed class ServerProxy : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpClient client = new();
    private readonly Uri target;
    private readonly ConcurrentQueue<string> recordReplies = new();
    private readonly ConcurrentQueue<(string Path, string Tablo, string Deisken)> requests = new();

    public ServerProxy(Uri target)
    {
        this.target = target;
        var port = FreePort();
        BaseAddress = new Uri($"http://127.0.0.1:{port}/");
        listener.Prefixes.Add(BaseAddress.ToString());
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public Uri BaseAddress { get; }

    /// <summary>Queues the text that the next record fetch gets instead of the server's reply.</summary>
    public void QueueRecordReply(string reply) => recordReplies.Enqueue(reply);

    /// <summary>Requests seen so far, with the "tablo" and "deisken" fields of column requests.</summary>
    public IReadOnlyList<(string Path, string Tablo, string Deisken)> Requests => [.. requests];

    public int Count(string path) => Requests.Count(r => r.Path == path);

    /// <summary>The values written to one column, in arrival order.</summary>
    public IReadOnlyList<string> Writes(string column) =>
        [.. Requests.Where(r => r.Path == "/baglanti/parcaveriyazma.php" && r.Tablo == column).Select(r => r.Deisken)];

    public void Dispose()
    {
        listener.Close();
        client.Dispose();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task ServeAsync()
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

            _ = Task.Run(() => HandleAsync(context));
        }
    }

    private async Task HandleAsync(HttpListenerContext context)
    {
        try
        {
            var path = context.Request.Url!.AbsolutePath;
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            var form = Fields(System.Text.Encoding.UTF8.GetString(body.ToArray()));
            requests.Enqueue((path, form.GetValueOrDefault("tablo", ""), form.GetValueOrDefault("deisken", "")));

            string reply;
            if (path == "/baglanti/vericekme.php" && recordReplies.TryDequeue(out var canned))
            {
                reply = canned;
            }
            else
            {
                using var content = new ByteArrayContent(body.ToArray());
                content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType ?? "application/x-www-form-urlencoded");
                using var response = await client.PostAsync(new Uri(target, path.TrimStart('/')), content);
                reply = await response.Content.ReadAsStringAsync();
            }

            var bytes = System.Text.Encoding.UTF8.GetBytes(reply);
            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or HttpRequestException)
        {
            context.Response.Abort();
        }
    }

    private static Dictionary<string, string> Fields(string body)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=', StringComparison.Ordinal);
            var name = WebUtility.UrlDecode(at < 0 ? pair : pair[..at]);
            fields[name] = at < 0 ? "" : WebUtility.UrlDecode(pair[(at + 1)..]);
        }

        return fields;
    }
}
