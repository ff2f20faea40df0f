/*
 * Sends requests through GameServer over real loopback sockets and checks both the bytes that
 * leave and the text that comes back. Tests that need a peer start a RawHttpServer whose delegate
 * picks the answer, connect to its address with Connect, await Post or Get, and then read what the
 * server recorded in Requests. A failed request is expected to yield the empty string, not an
 * exception, so the log or the recorded requests tell the causes apart. xUnit builds a new
 * instance per test, so log holds the lines of one test.
 */
using System.Text;
using Toryum.Platform.Net;

namespace Toryum.Platform.Tests.Net;

public sealed class GameServerRequestTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// The lock is there because the callback may run on another thread than the test. The asserts
    /// read log without it, after the reply has been awaited. A null timeout leaves the choice to
    /// GameServer.
    /// </summary>
    private GameServer Connect(Uri address, TimeSpan? timeout = null) =>
        new(address, line => { lock (log) { log.Add(line); } }, timeout);

    [Fact]
    public async Task Fields_leave_in_the_given_order_url_encoded_as_utf8()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "Giriş Başarılı"));
        using GameServer server = Connect(wire.Address);
        var fields = new List<KeyValuePair<string, string>>
        {
            new("kuladi", "Çağrı Şenİı"),
            new("sifre", "a&b=c%d+e f"),
            new("klanadi", "ilk"),
            new("klanadi", "ikinci"),
            new("bos", ""),
        };

        Task<string> reply = server.Post("/baglanti/giris.php", fields);
        // Replaces the entry while the request is under way. The body asserted below still has the
        // first value, so Post has to take its copy of the fields before it hands back the task.
        fields[1] = new("sifre", "changed later");

        Assert.Equal("Giriş Başarılı", await reply);
        RawHttpRequest request = Assert.Single(wire.Requests);
        Assert.Equal("POST /baglanti/giris.php HTTP/1.1", request.RequestLine);
        Assert.Equal("application/x-www-form-urlencoded", request.Header("Content-Type"));
        // A space becomes + and a literal + becomes %2B, so the two stay distinct; Ç goes out as
        // its two UTF-8 bytes, %C3%87. The repeated key is kept twice in order, and the empty
        // value keeps its "bos=".
        Assert.Equal(
            "kuladi=%C3%87a%C4%9Fr%C4%B1+%C5%9Een%C4%B0%C4%B1&sifre=a%26b%3Dc%25d%2Be+f&klanadi=ilk&klanadi=ikinci&bos=",
            request.BodyText);
        Assert.Contains(log, line => line.Contains("/baglanti/giris.php", StringComparison.Ordinal) && line.Contains("Giriş Başarılı", StringComparison.Ordinal));
        // Checks the password value raw and encoded, since a log line built from the finished body
        // would show only the second form.
        Assert.DoesNotContain(log, line => line.Contains("a&b", StringComparison.Ordinal) || line.Contains("a%26b", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_lone_surrogate_in_a_field_is_sent_as_a_replacement_character()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "ok"));
        using GameServer server = Connect(wire.Address);

        Assert.Equal("ok", await server.Post("/baglanti/mesaj.php", [new("mesaj", "a\uD800b")]));
        Assert.Equal("mesaj=a%EF%BF%BDb", Assert.Single(wire.Requests).BodyText);
    }

    [Fact]
    public async Task An_empty_form_is_a_post_with_an_empty_body()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "2024-01-01 10:00:00"));
        using GameServer server = Connect(wire.Address);

        Assert.Equal("2024-01-01 10:00:00", await server.Post("/baglanti/tarih.php", []));
        Assert.Empty(Assert.Single(wire.Requests).Body);
    }

    [Theory]
    [InlineData(200, "Yönetici İzniniz Yok")]
    [InlineData(404, "")]
    [InlineData(500, "")]
    [InlineData(403, "kapalı")]
    public async Task The_reply_text_comes_back_whatever_the_status(int status, string body)
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(status, body));
        using GameServer server = Connect(wire.Address);

        // An error status must not discard the text, which the 403 case shows. With an empty body
        // the result equals that of a failed request, so callers can't tell 404 from no reply by
        // the text alone.
        Assert.Equal(body, await server.Post("/baglanti/klanduzenleme.php", [new("a", "b")]));
    }

    /// <summary>
    /// A base of /oyun keeps its segment even without a trailing slash, where plain Uri resolution
    /// would replace it. A leading slash in the path does not jump to the root of the host either.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:{0}/", "/baglanti/giris.php", "/baglanti/giris.php")]
    [InlineData("http://127.0.0.1:{0}/", "globalchat.php", "/globalchat.php")]
    [InlineData("http://127.0.0.1:{0}/oyun", "/baglanti/giris.php", "/oyun/baglanti/giris.php")]
    [InlineData("http://localhost:{0}/oyun/", "/globalchat.php?x=1", "/oyun/globalchat.php?x=1")]
    public async Task Paths_are_relative_to_the_base_address(string baseAddress, string path, string target)
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "ok"));
        using GameServer server = Connect(new Uri(string.Format(System.Globalization.CultureInfo.InvariantCulture, baseAddress, wire.Port)));

        Assert.Equal("ok", await server.Post(path, []));
        Assert.Equal($"POST {target} HTTP/1.1", Assert.Single(wire.Requests).RequestLine);
    }

    [Theory]
    [InlineData("http://example.com/baglanti/giris.php")]
    [InlineData("/../giris.php")]
    [InlineData("../giris.php")]
    [InlineData("user:pw@example.com/x")]
    public async Task A_path_that_leads_elsewhere_sends_nothing(string path)
    {
        // The base has a folder so that "../giris.php" would land on the same host but above
        // /oyun/. Staying on the host is therefore not enough to be accepted.
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "ok"));
        using GameServer server = Connect(new Uri(wire.Address, "oyun/"));

        Assert.Equal("", await server.Post(path, [new("sifre", "gizli")]));
        // Read after Post has completed, so the empty result comes from a refusal before sending
        // and not from a request still on its way.
        Assert.Empty(wire.Requests);
    }

    [Fact]
    public async Task A_refused_connection_gives_the_empty_text()
    {
        using GameServer server = Connect(new Uri($"http://127.0.0.1:{ServerTestContext.ClosedPort()}/"));

        Assert.Equal("", await server.Post("/baglanti/giris.php", [new("kuladi", "Ali")]));
        Assert.Equal("", await server.Get("/globalchat.php"));
        Assert.Contains(log, line => line.Contains("failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The .invalid top-level domain is reserved and does not resolve, so the failure comes from
    /// the name lookup and needs no server.
    /// </summary>
    [Fact]
    public async Task A_host_that_does_not_resolve_gives_the_empty_text()
    {
        using GameServer server = Connect(new Uri("https://toryum.invalid/"), TimeSpan.FromSeconds(5));

        Assert.Equal("", await server.Post("/baglanti/giris.php", []));
    }

    [Fact]
    public async Task A_reply_that_never_comes_gives_the_empty_text_after_the_time_out()
    {
        // A null answer keeps the connection open and silent, so only the client's own 300 ms
        // limit can end the wait.
        using var wire = new RawHttpServer(_ => null);
        using GameServer server = Connect(wire.Address, TimeSpan.FromMilliseconds(300));

        Assert.Equal("", await server.Post("/baglanti/vericekme.php", [new("kuladi", "Ali")]));
        // The request did arrive, and just once: a time-out must not lead to a second sending.
        Assert.Single(wire.Requests);
        Assert.Contains(log, line => line.Contains("no reply within", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Disposing_ends_the_requests_under_way_with_the_empty_text()
    {
        using var wire = new RawHttpServer(_ => null);
        // No using here, because the moment of disposal is what the test is about.
        GameServer server = Connect(wire.Address);
        Task<string> reply = server.Post("/baglanti/vericekme.php", []);
        // Waits until the request has been recorded. Without this, Dispose could run before
        // anything was sent and the test would not cover a request under way.
        Assert.True(SpinWait.SpinUntil(() => wire.Requests.Count == 1, ServerTestContext.Limit));

        server.Dispose();

        Assert.Equal("", await reply);
        // A call after disposal gives the empty text too, instead of an ObjectDisposedException.
        Assert.Equal("", await server.Post("/baglanti/vericekme.php", []));
    }

    [Fact]
    public async Task A_get_carries_the_credentials_in_a_basic_header_only()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "Ali:merhaba"));
        using GameServer server = Connect(wire.Address);

        Assert.Equal("Ali:merhaba", await server.Get("/globalchat.php", "Çağrı", "p:ş 1"));
        // Basic credentials are split at the first colon, so a user name with a colon can't be
        // expressed and nothing is sent. A colon in the password, as in the call above, is fine.
        Assert.Equal("", await server.Get("/globalchat.php", "a:b", "x"));
        Assert.Equal("Ali:merhaba", await server.Get("/globalchat.php"));

        RawHttpRequest[] requests = [.. wire.Requests];
        // Three calls but two requests: the one with the colon in the user name never reached the
        // wire.
        Assert.Equal(2, requests.Length);
        string expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes("Çağrı:p:ş 1"));
        Assert.Equal(expected, requests[0].Header("Authorization"));
        Assert.Equal("GET /globalchat.php HTTP/1.1", requests[0].RequestLine);
        Assert.Empty(requests[0].Body);
        // The credentials belong to one call and must not stay behind as a default header for the
        // next.
        Assert.Null(requests[1].Header("Authorization"));
        // The range from 6 cuts off "Basic " with its space, leaving the Base64 text to search
        // for.
        Assert.DoesNotContain(log, line => line.Contains(expected[6..], StringComparison.Ordinal) || line.Contains("p:ş", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_reply_is_read_as_utf8_without_a_byte_order_mark()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "\uFEFFBaşarılı"));
        using GameServer server = Connect(wire.Address);

        Assert.Equal("Başarılı", await server.Post("/baglanti/parcaveriyazma.php", []));
    }
}
