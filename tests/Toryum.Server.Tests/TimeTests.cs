/*
 * Checks the time reply of tarih.php against a manual clock. One test goes through TestServer and
 * the default offset; the other starts EmbeddedServer itself, because TestServer offers no way to
 * pass UtcOffset.
 */
using System.Net;
using System.Text.RegularExpressions;
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed partial class TimeTests
{
    [GeneratedRegex(@"^\d{4}\.\d{2}\.\d{2}-\d{2}:\d{2}:\d{2}$")]
    private static partial Regex ServerTime();

    /// <summary>
    /// The second case crosses a year: 22:00:05 on 31 December plus three hours is 01:00:05 on 1
    /// January 2027.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20T01:39:52Z", "2026.12.20-04:39:52")]
    [InlineData("2026-12-31T22:00:05Z", "2027.01.01-01:00:05")]
    [InlineData("2026-03-29T00:59:59Z", "2026.03.29-03:59:59")]
    public async Task TheServerTimeFollowsTheClockAtPlusThree(string utc, string expected)
    {
        await using var server = await TestServer.StartAsync();
        // The clock is moved after the server has started, so a time read once at startup would
        // fail here.
        server.Clock.Set(DateTimeOffset.Parse(utc, System.Globalization.CultureInfo.InvariantCulture));

        using var empty = new ByteArrayContent([]);
        var post = await server.Http.PostAsync(server.Url("/baglanti/tarih.php"), empty);
        var get = await server.Http.GetStringAsync(server.Url("/baglanti/tarih.php"));

        Assert.Equal(HttpStatusCode.OK, post.StatusCode);
        var text = await post.Content.ReadAsStringAsync();
        Assert.Equal(expected, text);
        Assert.Equal(expected, get);
        Assert.Matches(ServerTime(), text);
    }

    [Fact]
    public async Task TheOffsetIsASetting()
    {
        var folder = Path.Combine(Path.GetTempPath(), "toryum-server-tests", Guid.NewGuid().ToString("N"));
        // Declared before the server, so it is disposed after it, as using declarations unwind in
        // reverse order.
        using var cleanup = new FolderCleanup(folder);
        // 12:00 minus 150 minutes gives the 09:30 expected below, a negative offset that isn't a
        // whole hour.
        var clock = new ManualClock(new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero));
        await using var server = await EmbeddedServer.StartAsync(new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "server.db"),
            Clock = clock,
            UtcOffset = TimeSpan.FromMinutes(-150),
        });
        using var http = new HttpClient();
        using var empty = new ByteArrayContent([]);

        var reply = await (await http.PostAsync(new Uri(server.BaseAddress, "baglanti/tarih.php"), empty)).Content.ReadAsStringAsync();

        Assert.Equal("2026.07.01-09:30:00", reply);
        Assert.EndsWith("/", server.BaseAddress.AbsoluteUri, StringComparison.Ordinal);
        Assert.Equal("127.0.0.1", server.BaseAddress.Host);
    }
}
