/*
 * Checks the three computer opponents that a new database starts with: their raid records, that
 * nobody can sign in as them, and that a restart keeps what raids did to them. An ordinary player
 * fetches and raids them through Raider, and Storage looks at the rows directly.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class SeedTests
{
    [Theory]
    [InlineData("Bilgisayar1", "2%5000%5000%%%2%0%0%0%0%0%0%0%0%0%0%0%1%-2%-2%1%2%-2%0%0%0%0%%%00%2%2%001%-2%2%%%%%0%0%%%%%%%0")]
    [InlineData("Bilgisayar2", "4%10000%10000%%%3%0%0%0%0%0%0%0%0%1%-2%2%2%-2%-2%2%2%-2%0%0%0%1%-1 1%-1 -1%00%2%2%001%-2%2%%%%%2%0%%%%2 %0%2%1")]
    [InlineData("Bilgisayar3", "7%25000%25000%%%5%0%0%0%0%0%0%0%0%3%-2%2%4%-2%-2%4%2%-2%2%2%2%3%-1 1 -1 1%-1 -1 1 1%00%2%2%001%-2%2%%%%%4%0%%%%3 6 %0 0%-3 3%2")]
    public async Task AFreshDatabaseHasThreeComputerBases(string name, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var attacker = await server.PlayerAsync("Akinci");

        Assert.Equal(expected, await Raider.FetchAsync(attacker, name));
        Assert.Equal("Kullanıcı adı veya şifre hatalı!", await server.PostAsync("/baglanti/giris.php", ("kuladi", name), ("sifre", "")));
        Assert.Equal("", Storage.Scalar(server, $"SELECT sifreozet FROM uyebilgi WHERE kuladi = '{name}'"));
    }

    [Fact]
    public async Task SeedsAreAddedOnlyToAFreshDatabase()
    {
        await using var server = await TestServer.StartAsync();
        var attacker = await server.PlayerAsync("Akinci");
        await Raider.FetchAsync(attacker, "Bilgisayar1");
        // The record shows a quarter of 5000, so 15000 is the lowest balance a raid may leave.
        await Raider.WriteAsync(attacker, "Bilgisayar1", "toryum", "15000");

        await server.RestartAsync();

        // Three seeds and Akinci make four rows; seeding again would add rows or undo the 15000.
        Assert.Equal(4L, Storage.Scalar(server, "SELECT COUNT(*) FROM uyebilgi"));
        Assert.Equal("15000", Storage.Scalar(server, "SELECT toryum FROM uyebilgi WHERE kuladi = 'Bilgisayar1'"));
    }
}
