/*
 * Pins down the HTTP behaviour the endpoints share, apart from their game rules: status codes for
 * bad paths, methods, sizes and encodings, the form of a successful reply, and what may reach the
 * log. Each test starts its own TestServer, so no players or settings carry over between cases.
 * Refused requests must come back with an empty body, while the accepted ones in EveryPost must be
 * plain UTF-8 text.
 */
using System.Net;
using System.Text;
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class TransportTests
{
    /// <summary>
    /// Paths match exactly: a capital letter, a trailing slash or a missing baglanti folder is
    /// enough for a 404.
    /// </summary>
    [Theory]
    [InlineData("/yok.php")]
    [InlineData("/baglanti/Giris.php")]
    [InlineData("/BAGLANTI/kayit.php")]
    [InlineData("/baglanti/giris.php/")]
    [InlineData("/parcavericekme.php")]
    [InlineData("/parcaveriyazma.php")]
    [InlineData("/baglanti/")]
    public async Task UnknownPathsGetAnEmpty404(string path)
    {
        await using var server = await TestServer.StartAsync();

        using var response = await server.SendAsync(path, ("kuladi", "x"));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The allowed methods differ by path: GET is refused for giris.php here, though tarih.php
    /// answers it.
    /// </summary>
    [Theory]
    [InlineData("GET", "/baglanti/giris.php")]
    [InlineData("PUT", "/globalchat.php")]
    [InlineData("DELETE", "/baglanti/vericekme.php")]
    public async Task KnownPathsWithAnotherMethodGetAnEmpty405(string method, string path)
    {
        await using var server = await TestServer.StartAsync();

        using var response = await server.Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), server.Url(path)));

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task APostWithNoContentTypeMeansNoFields()
    {
        await using var server = await TestServer.StartAsync();
        using var time = new ByteArrayContent([]);
        // ByteArrayContent sets no Content-Type header, unlike StringContent or
        // FormUrlEncodedContent, so these bytes look like a form but aren't declared as one.
        using var signIn = new ByteArrayContent("kuladi=Ali_1&sifre=parola123"u8.ToArray());

        var timeReply = await server.Http.PostAsync(server.Url("/baglanti/tarih.php"), time);
        var signInReply = await server.Http.PostAsync(server.Url("/baglanti/giris.php"), signIn);

        Assert.Equal("2026.01.15-12:00:00", await timeReply.Content.ReadAsStringAsync());
        Assert.Equal("Kullanıcı adı veya şifre hatalı!", await signInReply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Sizes count the characters in the one large field: 8193, 71680, 262145 and 8193. Each is a
    /// single byte in the form, and the other fields make the body a little larger still.
    /// </summary>
    public static TheoryData<string, string, int> TooLarge => new()
    {
        { "/baglanti/parcaveriyazma.php", "deisken", 8 * 1024 + 1 },
        { "/baglanti/parcaveriyazma.php", "deisken", 70 * 1024 },
        { "/baglanti/klanparcaveriyazma.php", "deisken", 256 * 1024 + 1 },
        { "/baglanti/klanparcaveriyazma.php", "adi", 8 * 1024 + 1 },
    };

    [Theory]
    [MemberData(nameof(TooLarge))]
    public async Task OversizedRequestsGetAnEmpty413(string path, string field, int size)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        using var response = await server.SendAsync(path,
            ("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "duvarx"), (field, new string('1', size)));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
        // A refused write must leave nothing behind, not even a shortened value, so the field is
        // read back.
        Assert.Equal("", await player.ReadAsync("duvarx"));
    }

    /// <summary>
    /// %ZZ isn't hexadecimal. %C3%28 is, but C3 opens a two-byte UTF-8 sequence and 28 can't
    /// continue it.
    /// </summary>
    [Theory]
    [InlineData("kuladi=%ZZ")]
    [InlineData("kuladi=%C3%28")]
    public async Task MalformedFormsAreRefusedWithoutAReply(string body)
    {
        await using var server = await TestServer.StartAsync();
        // The body is sent as written; FormUrlEncodedContent would escape the percent sign to %25
        // and make the form valid.
        using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");

        using var response = await server.Http.PostAsync(server.Url("/baglanti/giris.php"), content);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// Each array is a flat run of name and value pairs, so its length must be even. The test adds
    /// the kuladi and sifre of Ali_1 to every row.
    /// </summary>
    public static TheoryData<string, string[]> EveryPost => new()
    {
        { "/baglanti/giris.php", [] },
        { "/baglanti/kayit.php", ["eposta", "yeni@ornek.tr", "kuladi", "Yeni_1"] },
        { "/baglanti/vericekme.php", [] },
        { "/baglanti/parcavericekme.php", ["tablo", "taret"] },
        { "/baglanti/parcaveriyazma.php", ["tablo", "taret", "deisken", "1 "] },
        { "/baglanti/tarih.php", [] },
        { "/baglanti/savas.php", ["seviye", "1", "sayfa", "5"] },
        { "/baglanti/savasvericekme.php", ["kuladi", "Bilgisayar2", "saldirankuladi", "Ali_1", "saldiransifre", TestServer.Password] },
        { "/baglanti/parcasavasveriyazma.php", ["kuladi", "Bilgisayar2", "tablo", "toryum", "deisken", "1"] },
        { "/baglanti/klanvericekme.php", ["klanadi", "Kartallar"] },
        { "/baglanti/klan.php", ["klanara", ""] },
        { "/baglanti/klanolustur.php", ["klanadi", "Kartallar"] },
        { "/baglanti/klanuyeadicekme.php", ["klanadi", "Kartallar"] },
        { "/baglanti/klanistekcekme.php", ["klanadi", "Kartallar"] },
        { "/baglanti/klanparcavericekme.php", ["adi", "Ali_1", "db", "uyebilgi", "tablo", "mesage"] },
        { "/baglanti/klanparcaveriyazma.php", ["adi", "Ali_1", "db", "uyebilgi", "tablo", "arkadas", "deisken", ""] },
        { "/baglanti/klanduzenleme.php", ["klanadi", "Kartallar", "klanadi", ""] },
        { "/globalchat.php", ["mesage", "selam"] },
        { "/baglanti/girisodulvericekme.php", ["gun", "2"] },
        { "/baglanti/gorevvericekme.php", ["id", "5"] },
        { "/baglanti/paketucretleri.php", [] },
    };

    [Theory]
    [MemberData(nameof(EveryPost))]
    public async Task RepliesArePlainUtf8TextWithoutATrailingNewline(string path, string[] extra)
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1", level: 10, uranyum: 60000);
        var fields = new List<(string, string)>();
        for (var i = 0; i < extra.Length; i += 2)
        {
            fields.Add((extra[i], extra[i + 1]));
        }
        // The credentials go last, so a row with its own kuladi sends that name twice, Bilgisayar2
        // before Ali_1 for instance, and the row's value comes first.
        fields.Add(("kuladi", "Ali_1"));
        fields.Add(("sifre", TestServer.Password));

        using var response = await server.SendAsync(path, [.. fields]);
        var bytes = await response.Content.ReadAsByteArrayAsync();

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/plain; charset=utf-8", response.Content.Headers.ContentType?.ToString());
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble));
        // An empty body is allowed, and the length test keeps the index from failing on it.
        Assert.False(bytes.Length > 0 && (bytes[^1] == '\n' || bytes[^1] == '\r'));
        // An invalid byte decodes to U+FFFD, which takes three bytes to encode. A stray FF would
        // thus turn a length of 1 into 3 and fail the comparison.
        Assert.Equal(bytes.Length, Encoding.UTF8.GetByteCount(Encoding.UTF8.GetString(bytes)));
    }

    [Fact]
    public async Task NoLogLineHoldsAPassword()
    {
        const string Secret = "gizli_Sifre_42";
        await using var server = await TestServer.StartAsync(captureLogs: true);
        await server.RegisterAsync("Ali_1", Secret);
        await server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", Secret));
        // The wrong password still contains the secret, so the search below also catches a logged
        // failed attempt.
        await server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", Secret + "x"));
        await server.PostAsync("/baglanti/vericekme.php", ("kuladi", "Ali_1"), ("sifre", Secret));
        await server.PollChatAsync("Ali_1", Secret);
        // Takes the oversized path with 9000 characters; SendAsync is used because PostAsync would
        // insist on status 200.
        await server.SendAsync("/baglanti/parcaveriyazma.php", ("kuladi", "Ali_1"), ("sifre", Secret), ("deisken", new string('9', 9000)));

        // The chat poll carries the password only inside this Base64 text, where a search for the
        // plain secret would miss it.
        var basic = Convert.ToBase64String(Encoding.UTF8.GetBytes("Ali_1:" + Secret));
        // Without this check an empty log would pass the next one and prove nothing.
        Assert.NotEmpty(server.LogLines);
        Assert.DoesNotContain(server.LogLines, line => line.Contains(Secret, StringComparison.Ordinal) || line.Contains(basic, StringComparison.Ordinal));
    }
}
