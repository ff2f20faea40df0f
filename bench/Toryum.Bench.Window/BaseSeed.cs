/*
 * Prepares a profile directory that the client can start on. SeedAsync runs a game server inside
 * this process on a database in that directory, registers a player, posts the base column by
 * column, and last stores the same name and password in the profile's settings. The two public
 * methods differ only in the user name and the columns they pass. The server and its connection
 * live only as long as the seeding.
 */
using System.Globalization;
using Toryum.Client;
using Toryum.Client.Net;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Server;

namespace Toryum.Bench.Window;

/// <summary>Profiles for the measured client: a player signed in on the profile whose base was written through the game server.</summary>
internal static class BaseSeed
{
    /// <summary>
    /// Registration, the column writes and the stored settings all use this one value; they have to
    /// agree for the client to find the player signed in.
    /// </summary>
    private const string Password = "sifre1234";

    /// <summary>The four more single buildings of a full base (with the headquarters, mines, mission and event buildings: nine).</summary>
    private static readonly (string Column, string Value)[] Buildings =
    [
        ("gelistirmehan", "1"), ("gelistirmehanx", "-1.2"), ("gelistirmehany", "0"),
        ("askerhan", "1"), ("askerhanx", "1.2"), ("askerhany", "0"),
        ("depo", "1"), ("depox", "0"), ("depoy", "1.4"),
        ("kisla", "1"), ("kislax", "0"), ("kislay", "-1.4"),
    ];

    /// <summary>A signed-in player with a new base: the headquarters, the mines, the mission and event buildings.</summary>
    public static Task EmptyAsync(string profile) => SeedAsync(profile, "Bos1", []);

    /// <summary>Nine buildings, 40 walls in a ring and 30 turrets of every band.</summary>
    public static Task FullAsync(string profile)
    {
        var walls = new List<(float X, float Z)>();
        for (var k = 0; k < 10; k++)
        {
            // d runs from -2.8 to 2.24, one step short of the far corner. Each of the four sides
            // starts at its own corner and leaves the next one to its neighbour, so 40 walls close
            // the ring without two on one spot.
            var d = -2.8f + (0.56f * k);
            walls.AddRange([(d, -2.8f), (2.8f, d), (-d, 2.8f), (-2.8f, -d)]);
        }
        var turrets = new List<(float X, float Z)>();
        for (var k = 0; k < 10; k++)
        {
            // Two rows of ten at z = -3.5 and 3.5, with x from -3.6 to 3.6; the next loop adds
            // five on each of the other two sides, which makes 30, all outside the wall ring.
            turrets.AddRange([(-3.6f + (0.8f * k), -3.5f), (-3.6f + (0.8f * k), 3.5f)]);
        }
        for (var k = 0; k < 5; k++)
        {
            turrets.AddRange([(-3.5f, -2.4f + (1.2f * k)), (3.5f, -2.4f + (1.2f * k))]);
        }
        // Positions are parallel lists: the n-th entries of the x and y columns belong to the same
        // wall or turret, and the scene's Z goes into the y column. The counts come from the lists
        // themselves, so they stay in step. Turret values run 1 to 25 and start again, so turrets
        // 25 to 29 get 1 to 5.
        var columns = new List<(string, string)>(Buildings)
        {
            ("duvar", "1"),
            ("duvarx", Join(walls.Select(w => w.X))),
            ("duvary", Join(walls.Select(w => w.Z))),
            ("duvaradt", Text(walls.Count)),
            ("taret", string.Concat(Enumerable.Range(0, turrets.Count).Select(i => Text((i % 25) + 1) + " "))),
            ("taretx", Join(turrets.Select(t => t.X))),
            ("tarety", Join(turrets.Select(t => t.Z))),
            ("taretadt", Text(turrets.Count)),
        };
        return SeedAsync(profile, "Dolu1", columns);
    }

    private static async Task SeedAsync(string profile, string user, IReadOnlyList<(string Column, string Value)> columns)
    {
        Directory.CreateDirectory(profile);
        // Disposal runs in reverse order at the end of the method: the connection goes first, then
        // the server it talks to.
        await using var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(profile, "server.db") });
        using var connection = new GameServer(server.BaseAddress);
        var registered = await connection.Post("/baglanti/kayit.php", [new("eposta", "olcum@example.com"), new("kuladi", user), new("sifre", Password)]);
        if (registered != "Kayit_Basarili:")
        {
            throw new InvalidOperationException($"registering {user} failed: {registered}");
        }
        var credentials = new Credentials(user, Password);
        foreach (var (column, value) in columns)
        {
            var write = new FieldWriteRequest(column, value);
            // One request per column, each checked before the next. A refused write throws and
            // leaves the profile partly seeded, with no sign-in stored.
            var reply = await connection.Post(write.Path, write.Form(credentials));
            if (reply != FieldWriteRequest.Success)
            {
                throw new InvalidOperationException($"writing {column} failed: {reply}");
            }
        }
        var settings = new SettingsStore(profile, GameSettings.DeviceKeys);
        settings.SetString(Credentials.UserKey, user);
        settings.SetString(Credentials.PasswordKey, Password);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's locale, and two
    /// decimals hide float noise: a value near 2.2399998 is written as 2.24.
    /// </summary>
    private static string Join(IEnumerable<float> values) => string.Join(' ', values.Select(v => v.ToString("0.##", CultureInfo.InvariantCulture)));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
