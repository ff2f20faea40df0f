/*
 * Covers the global chat: what a poll returns, how lines are marked, and which lines are refused.
 * Tests send through SayAsync and read back with PollChatAsync, whose reply carries the newest
 * line as blank-separated tokens. The server's clock stands still unless a test advances it, which
 * makes the time markers predictable and lets the pace limit be tested to the millisecond.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class ChatTests
{
    private static Task<string> SayAsync(Player player, string text) =>
        player.Server.PostAsync("/globalchat.php", ("kuladi", player.Name), ("mesage", text), ("sifre", TestServer.Password));

    [Fact]
    public async Task AnEmptyChatPollsAsNothing()
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        Assert.Equal("", await server.PollChatAsync("Ali_1"));
    }

    [Fact]
    public async Task ALineIsFourTokensWithItsBlanksKept()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Başarılı", await SayAsync(player, "  merhaba dünya  "));

        var reply = await server.PollChatAsync("Ali_1");
        // The outer blanks are trimmed and the inner one becomes a no-break space. An ordinary
        // blank inside the text would split it and push the time and the number out of their
        // positions.
        var tokens = reply.Split(' ');
        Assert.Equal(4, tokens.Length);
        Assert.Equal(["Ali_1", "merhaba\u00A0dünya", "12:00:00"], tokens[..3]);
        Assert.Matches("^[0-9]+$", tokens[3]);
    }

    [Fact]
    public async Task LinesInOneSecondGetDistinctMarkers()
    {
        await using var server = await TestServer.StartAsync();
        var first = await server.PlayerAsync("Ali_1");
        var second = await server.PlayerAsync("Veli_2");
        var third = await server.PlayerAsync("Can_3");

        // Three senders are needed because one sender may not speak twice within a second. The
        // clock does not move, so the lines share 12:00:00 and only the suffixes -2 and -3 tell
        // them apart.
        await SayAsync(first, "bir");
        var markerOne = (await server.PollChatAsync("Can_3")).Split(' ')[2];
        await SayAsync(second, "iki");
        var markerTwo = (await server.PollChatAsync("Can_3")).Split(' ')[2];
        await SayAsync(third, "üç");
        var markerThree = (await server.PollChatAsync("Can_3")).Split(' ')[2];

        Assert.Equal(["12:00:00", "12:00:00-2", "12:00:00-3"], new[] { markerOne, markerTwo, markerThree });
    }

    [Fact]
    public async Task OneSenderMaySendOneLineASecond()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Başarılı", await SayAsync(player, "bir"));
        // The limit is met at exactly 1000 ms. The refused try at 999 ms does not restart the
        // wait, or the line one millisecond later would be refused too.
        server.Clock.Advance(TimeSpan.FromMilliseconds(999));
        Assert.Equal("Çok hızlı, biraz bekleyin", await SayAsync(player, "iki"));
        server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal("Başarılı", await SayAsync(player, "üç"));
        Assert.StartsWith("Ali_1 üç ", await server.PollChatAsync("Ali_1"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("satır\nkırılır")]
    [InlineData("yüzde %")]
    public async Task LinesOutsideTheTextRulesAreRefused(string text)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Geçersiz değer", await SayAsync(player, text));
        // 201 characters is over the length limit. This second try comes at the same instant and
        // still gets the value error, so a refused line does not use up the sender's turn.
        Assert.Equal("Geçersiz değer", await SayAsync(player, new string('a', 201)));
        Assert.Equal("", await server.PollChatAsync("Ali_1"));
    }

    [Fact]
    public async Task TheChatNeedsCredentials()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        await SayAsync(player, "merhaba");

        Assert.Equal("", await server.PollChatAsync("Ali_1", "yanlis1234"));
        // Name and password in the query of a GET bring back nothing; the poll has to be a post.
        Assert.Equal("", await server.Http.GetStringAsync(server.Url("/globalchat.php?kuladi=Ali_1&sifre=parola123")));
        Assert.Equal("Kimlik doğrulanamadı", await server.PostAsync("/globalchat.php",
            ("kuladi", "Ali_1"), ("mesage", "sahte"), ("sifre", "yanlis1234")));
    }

    [Fact]
    public async Task TheNewestTwoHundredLinesAreKept()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        for (var i = 0; i < 205; i++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal("Başarılı", await SayAsync(player, $"satır {i}"));
        }

        Assert.Equal(200L, Storage.Scalar(server, "SELECT COUNT(*) FROM sohbet"));
        Assert.StartsWith("Ali_1 satır\u00A0204 ", await server.PollChatAsync("Ali_1"), StringComparison.Ordinal);
    }
}
