using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class RaidTests
{
    private static async Task<(TestServer Server, Player Attacker, Player Opponent)> ArenaAsync(int opponentToryum = 40001)
    {
        var server = await TestServer.StartAsync();
        var attacker = await server.PlayerAsync("Akinci");
        var opponent = await server.PlayerAsync("Hedef", toryum: opponentToryum, uranyum: 20000);
        await opponent.SetAsync("kalkan", "0");
        return (server, attacker, opponent);
    }

    [Fact]
    public async Task AWriteWithoutAFetchIsRefused()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;

        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("40001", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task TheFetchHandsOutAQuarterAndTheWriteTakesTheLoot()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;

        var slots = (await Raider.FetchAsync(attacker, opponent.Name)).Split('%');

        Assert.Equal(48, slots.Length);
        Assert.Equal(("10000", "5000"), (slots[1], slots[2]));
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("30001", await opponent.ReadAsync("toryum"));
        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "uranyum", "19000"));
        Assert.Equal("19000", await opponent.ReadAsync("uranyum"));
    }

    [Theory]
    [InlineData("40001", "Geçersiz değer")]
    [InlineData("20000", "Geçersiz değer")]
    [InlineData("-5", "Geçersiz değer")]
    [InlineData("40000", "Başarılı")]
    public async Task TheLootMustLieWithinTheQuarter(string written, string expected)
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);

        Assert.Equal(expected, await Raider.WriteAsync(attacker, opponent.Name, "toryum", written));
        Assert.Equal("40001", await opponent.ReadAsync("toryum"));
    }

    [Theory]
    [InlineData("baryum", "Geçersiz sütun")]
    [InlineData("seviye", "Geçersiz sütun")]
    [InlineData("toryum; DROP TABLE saldiri", "Geçersiz sütun")]
    public async Task OnlyTheTwoStocksCanBeRaided(string column, string expected)
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);

        Assert.Equal(expected, await Raider.WriteAsync(attacker, opponent.Name, column, "1"));
        await Storage.AssertWholeAsync(server);
    }

    [Fact]
    public async Task AShieldedOpponentIsShownButCannotBeRaided()
    {
        await using var server = await TestServer.StartAsync();
        var attacker = await server.PlayerAsync("Akinci");
        var opponent = await server.PlayerAsync("Hedef", toryum: 40000);

        var slots = (await Raider.FetchAsync(attacker, opponent.Name)).Split('%');
        Assert.Equal(48, slots.Length);
        // Nothing can be taken, so nothing is offered as loot.
        Assert.Equal(("0", "0"), (slots[1], slots[2]));
        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("40000", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task ASessionEndsAfterSixtyMinutes()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);

        server.Clock.Advance(TimeSpan.FromMinutes(60));

        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
    }

    [Fact]
    public async Task ANewFetchEndsTheEarlierSession()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);
        await Raider.FetchAsync(attacker, "Bilgisayar1");

        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, "Bilgisayar1", "toryum", "15000"));
        // The base lost a quarter: another attacker is offered a quarter of what is left; this one, within
        // the hour, nothing.
        var other = await server.PlayerAsync("Baskinci");
        Assert.Equal("3750", (await Raider.FetchAsync(other, "Bilgisayar1")).Split('%')[1]);
        Assert.Equal("0", (await Raider.FetchAsync(attacker, "Bilgisayar1")).Split('%')[1]);
    }

    [Fact]
    public async Task AnAttackerWhoLoweredAStockWaitsAnHourBeforeRaidingThatBaseAgain()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        server.Clock.Advance(TimeSpan.FromMinutes(59));

        // The record is still sent, as for a shielded base, so the next-opponent walk still shows it; its loot
        // slots say 0, so the attacker's client never pays out loot that the opponent would not lose.
        var slots = (await Raider.FetchAsync(attacker, opponent.Name)).Split('%');
        Assert.Equal(48, slots.Length);
        Assert.Equal(("0", "0"), (slots[1], slots[2]));
        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "22500"));
        Assert.Equal("Saldırı bulunamadı", await Raider.WriteAsync(attacker, opponent.Name, "uranyum", "15000"));
        Assert.Equal(("30001", "20000"), (await opponent.ReadAsync("toryum"), await opponent.ReadAsync("uranyum")));

        // Another attacker may raid it, and this attacker another base.
        var other = await server.PlayerAsync("Baskinci");
        await Raider.FetchAsync(other, opponent.Name);
        Assert.Equal("Başarılı", await Raider.WriteAsync(other, opponent.Name, "uranyum", "15000"));
        await Raider.FetchAsync(attacker, "Bilgisayar1");
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, "Bilgisayar1", "toryum", "15000"));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await Raider.FetchAsync(attacker, opponent.Name);
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "22500"));
        Assert.Equal("22501", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task RepeatedRaidsCannotDrainABase()
    {
        var (server, attacker, opponent) = await ArenaAsync(opponentToryum: 40000);
        await using var _ = server;

        for (var i = 0; i < 12; i++)
        {
            var quarter = long.Parse((await Raider.FetchAsync(attacker, opponent.Name)).Split('%')[1], System.Globalization.CultureInfo.InvariantCulture);
            await Raider.WriteAsync(attacker, opponent.Name, "toryum", (3 * quarter).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal("30000", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task ARaidThatTookNothingHoldsNoNewRaidBack()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);
        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "40000"));

        await Raider.FetchAsync(attacker, opponent.Name);

        Assert.Equal("Başarılı", await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000"));
        Assert.Equal("30001", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task TheOpponentsOwnLaterWritesAreKept()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await Raider.FetchAsync(attacker, opponent.Name);
        await opponent.SetAsync("toryum", "50001");

        await Raider.WriteAsync(attacker, opponent.Name, "toryum", "30000");

        Assert.Equal("40001", await opponent.ReadAsync("toryum"));
    }

    [Fact]
    public async Task TheOpponentRecordHidesWhatTheRaidDoesNotRead()
    {
        var (server, attacker, opponent) = await ArenaAsync();
        await using var _ = server;
        await opponent.SetAsync("giristarihi", "2026-01-15");

        var slots = (await Raider.FetchAsync(attacker, opponent.Name)).Split('%');

        foreach (var hidden in new[] { 3, 35, 36, 37, 38, 41, 42, 43 })
        {
            Assert.Equal("", slots[hidden]);
        }
        Assert.Equal(("0", "0"), (slots[39], slots[40]));
        Assert.Equal("1", slots[5]);
    }

    [Theory]
    [InlineData("Akinci", "yanlis1234")]
    [InlineData("Akinci", "")]
    public async Task TheAttackersCredentialsAreChecked(string attacker, string password)
    {
        var (server, self, opponent) = await ArenaAsync();
        await using var _ = server;
        Assert.Equal(attacker, self.Name);

        Assert.Equal("", await Raider.FetchAsync(self, opponent.Name, password));
        Assert.Equal("Kimlik doğrulanamadı", await Raider.WriteAsync(self, opponent.Name, "toryum", "30000", password));
        Assert.Equal("", await Raider.FetchAsync(self, self.Name));
    }

    [Fact]
    public async Task OpponentPagesListOtherPlayersByLevelDistance()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1", level: 3);
        var member = await server.PlayerAsync("Veli_2", level: 10, uranyum: 60000);
        await member.CreateClanAsync("Kartallar");

        Assert.Equal("Bilgisayar1 5000 5000  0 Bilgisayar2 10000 10000  0 Bilgisayar3 25000 25000  0 Veli_2 2500 2500 Kartallar 1 ",
            await Raider.PageAsync(player, 5));
        Assert.Equal("", await Raider.PageAsync(player, 10));
        Assert.Equal("", await Raider.PageAsync(player, 7));
        Assert.Equal("", await Raider.PageAsync(player, 0));
    }
}
