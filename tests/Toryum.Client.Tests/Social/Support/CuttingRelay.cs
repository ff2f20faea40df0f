using System.Net;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Social.Support;

/// <summary>
/// A loopback relay in front of the real server that passes every request on, except those to the paths it
/// is told to cut: these never reach the server and get an empty 400, as a lost connection or a refused
/// form would. It notes each request's path and its "tablo" in arrival order.
/// </summary>
public sealed class CuttingRelay : IDisposable
{
    private readonly HttpListener listener;
    private readonly HttpClient client = new();
    private readonly Uri target;
    private readonly HashSet<string> cut = new(StringComparer.Ordinal);
    private readonly List<(string Path, string Tablo)> seen = [];
    private readonly List<string> answered = [];
    private (string Field, string Value, TaskCompletionSource Gate)? held;

    public CuttingRelay(Uri target)
    {
        this.target = target;
        (listener, BaseAddress) = LoopbackListener.Open();
        _ = Task.Run(() => LoopbackListener.Serve(listener, Relay));
    }

    public Uri BaseAddress { get; }

    public void Cut(string path)
    {
        lock (seen)
        {
            cut.Add(path);
        }
    }

    /// <summary>Requests whose form holds <paramref name="field"/> = <paramref name="value"/> wait for <see cref="Release"/> before they go on.</summary>
    public void Hold(string field, string value)
    {
        lock (seen)
        {
            held = (field, value, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        }
    }

    public void Release()
    {
        lock (seen)
        {
            held?.Gate.TrySetResult();
            held = null;
        }
    }

    /// <summary>The "tablo" of every request to <paramref name="path"/> so far, in arrival order.</summary>
    public List<string> Tables(string path)
    {
        lock (seen)
        {
            return [.. seen.Where(s => s.Path == path).Select(s => s.Tablo)];
        }
    }

    /// <summary>How many requests to <paramref name="path"/> have had their reply written back.</summary>
    public int Answered(string path)
    {
        lock (seen)
        {
            return answered.Count(p => p == path);
        }
    }

    public int Count(string path)
    {
        lock (seen)
        {
            return seen.Count(s => s.Path == path);
        }
    }

    public void Dispose()
    {
        Release();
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
            bool cutting;
            Task wait = Task.CompletedTask;
            var fields = FormFields.Parse(System.Text.Encoding.UTF8.GetString(body));
            lock (seen)
            {
                seen.Add((path, fields.GetValueOrDefault("tablo", "")));
                cutting = cut.Contains(path);
                if (held is { } h && fields.GetValueOrDefault(h.Field) == h.Value)
                {
                    wait = h.Gate.Task;
                }
            }

            await wait;

            byte[] reply = [];
            if (cutting)
            {
                context.Response.StatusCode = 400;
            }
            else
            {
                using var content = new ByteArrayContent(body);
                content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType ?? "application/x-www-form-urlencoded");
                using var response = await client.PostAsync(new Uri(target, path.TrimStart('/')), content);
                reply = await response.Content.ReadAsByteArrayAsync();
            }

            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength64 = reply.Length;
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
            lock (seen)
            {
                answered.Add(path);
            }
        }
        catch (Exception e) when (e is HttpListenerException or HttpRequestException or ObjectDisposedException or IOException)
        {
            context.Response.Abort();
        }
    }
}
