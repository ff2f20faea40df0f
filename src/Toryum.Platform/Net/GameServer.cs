using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Toryum.Platform.Net;

/// <summary>
/// Requests to the game server at one base address. Each call returns the reply text, or "" when the
/// request failed in any way (refused, unreachable, timed out); it never throws into the game.
/// </summary>
/// <remarks>
/// The request is built and started at the call and runs off the caller's thread. When the caller has a
/// <see cref="SynchronizationContext"/> (the main loop's), the returned task completes only from work
/// posted to that context, so the awaiting code resumes there, never inside the call that started it;
/// a context that drops posted work drops the reply step, though the request still reached the server.
/// Without a context the task completes on a pool thread.
/// </remarks>
public sealed class GameServer : IDisposable
{
    private const long MaxReplyBytes = 16 * 1024 * 1024;
    private const int LoggedReplyChars = 1000;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private readonly HttpClient client;
    private readonly CancellationTokenSource disposal = new();
    private readonly Action<string>? log;
    private readonly TimeSpan timeout;
    private readonly Dictionary<string, Task> lastInOrder = new(StringComparer.Ordinal);
    private readonly Lock orderLock = new();
    private int underWay;

    /// <param name="baseAddress">https://, or http:// to this machine only (127.0.0.0/8, ::1, localhost).</param>
    /// <param name="log">Receives the path and reply of each request; never a field or a credential.</param>
    /// <param name="timeout">How long a request may take in all before it counts as failed; 30 s by default.</param>
    /// <exception cref="ArgumentException">The address is not one the game may talk to.</exception>
    public GameServer(Uri baseAddress, Action<string>? log = null, TimeSpan? timeout = null)
    {
        BaseAddress = ServerAddress.Checked(baseAddress, nameof(baseAddress));
        this.timeout = timeout ?? DefaultTimeout;
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(this.timeout, TimeSpan.Zero, nameof(timeout));
        this.log = log;
        var handler = new SocketsHttpHandler
        {
            // The server never redirects; following one could carry a form elsewhere.
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !ServerAddress.IsLoopback(BaseAddress),
        };
        client = new HttpClient(handler)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }

    /// <summary>The base address every path is relative to, its path ending in '/'.</summary>
    public Uri BaseAddress { get; }

    /// <summary>Requests started whose reply has not yet been handed on (posted to the caller's context or set).</summary>
    public int UnderWay => Volatile.Read(ref underWay);

