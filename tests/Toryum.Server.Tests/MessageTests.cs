using System.Text;
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class MessageTests
{
    private static async Task<(TestServer Server, Player Receiver, Player Sender, Player Second)> FriendsAsync()
    {
        var server = await TestServer.StartAsync();
        var receiver = await server.PlayerAsync("Alici");
        var sender = await server.PlayerAsync("Gonderen");
        var second = await server.PlayerAsync("Ikinci");
        await sender.SetAsync("arkadas", "Alici#");
        await second.SetAsync("arkadas", "Veli_2#Alici#");
        return (server, receiver, sender, second);
    }

    private static Task<string> InboxOfAsync(Player reader, string owner) => reader.RowReadAsync("uyebilgi", owner, "mesage");

    private static Task<string> SendAsync(Player sender, string owner, string value) =>
        sender.RowWriteAsync("uyebilgi", owner, "mesage", value);

    [Fact]
    public async Task EachSenderSeesOnlyTheirOwnEntries()
    {
        var (server, receiver, sender, second) = await FriendsAsync();
        await using var _ = server;

        Assert.Equal("Başarılı", await SendAsync(sender, "Alici", "Gonderen-selam#"));
        Assert.Equal("Başarılı", await SendAsync(second, "Alici", "Ikinci-naber - nasılsın#"));
        Assert.Equal("Başarılı", await SendAsync(sender, "Alici", "Gonderen-selam#Gonderen-iyi misin#"));

        Assert.Equal("Gonderen-selam#Gonderen-iyi misin#", await InboxOfAsync(sender, "Alici"));
        Assert.Equal("Ikinci-naber - nasılsın#", await InboxOfAsync(second, "Alici"));
        var whole = "Gonderen-selam#Ikinci-naber - nasılsın#Gonderen-iyi misin#";
        Assert.Equal(whole, await receiver.ReadAsync("mesage"));
        Assert.Equal(whole, await InboxOfAsync(receiver, "Alici"));
    }

    [Theory]
    [InlineData("Gonderen-ilk#Gonderen-ikinci#", "Başarılı")]
    [InlineData("Gonderen-ilk#Gonderen-ikinci - tire#", "Başarılı")]
    [InlineData("Gonderen-degisti#Gonderen-ikinci#", "İzin yok")]
    [InlineData("Gonderen-ikinci#", "İzin yok")]
    [InlineData("Gonderen-ilk#Gonderen-iki#Gonderen-uc#", "İzin yok")]
    [InlineData("Gonderen-ilk#Ikinci-sahte#", "İzin yok")]
    [InlineData("Gonderen-ilk#Gonderen-#", "Geçersiz değer")]
    [InlineData("Gonderen-ilk#Gonderen-yuzde %#", "Geçersiz değer")]
    [InlineData("Gonderen-ilk#Gonderen-sonu yok", "Geçersiz değer")]
    [InlineData("Gonderen-ilk##", "Geçersiz değer")]
    [InlineData("", "Geçersiz değer")]
    public async Task OnlyOneNewEntryOnTopOfTheViewIsAccepted(string value, string expected)
    {
        var (server, receiver, sender, _) = await FriendsAsync();
        await using var __ = server;
        await SendAsync(sender, "Alici", "Gonderen-ilk#");

        Assert.Equal(expected, await SendAsync(sender, "Alici", value));

        var stored = await receiver.ReadAsync("mesage");
        Assert.Equal(expected == "Başarılı" ? value : "Gonderen-ilk#", stored);
    }

    [Fact]
    public async Task StrangersCannotReadOrWriteAnInbox()
    {
        var (server, _, sender, _) = await FriendsAsync();
        await using var __ = server;
        var stranger = await server.PlayerAsync("Yabanci");
        await SendAsync(sender, "Alici", "Gonderen-ilk#");

        Assert.Equal("İzin yok", await SendAsync(stranger, "Alici", "Yabanci-merhaba#"));
        Assert.Equal("", await InboxOfAsync(stranger, "Alici"));
        Assert.Equal("", await stranger.RowReadAsync("uyebilgi", "Alici", "arkadas"));
        Assert.Equal("", await stranger.RowReadAsync("klan", "Alici", "mesage"));
    }

    [Fact]
    public async Task TwoSendersAtOnceBothGetThrough()
    {
        var (server, receiver, sender, second) = await FriendsAsync();
        await using var _ = server;

        var replies = await Task.WhenAll(SendAsync(sender, "Alici", "Gonderen-bir#"), SendAsync(second, "Alici", "Ikinci-iki#"));

        Assert.All(replies, r => Assert.Equal("Başarılı", r));
        var stored = await receiver.ReadAsync("mesage");
        Assert.Contains("Gonderen-bir#", stored, StringComparison.Ordinal);
        Assert.Contains("Ikinci-iki#", stored, StringComparison.Ordinal);
    }

    [Fact]
    public async Task MessagesInARowStillPassAfterTheCapDropsTheSendersOldest()
    {
        var (server, receiver, sender, second) = await FriendsAsync();
        await using var _ = server;
        await SendAsync(sender, "Alici", "Gonderen-en eski#");
        var view = new StringBuilder();
        for (var i = 0; i < 199; i++)
        {
            view.Append("Ikinci-dolgu ").Append(i).Append('#');
            Assert.Equal("Başarılı", await SendAsync(second, "Alici", view.ToString()));
        }

        // The client appends to the view it read, one message after the other.
        var clientView = await InboxOfAsync(sender, "Alici");
        Assert.Equal("Gonderen-en eski#", clientView);
        clientView += "Gonderen-yeni bir#";
        Assert.Equal("Başarılı", await SendAsync(sender, "Alici", clientView));
        clientView += "Gonderen-yeni iki#";
        Assert.Equal("Başarılı", await SendAsync(sender, "Alici", clientView));

        var entries = (await receiver.ReadAsync("mesage")).Split('#', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(200, entries.Length);
        Assert.Equal("Gonderen-yeni iki", entries[^1]);
        Assert.DoesNotContain("Gonderen-en eski", entries);
    }

    [Fact]
    public async Task AViewOfHundredFiftyLongEntriesStillFitsTheLimits()
    {
        var (server, receiver, sender, _) = await FriendsAsync();
        await using var _ = server;
        var text = new string('m', 200);
        var view = new StringBuilder();
        for (var i = 0; i < 151; i++)
        {
            view.Append("Gonderen-").Append(text).Append('#');
            Assert.Equal("Başarılı", await SendAsync(sender, "Alici", view.ToString()));
        }

        Assert.True(view.Length > 150 * 200);
        Assert.Equal(151, (await receiver.ReadAsync("mesage")).Split('#', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public async Task AnInboxCannotBeWrittenAsAnOwnColumn()
    {
        var (server, receiver, _, _) = await FriendsAsync();
        await using var __ = server;

        Assert.Equal("Geçersiz sütun", await receiver.WriteAsync("mesage", "Gonderen-sahte#"));
        Assert.Equal("Geçersiz sütun", await receiver.RowWriteAsync("uyebilgi", "Alici", "mesage", "Gonderen-sahte#"));
        Assert.Equal("", await receiver.ReadAsync("mesage"));
    }
}
