using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class GrammarTests
{
    [Theory]
    [InlineData("duvarx", "1  2")]
    [InlineData("duvarx", " 1 2")]
    [InlineData("duvarx", "1 2 ")]
    [InlineData("duvarx", "1;2")]
    [InlineData("karargahx", "1.8000001234567")]
    [InlineData("karargahx", "12345")]
    [InlineData("karargahx", "1 2")]
    [InlineData("asker", "10001000100010001000100010000000000")]
    [InlineData("asker", "500010001000100010001000100000000000")]
    [InlineData("asker", "10001000100010001000100010000000000a")]
    [InlineData("taret", "3 12")]
    [InlineData("taret", "3  12 ")]
    [InlineData("taret", "12345 ")]
    [InlineData("giristarihi", "2026-01-16")]
    [InlineData("giristarihi", "2026-02-30")]
    [InlineData("giristarihi", "15.01.2026")]
    [InlineData("toryum", "2147483648")]
    [InlineData("toryum", "-1")]
    [InlineData("toryum", "+5")]
    [InlineData("toryum", "1.5")]
    [InlineData("toryum", "")]
    [InlineData("seviye", "0")]
    [InlineData("insaatci", "100")]
    [InlineData("duvaradt", "41")]
    [InlineData("taretadt", "31")]
    [InlineData("etkinlikler", "1")]
    [InlineData("gorevler", "10")]
    [InlineData("kalkan", "2")]
    [InlineData("arkadas", "Veli_2")]
    [InlineData("arkadas", "Veli 2#")]
    [InlineData("klan", "Kartal Yuvasi")]
    [InlineData("klandurum", "AKTIF")]
    [InlineData("toryum", "5\n")]
    [InlineData("tas", "٣")]
    public async Task ValuesOutsideTheirGrammarAreRefused(string column, string value)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        var before = await player.ReadAsync(column);

        Assert.Equal("Geçersiz değer", await player.WriteAsync(column, value));

        Assert.Equal(before, await player.ReadAsync(column));
    }

    [Theory]
    [InlineData("0,4")]
    [InlineData("0.4")]
    [InlineData("-12.75")]
    public async Task PositionsAreStoredAsSent(string position)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        await player.SetAsync("depox", position);
        await player.SetAsync("taretx", position + " " + position);

        var slots = await player.SlotsAsync();
        Assert.Equal(position, slots[15]);
        Assert.Equal(position + " " + position, slots[45]);
    }

    [Fact]
    public async Task ListsAreCappedAtTheirEntryCounts()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Başarılı", await player.WriteAsync("duvarx", string.Join(' ', Enumerable.Repeat("1", 40))));
        Assert.Equal("Geçersiz değer", await player.WriteAsync("duvarx", string.Join(' ', Enumerable.Repeat("1", 41))));
        Assert.Equal("Başarılı", await player.WriteAsync("taret", string.Concat(Enumerable.Repeat("1 ", 30))));
        Assert.Equal("Geçersiz değer", await player.WriteAsync("taret", string.Concat(Enumerable.Repeat("1 ", 31))));
    }
}
