using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class PersistenceTests
{
    [Fact]
    public async Task ARestartedServerKeepsEveryAcknowledgedWrite()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        Assert.Equal("Başarılı", await leader.CreateClanAsync("Kartallar"));
        var players = new List<Player>();
        for (var i = 0; i < 6; i++)
        {
            players.Add(await server.PlayerAsync($"Oyuncu_{i}"));
        }
        var writes = players.SelectMany(p => Enumerable.Range(0, 10).Select(n => (p, n))).ToList();
        var replies = await Task.WhenAll(writes.Select(w => w.p.WriteAsync("duvarx", string.Join(' ', Enumerable.Range(0, w.n + 1)))));
        Assert.All(replies, r => Assert.Equal("Başarılı", r));
        await server.PostAsync("/globalchat.php", ("kuladi", "Lider"), ("mesage", "kalıcı"), ("sifre", TestServer.Password));
        var before = await Task.WhenAll(players.Select(p => p.RecordAsync()));

        await server.RestartAsync();

        Assert.Equal("Giriş Başarılı", await server.PostAsync("/baglanti/giris.php", ("kuladi", "Lider"), ("sifre", TestServer.Password)));
        Assert.Equal(before, await Task.WhenAll(players.Select(p => p.RecordAsync())));
        Assert.All(before, r => Assert.NotEqual("", r.Split('%')[27]));
        Assert.Equal("Kartallar 1 Lider  0 0 0 10 1 ", await leader.ClanRecordAsync("Kartallar"));
        Assert.StartsWith("Lider kalıcı ", await server.PollChatAsync("Lider"), StringComparison.Ordinal);
        Assert.Equal(3L + 7L, Storage.Scalar(server, "SELECT COUNT(*) FROM uyebilgi"));
    }
}