    /// <summary>
    /// Posts a form (UTF-8, URL-encoded, fields in the given order, repeated names kept) to
    /// <paramref name="path"/> and returns the reply text whatever its status, or "" on failure.
    /// The form is built at the call, so later changes to the values are not sent.
    /// </summary>
    public Task<string> Post(string path, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(fields);
        byte[] body = FormBody.Encode(fields);
        return Start(HttpMethod.Post, path, null, address =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue(FormBody.MediaType);
            return new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        });
    }

    /// <summary>
    /// Posts like <see cref="Post"/>, but after every earlier request of the same <paramref name="orderKey"/>
    /// has finished, so writes of one value leave in the order they were started and an older total never
    /// lands over a newer one. A failed attempt (the "" of no connection) is tried again up to
    /// <paramref name="retries"/> times with a doubling pause from <paramref name="firstPause"/> before
    /// the caller's next step runs.
    /// </summary>
    public Task<string> PostInOrder(string orderKey, string path, IReadOnlyList<KeyValuePair<string, string>> fields, int retries = 3, TimeSpan? firstPause = null)
    {
        ArgumentNullException.ThrowIfNull(orderKey);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentOutOfRangeException.ThrowIfNegative(retries);
        byte[] body = FormBody.Encode(fields);
        var pause = firstPause ?? TimeSpan.FromMilliseconds(500);
        return Start(HttpMethod.Post, path, null, address =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue(FormBody.MediaType);
            return new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        }, orderKey, retries, pause);
    }

    /// <summary>
    /// Gets <paramref name="path"/> and returns the reply text whatever its status, or "" on failure.
    /// With a <paramref name="user"/>, the credentials travel in an <c>Authorization: Basic</c> header,
    /// never in the address.
    /// </summary>
    public Task<string> Get(string path, string? user = null, string? password = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        AuthenticationHeaderValue? authorization = null;
        string? refusal = null;
        if (user is not null)
        {
            if (user.Contains(':', StringComparison.Ordinal))
            {
                // The server would split the name at that colon.
                refusal = "the user name holds ':'";
            }
            else
            {
                authorization = BasicCredentials.Header(user, password ?? "");
            }
        }

        return Start(HttpMethod.Get, path, refusal, address =>
        {
            var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Authorization = authorization;
            return request;
        });
    }

    /// <summary>Cancels the requests still under way (they complete with "") and releases the connections.</summary>
    public void Dispose()
    {
        disposal.Cancel();
        client.Dispose();
    }

    private Task<string> Start(HttpMethod method, string path, string? refusal, Func<Uri, HttpRequestMessage> build, string? orderKey = null, int retries = 0, TimeSpan pause = default)
    {
        SynchronizationContext? captured = SynchronizationContext.Current;
        var completion = new TaskCompletionSource<string>();
        Uri? address = ServerAddress.Resolve(BaseAddress, path);
        if (address is null)
        {
            refusal ??= "the path leads outside the server's address";
        }

        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task previous = Task.CompletedTask;
        if (orderKey is not null)
        {
            lock (orderLock)
            {
                previous = lastInOrder.GetValueOrDefault(orderKey, Task.CompletedTask);
                lastInOrder[orderKey] = finished.Task;
            }
        }

        Interlocked.Increment(ref underWay);
        _ = Task.Run(async () =>
        {
            string reply;
            try
            {
                await previous.ConfigureAwait(false);
                reply = refusal is null
                    ? await Send(method, path, build(address!)).ConfigureAwait(false)
                    : Failed(method, path, refusal);
                for (var attempt = 0; reply.Length == 0 && refusal is null && attempt < retries && !disposal.IsCancellationRequested; attempt++)
                {
                    await Task.Delay(pause * (1 << attempt), disposal.Token).ConfigureAwait(false);
                    reply = await Send(method, path, build(address!)).ConfigureAwait(false);
                }
            }
            catch (Exception error)
            {
                // Whatever went wrong, the caller gets its reply step with "" rather than waiting for ever.
                reply = Failed(method, path, error.GetType().Name);
            }

            finished.SetResult();
            if (orderKey is not null)
            {
                lock (orderLock)
                {
                    if (lastInOrder.GetValueOrDefault(orderKey) == finished.Task)
                    {
                        lastInOrder.Remove(orderKey);
                    }
                }
            }
            Complete(captured, completion, reply);
            Interlocked.Decrement(ref underWay);
        });
        return completion.Task;
    }

    private static void Complete(SynchronizationContext? captured, TaskCompletionSource<string> completion, string reply)
    {
        if (captured is null)
        {
            completion.SetResult(reply);
            return;
        }

        try
        {
            captured.Post(_ => completion.SetResult(reply), null);
        }
        catch (Exception error) when (error is InvalidOperationException or ObjectDisposedException)
        {
            // A context that no longer takes work has dropped the reply step with its owner.
        }
    }

    private async Task<string> Send(HttpMethod method, string path, HttpRequestMessage request)
    {
        using (request)
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(disposal.Token);
            limit.CancelAfter(timeout);
            try
            {
                using HttpResponseMessage response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
                byte[] body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
                string reply = Decode(body);
                log?.Invoke($"server: {method} {path} -> {(int)response.StatusCode} \"{Shortened(reply)}\"");
                return reply;
            }
            catch (OperationCanceledException) when (disposal.IsCancellationRequested)
            {
                return Failed(method, path, "the connection was closed");
            }
            catch (OperationCanceledException)
            {
                return Failed(method, path, $"no reply within {timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
            }
            catch (HttpRequestException error)
            {
                return Failed(method, path, $"{error.HttpRequestError}: {error.Message}");
            }
        }
    }

    private string Failed(HttpMethod method, string path, string reason)
    {
        log?.Invoke($"server: {method} {path} failed ({reason})");
        return "";
    }

    // Replies are UTF-8 whatever the header says; a byte-order mark is not part of the text.
    private static string Decode(byte[] body)
    {
        ReadOnlySpan<byte> text = body;
        if (text.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }

        return Encoding.UTF8.GetString(text);
    }

    private static string Shortened(string reply) =>
        reply.Length <= LoggedReplyChars ? reply : string.Concat(reply.AsSpan(0, LoggedReplyChars), $"... ({reply.Length} chars)");
}
