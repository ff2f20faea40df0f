/*
 * Plays the server side of HTTP by hand, so that tests see requests as they were sent. The
 * constructor starts listening and launches AcceptLoop, which hands each connection to its own
 * Serve task. Serve reads one request, adds it to Requests, asks the answer delegate for the reply
 * bytes, writes them and closes. The stop token is shared by the waits, so Dispose ends the loop
 * and the connections held open.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Toryum.Platform.Tests.Net;

/// <summary>
/// A loopback HTTP/1.1 listener that records the bytes of each request and answers with what the test
/// gives (a null answer holds the connection open without a reply, until dispose).
/// </summary>
internal sealed class RawHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Runs on the serving task, not on the test's thread.
    /// </summary>
    private readonly Func<RawHttpRequest, byte[]?> answer;

    public RawHttpServer(Func<RawHttpRequest, byte[]?> answer)
    {
        this.answer = answer;
        // Comes before anything reads Port: LocalEndpoint has the chosen port only once the
        // listener has started.
        listener.Start();
        _ = AcceptLoop();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public Uri Address => new($"http://127.0.0.1:{Port}/");

    /// <summary>Requests in arrival order, each added before its answer is sent.</summary>
    public BlockingCollection<RawHttpRequest> Requests { get; } = [];

    public static byte[] Reply(int status, string body)
    {
        // Content-Length counts bytes, not characters: "kapalı" has 6 characters but 7 bytes in
        // UTF-8, and a length of 6 would cut the last letter's byte off.
        byte[] content = Encoding.UTF8.GetBytes(body);
        string head = string.Create(CultureInfo.InvariantCulture,
            $"HTTP/1.1 {status} Status\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n");
        return [.. Encoding.ASCII.GetBytes(head), .. content];
    }

    public void Dispose()
    {
        // Cancelling first releases the pending accept and the connections waiting without a
        // reply.
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoop()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient connection = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so that a connection held without an answer does not block the next
                // one.
                _ = Serve(connection);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task Serve(TcpClient connection)
    {
        using (connection)
        {
            try
            {
                NetworkStream stream = connection.GetStream();
                RawHttpRequest request = await Read(stream);
                Requests.Add(request);
                byte[]? reply = answer(request);
                if (reply is null)
                {
                    // Ends only by cancellation, which throws into the catch below; the using then
                    // closes the connection.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }

                await stream.WriteAsync(reply, stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or IOException or ObjectDisposedException)
            {
            }
        }
    }

    private async Task<RawHttpRequest> Read(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        // The head can arrive in several pieces, so the search is repeated over all bytes received
        // so far after each read.
        while ((headEnd = IndexOfHeadEnd(received)) < 0)
        {
            int count = await stream.ReadAsync(buffer, stop.Token);
            if (count == 0)
            {
                throw new IOException("closed before the head ended");
            }

            received.AddRange(buffer.AsSpan(0, count));
        }

        string[] lines = Encoding.ASCII.GetString([.. received.Take(headEnd)]).Split("\r\n");
        var headers = lines.Skip(1)
            .Select(line => line.Split(':', 2))
            .Select(parts => new KeyValuePair<string, string>(parts[0], parts[1].Trim()))
            .ToList();
        // Without this header the length is 0, so a GET is complete as soon as its head is.
        int length = headers
            .Where(h => string.Equals(h.Key, "Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(h => int.Parse(h.Value, CultureInfo.InvariantCulture))
            .SingleOrDefault();
        // The 4 skips the blank-line mark \r\n\r\n. Bytes that came along with the head already
        // belong to the body and must not be lost.
        var body = received.Skip(headEnd + 4).ToList();
        while (body.Count < length)
        {
            int count = await stream.ReadAsync(buffer, stop.Token);
            if (count == 0)
            {
                throw new IOException("closed before the body ended");
            }

            body.AddRange(buffer.AsSpan(0, count));
        }

        return new RawHttpRequest(lines[0], headers, [.. body]);
    }

    private static int IndexOfHeadEnd(List<byte> received)
    {
        // Fewer than four bytes skip the loop and give -1. For "A\r\n\r\n" the result is 1, the
        // index of the first \r.
        for (int i = 0; i + 3 < received.Count; i++)
        {
            if (received[i] == '\r' && received[i + 1] == '\n' && received[i + 2] == '\r' && received[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }
}
