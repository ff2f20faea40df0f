/*
 * Checks how the thorium and uranium mines build up a debt over time and pay it into the stock. A
 * mine keeps the start of its period in the device settings and counts minutes from there to the
 * server's time, so the debt survives a restart. A press pays the debt into the record and the
 * server column and begins a new period, unless the lock is held, the storage is full or the time
 * is not yet known. Tests that need an older start must store it before home is launched.
 */
using Toryum.Client.Base.Mines;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Base.Mines;

public class MineCollectionTests
{
    private const string User = "madenci1";

    [Fact]
    public async Task A_mine_owes_from_its_stored_start_across_a_restart_and_collects_into_the_stock()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("toryum", "9000"), ("uranyum", "9000"));
        host.WaitUntilBuilt();
        // A mine has no usable start until the server's time has arrived, so the stored dates are
        // read after both have begun.
        Assert.True(host.RunUntil(() => Thorium(host).Begun && Uranium(host).Begun));
        Assert.Equal("14/03/2026 10:00:00", session.Settings.GetString("toryumtarih"));
        Assert.Equal("14/03/2026 10:00:00", session.Settings.GetString("uranyumtarih"));
        Assert.False(host.Shown("toryumualresim"));

        // Closed for two and a half hours.
        session.Clock.Advance(TimeSpan.FromMinutes(150));
        host = session.Launch(Scenes.SceneIndex.Home, relay.BaseAddress);
        host.WaitUntilBuilt();
        Assert.True(host.RunUntil(() => Thorium(host).Begun && Uranium(host).Begun));
        host.Step();
        Assert.Equal(150, Thorium(host).si);
        // A level 1 mine owes 5 a minute: 150 minutes make 750, which fits on top of 9000.
        Assert.Equal(750, Thorium(host).toplanan);
        Assert.True(host.Shown("toryumualresim"));
        Assert.True(host.Shown("uranyumalresim"));

        host.Tap(Mine(host, "toryumtop_obj"));
        Assert.Equal("9750", host.Record().ver[1]);
        Assert.Equal("9750", host.Text("toryum"));
        Assert.Equal(0, Thorium(host).si);
        Assert.False(host.Shown("toryumualresim"));
        host.WaitForColumn(session, User, "toryum", "9750");
        // The new period starts at the press, 150 minutes after 10:00, and is stored some frames
        // later; the wait keeps the test from reading too early.
        Assert.True(host.RunUntil(() => session.Settings.HasKey("toryumtarih")));
        Assert.Equal("14/03/2026 12:30:00", session.Settings.GetString("toryumtarih"));

        // The press also opened the mine's panel, which holds the lock: the other mine waits for it.
        host.Tap(Mine(host, "uranyumtop_obj"));
        Assert.Equal("9000", host.Record().ver[2]);
        host.Record().mousondown = false;
        host.Tap(Mine(host, "uranyumtop_obj"));
        Assert.Equal("9750", host.Record().ver[2]);
        host.WaitForColumn(session, User, "uranyum", "9750");
        // One write for each stock, carrying the new total, shows that the press blocked by the
        // lock sent nothing.
        Assert.Equal(["toryum=9750", "uranyum=9750"], relay.Writes().Where(w => w.StartsWith("toryum=", StringComparison.Ordinal) || w.StartsWith("uranyum=", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_full_storage_takes_nothing_and_the_mine_keeps_owing()
    {
        await using var session = await GameSession.StartAsync();
        Stored(await Signed(session), "toryumtarih", "14/03/2026 08:00:00");
        // A stock of 10000 is already full. The 120 minutes since 08:00 must stay owed, so neither
        // the count nor the stored start may move.
        await session.WriteColumnsAsync(User, ("toryum", "10000"));
        var host = Home(session);
        Assert.Equal(120, Thorium(host).si);
        host.Tap(Mine(host, "toryumtop_obj"));
        host.Step(30);
        Assert.Equal("10000", host.Record().ver[1]);
        Assert.Equal(120, Thorium(host).si);
        Assert.Equal("14/03/2026 08:00:00", session.Settings.GetString("toryumtarih"));
    }

    [Fact]
    public async Task A_start_after_the_servers_now_owes_nothing()
    {
        await using var session = await GameSession.StartAsync();
        // The start lies an hour after the server's 10:00. The count must stop at zero, or the
        // press would take thorium away from the player.
        Stored(await Signed(session), "toryumtarih", "14/03/2026 11:00:00");
        await session.WriteColumnsAsync(User, ("toryum", "5000"));
        var host = Home(session);
        host.Step(10);
        Assert.Equal(0, Thorium(host).si);
        Assert.Equal(0, Thorium(host).toplanan);
        host.Tap(Mine(host, "toryumtop_obj"));
        Assert.Equal("5000", host.Record().ver[1]);
    }

    [Fact]
    public async Task An_unusable_server_time_is_never_stored_and_a_press_meanwhile_keeps_the_stored_period()
    {
        await using var session = await GameSession.StartAsync();
        Stored(await Signed(session), "toryumtarih", "14/03/2026 08:20:00");
        await session.WriteColumnsAsync(User, ("toryum", "5000"));
        var relay = session.StartRelay();
        // This text cannot be read as a time, so the mine must not begin, and the stored start
        // must not be replaced by a guess.
        relay.BrokenTime = "saat yok";
        var host = session.Launch(Scenes.SceneIndex.Home, relay.BaseAddress);
        host.WaitUntilBuilt();
        host.Step(120);
        Assert.False(Thorium(host).Begun);
        Assert.Equal("14/03/2026 08:20:00", session.Settings.GetString("toryumtarih"));

        host.Tap(Mine(host, "toryumtop_obj"));
        // A press on a mine also opens its panel; releasing the lock here lets the later press
        // count.
        host.Record().mousondown = false;
        host.Step(30);
        Assert.Equal("5000", host.Record().ver[1]);
        Assert.Empty(relay.Writes("toryum"));
        Assert.Equal("14/03/2026 08:20:00", session.Settings.GetString("toryumtarih"));

        relay.BrokenTime = null;
        // The mine asks again by itself once the time is usable, and the frame limit leaves room
        // for that. The untouched start of 08:20 then gives 100 minutes, or 500 thorium.
        Assert.True(host.RunUntil(() => Thorium(host).Begun, maxFrames: 3000));
        Assert.Equal(100, Thorium(host).si);
        host.Tap(Mine(host, "toryumtop_obj"));
        Assert.Equal("5500", host.Record().ver[1]);
    }

    [Fact]
    public async Task The_count_stands_still_while_the_mine_is_upgraded()
    {
        await using var session = await GameSession.StartAsync();
        var settings = await Signed(session);
        Stored(settings, "toryumtarih", "14/03/2026 09:58:00");
        // A start stored under the building's own column name marks an upgrade as running.
        Stored(settings, "toryumtop", "14/03/2026 10:00:00");
        var host = Home(session);
        Assert.True(host.RunUntil(() => Thorium(host).insdrm));
        var counted = Thorium(host).si;
        // At sixty frames a second this is just over a minute, enough for a running count to rise
        // by one.
        host.Step(3700);
        Assert.Equal(counted, Thorium(host).si);
        Assert.False(host.Shown("toryumualresim"));
    }

    /// <summary>
    /// Signs the player in first, so that the account exists when columns are written, and opens
    /// the device settings of the same profile, which the home scene reads at launch.
    /// </summary>
    private static async Task<SettingsStore> Signed(GameSession session)
    {
        await session.SignedInAsync(User);
        return new SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys);
    }

    private static void Stored(SettingsStore settings, string key, string value) => settings.SetString(key, value);

    /// <summary>
    /// Returns once the thorium mine has begun, so its count is already worked out when a test
    /// reads it. A test with a broken server time has to launch by itself, as this wait would fail.
    /// </summary>
    private static HeadlessHost Home(GameSession session)
    {
        var host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        Assert.True(host.RunUntil(() => Thorium(host).Begun));
        return host;
    }

    private static toryum_toplayici Thorium(HeadlessHost host) => host.Scene.FindComponent<toryum_toplayici>()!;

    private static uranyum_toplayici Uranium(HeadlessHost host) => host.Scene.FindComponent<uranyum_toplayici>()!;

    private static GameObject Mine(HeadlessHost host, string template) => host.Built(template).Single();
}
