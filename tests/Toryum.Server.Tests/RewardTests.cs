/*
 * Pins three read-only replies that the client takes apart by position: the daily login reward,
 * the mission texts and the pack prices. Each test starts a server, creates Ali_1 and posts with
 * that player's credentials. The last test sends a wrong password to the same three paths and
 * expects an empty reply.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// The reward is 1000 times the day, written twice: day 3 gives 3000 3000. Day 30 is the last
    /// that counts; 31 and text that is no number both fall back to the reward of day 1.
    /// </summary>
    [Theory]
    [InlineData("3", "3 0 0 0 0 3000 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15")]
    [InlineData("30", "30 0 0 0 0 30000 30000 30 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15")]
    [InlineData("31", "1 0 0 0 0 1000 1000 1 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15")]
    [InlineData("abc", "1 0 0 0 0 1000 1000 1 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15")]
    public async Task TheLoginRewardHasTwentyOneTokens(string day, string expected)
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        var reply = await server.PostAsync("/baglanti/girisodulvericekme.php", ("gun", day), ("kuladi", "Ali_1"), ("sifre", TestServer.Password));

        Assert.Equal(expected, reply);
        // The full text already implies this count; checked apart, it shows that the day 1
        // fallback keeps the same shape as a real day.
        Assert.Equal(21, reply.Split(' ').Length);
    }

    /// <summary>
    /// Missions run from 1 to 98 and pay 1000 times their number, so 98 pays 98000. Number 99 is
    /// the "all done" entry, while 0, 100 and text give "not found". Both kinds still fill twelve
    /// slots and ask for level 9999.
    /// </summary>
    [Theory]
    [InlineData("1", "GÖREV 1: KARARGAH SEVİYE 2%karargah%2%yok%0%0%1000%0%1000%0%10%0")]
    [InlineData("2", "GÖREV 2: GENEL DEPO SEVİYE 2%depo%2%yok%0%0%2000%0%2000%0%10%0")]
    [InlineData("98", "GÖREV 98: GENEL DEPO SEVİYE 14%depo%14%yok%0%0%98000%0%98000%0%10%0")]
    [InlineData("99", "TÜM GÖREVLER TAMAMLANDI%karargah%9999%yok%0%0%0%0%0%0%0%0")]
    [InlineData("0", "GÖREV BULUNAMADI%karargah%9999%yok%0%0%0%0%0%0%0%0")]
    [InlineData("100", "GÖREV BULUNAMADI%karargah%9999%yok%0%0%0%0%0%0%0%0")]
    [InlineData("x", "GÖREV BULUNAMADI%karargah%9999%yok%0%0%0%0%0%0%0%0")]
    public async Task MissionsHaveTwelveSlots(string id, string expected)
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        var reply = await server.PostAsync("/baglanti/gorevvericekme.php", ("id", id), ("kuladi", "Ali_1"), ("sifre", TestServer.Password));

        Assert.Equal(expected, reply);
        Assert.Equal(12, reply.Split('%').Length);
    }

    [Fact]
    public async Task PackPricesAreTenWholeNumbers()
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        var reply = await server.PostAsync("/baglanti/paketucretleri.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password));

        Assert.Equal("75 375 750 3750 7500 100 500 1000 5000 10000", reply);
    }

    [Theory]
    [InlineData("/baglanti/girisodulvericekme.php")]
    [InlineData("/baglanti/gorevvericekme.php")]
    [InlineData("/baglanti/paketucretleri.php")]
    public async Task BadCredentialsGetNothing(string path)
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        // Each path reads its own field, so gun and id are both sent and one form serves all
        // three.
        Assert.Equal("", await server.PostAsync(path, ("gun", "1"), ("id", "1"), ("kuladi", "Ali_1"), ("sifre", "yanlis1234")));
    }
}
