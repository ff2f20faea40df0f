/*
 * Pins the reply of the player record request: fields joined by %, each read by its position.
 * Every test starts its own server, registers Ali_1 and then posts through Player or directly, so
 * no state passes between tests.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class RecordTests
{
    private const string NewPlayerRecord =
        "1%10000%10000%100%%1%0%0%0%0%0%0%0%0%0%0%0%1%-2%-2%1%2%-2%0%0%0%0%%%10%2%2%101%-2%2%0%0%0%%0%0%2026-01-15%2026-01-15%1%%%%0%%%0%1";

    [Fact]
    public async Task ANewPlayerGetsTheFirstValues()
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");

        var record = await new Player(server, "Ali_1").RecordAsync();

        // The whole text is compared, so a moved field fails here even when the count of 52 still
        // holds.
        Assert.Equal(NewPlayerRecord, record);
        Assert.Equal(52, record.Split('%').Length);
    }

    [Fact]
    public async Task TodayFollowsTheClockAndTheRegistrationDayStays()
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");
        // 21:30 UTC is already the next day at +03:00.
        server.Clock.Set(new DateTimeOffset(2026, 2, 1, 21, 30, 0, TimeSpan.Zero));

        var slots = await new Player(server, "Ali_1").SlotsAsync();

        // A new record holds the same date in slots 41 and 42; only moving the clock shows which
        // one is today.
        Assert.Equal("2026-02-02", slots[41]);
        Assert.Equal("2026-01-15", slots[42]);
    }

    /// <summary>
    /// A wrong password, an unknown name, a seeded computer name and an empty pair all get one
    /// reply, so it doesn't tell which names exist.
    /// </summary>
    [Theory]
    [InlineData("Ali_1", "yanlis1234")]
    [InlineData("Yok_Boyle", TestServer.Password)]
    [InlineData("Bilgisayar1", "")]
    [InlineData("", "")]
    public async Task BadCredentialsGetTheRecordRefusal(string name, string password)
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");

        var reply = await server.PostAsync("/baglanti/vericekme.php", ("kuladi", name), ("sifre", password));

        Assert.Equal("buralar senlik deil", reply);
    }
}
