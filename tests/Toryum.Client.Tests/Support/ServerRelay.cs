using System.Net;
using Toryum.Client.Account.Record;
using Toryum.Client.Net;

namespace Toryum.Client.Tests.Support;

/// <summary>
/// A loopback HTTP relay between the game and the real server. It passes every request on and notes
/// each one in arrival order, so a test can count requests and see the order of the column writes.
/// It can also give what a healthy server never sends: canned record replies (short records, cut-off
/// replies), a broken server time, and one write left without its reply, as when the game closes while
/// that write is under way.
/// </summary>
public sealed class ServerRelay : IDisposable
{
    private readonly HttpListener listener;
    private readonly HttpClient client = new();
    private readonly Uri target;
    private readonly List<(string Path, string Tablo, string Deisken)> requests = [];
    private readonly Queue<string> recordReplies = new();
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile string? brokenTime;
    private (string Write, bool Forward)? hold;
    private int relayed;
    private int held;

    public ServerRelay(Uri target)
    {
        this.target = target;
        (listener, BaseAddress) = LoopbackListener.Open();
        _ = Task.Run(() => LoopbackListener.Serve(listener, Relay));
    }

    public Uri BaseAddress { get; }

    /// <summary>The reply given to server-time requests instead of the server's, or null to pass them on.</summary>
    public string? BrokenTime
    {
        get => brokenTime;
        set => brokenTime = value;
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

    /// <summary>How many requests have had a reply passed back.</summary>
    public int Relayed => Volatile.Read(ref relayed);

    /// <summary>How many requests were left without a reply (<see cref="HoldNext"/>).</summary>
    public int Held => Volatile.Read(ref held);

    /// <summary>How many requests are done with: answered or held for good.</summary>
    public int Settled => Relayed + Held;

    /// <summary>Queues the text that the next record fetch gets instead of the server's reply; that fetch never reaches the server.</summary>
    public void QueueRecordReply(string reply)
    {
        lock (requests)
        {
            recordReplies.Enqueue(reply);
        }
    }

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

    /// <summary>How many requests to <paramref name="path"/> arrived.</summary>
    public int Count(string path)
    {
        lock (requests)
        {
            return requests.Count(r => r.Path == path);
        }
    }

    /// <summary>The column writes so far, as "column=value", in arrival order.</summary>
    public IReadOnlyList<string> Writes()
    {
        lock (requests)
        {
            return [.. requests.Where(r => r.Path == FieldWriteRequest.Endpoint).Select(r => r.Tablo + "=" + r.Deisken)];
        }
    }

    /// <summary>The values written to one column, in arrival order.</summary>
    public IReadOnlyList<string> Writes(string column)
    {
        lock (requests)
        {
            return [.. requests.Where(r => r.Path == FieldWriteRequest.Endpoint && r.Tablo == column).Select(r => r.Deisken)];
        }
    }

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Close();
        client.Dispose();
    }

    private async Task Relay(HttpListenerContext context)
    {
        try
        {
            var path = context.Request.Url!.AbsolutePath;
            using var buffer = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(buffer);
            var body = buffer.ToArray();
            var fields = FormFields.Parse(System.Text.Encoding.UTF8.GetString(body));
            var tablo = fields.GetValueOrDefault("tablo", "");
            var deisken = fields.GetValueOrDefault("deisken", "");
            bool? forwardHeld = null;
            string? canned = null;
            lock (requests)
            {
                requests.Add((path, tablo, deisken));
                if (path == FieldWriteRequest.Endpoint && hold is { } h && h.Write == tablo + "=" + deisken)
                {
                    forwardHeld = h.Forward;
                    hold = null;
                }
                else if (path == RecordRequest.Endpoint && recordReplies.TryDequeue(out var reply))
                {
                    canned = reply;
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

            canned ??= path == ServerTimeRequest.Endpoint ? brokenTime : null;
            byte[] bytes;
            if (canned is not null)
            {
                bytes = System.Text.Encoding.UTF8.GetBytes(canned);
            }
            else
            {
                using var response = await Forward(path, body, context.Request.ContentType);
                bytes = await response.Content.ReadAsByteArrayAsync();
            }

            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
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
}
