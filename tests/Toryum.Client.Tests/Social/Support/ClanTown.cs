using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Social.Clans;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Social.Support;

/// <summary>
/// Several players on one real server, each with a profile folder and a game of their own on the
/// headless host, as machines sharing a standalone server would be. Every player starts at level 10.
/// </summary>
public sealed class ClanTown : IAsyncDisposable
{
    public const int ClanLevel = 10;

    private readonly List<GameServer> connections = [];

    private ClanTown(GameSession session) => Session = session;

    public GameSession Session { get; }

    public IReadOnlyList<string> Log => Session.Log;

    public static async Task<ClanTown> StartAsync() => new(await GameSession.StartAsync());

    /// <summary>Registers the player at level 10 with the given columns and opens the home scene until the base is built.</summary>
    public async Task<HeadlessHost> OpenAsync(string user, params (string Column, string Value)[] columns) =>
        await OpenAsync(user, Session.Server.BaseAddress, columns);

    /// <summary>As <see cref="OpenAsync(string, (string Column, string Value)[])"/>, talking to the server through <paramref name="through"/>.</summary>
    public async Task<HeadlessHost> OpenAsync(string user, Uri through, params (string Column, string Value)[] columns)
    {
        Assert.True(await Session.RegisterAsync(user), $"registering {user} failed");
        await Session.WriteColumnsAsync(user, [("seviye", "10"), .. columns]);
        var host = Launch(user, through);
        host.WaitUntilBuilt();
        host.Step();
        return host;
    }

    /// <summary>Starts the game of a registered player on the home scene (not yet stepped).</summary>
    public HeadlessHost Launch(string user, Uri? through = null)
    {
        var profile = Path.Combine(Session.Root, "profile-" + user);
        var settings = new SettingsStore(profile, GameSettings.DeviceKeys, AddLog);
        settings.SetString(Credentials.UserKey, user);
        settings.SetString(Credentials.PasswordKey, GameSession.Password);
        var connection = new GameServer(through ?? Session.Server.BaseAddress, AddLog);
        connections.Add(connection);
        var engine = new Engine(SceneBuilders.All(Session.Config), new EngineServices { Log = AddLog, Settings = settings, Server = connection, Web = Session.Web });
        engine.Start(SceneIndex.Home);
        return new HeadlessHost(engine);
    }

    /// <summary>A column of the player's row as the server holds it now.</summary>
    public string Column(string user, string column) => Session.Column(user, column);

    /// <summary>The clan row as a member of it reads it now.</summary>
    public string[] ClanRow(string member, string clan) =>
        Task.Run(async () =>
        {
            using var connection = new GameServer(Session.Server.BaseAddress);
            return await ServerSend.Send(connection, new Credentials(member, GameSession.Password), new ClanRecordRequest(clan));
        }).GetAwaiter().GetResult();

    /// <summary>Writes a column of any row as <paramref name="user"/>, as another player's game would.</summary>
    public bool WriteAs(string user, string adi, string db, string tablo, string deisken) =>
        Task.Run(async () =>
        {
            using var connection = new GameServer(Session.Server.BaseAddress);
            return await ServerSend.Send(connection, new Credentials(user, GameSession.Password), new ClanFieldWriteRequest(adi, db, tablo, deisken));
        }).GetAwaiter().GetResult();

    /// <summary>
    /// Opens the game of a new player who creates <paramref name="clan"/> through the panels, then raises it on
    /// the server to <paramref name="level"/> from a donation of exactly the points that costs.
    /// </summary>
    public async Task<HeadlessHost> LeaderOfAsync(string user, string clan, int level = 1, params (string Column, string Value)[] columns)
    {
        var cost = ClanLevelTable.CostBetween(1, level);
        var host = await OpenAsync(user, [("uranyum", "50000"), ("toryum", (cost + 10000).ToString(System.Globalization.CultureInfo.InvariantCulture)), .. columns]);
        host.CreateClan(clan);
        host.Until(() => host.Shown("klanbilgi"), $"{clan} was never created");
        if (cost > 0)
        {
            Assert.True(WriteAs(user, user, ClanFieldWriteRequest.UserTable, "toryum", "10000"));
            for (var l = 2; l <= level; l++)
            {
                Assert.True(WriteAs(user, clan, ClanFieldWriteRequest.ClanTable, "klanseviye", l.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }
        }

        return host;
    }

    /// <summary>Registers a player at level 10 who is an active member of the clan, accepted by its leader on the server.</summary>
    public async Task MemberOfAsync(string user, string clan, string leader, params (string Column, string Value)[] columns)
    {
        Assert.True(await Session.RegisterAsync(user), $"registering {user} failed");
        await Session.WriteColumnsAsync(user, [("seviye", "10"), .. columns, ("klan", clan)]);
        Assert.True(WriteAs(leader, user, ClanFieldWriteRequest.UserTable, "klandurum", "aktif"));
    }

    /// <summary>Starts the game of a registered player and waits for the base.</summary>
    public HeadlessHost Open(string user, Uri? through = null)
    {
        var host = Launch(user, through);
        host.WaitUntilBuilt();
        host.Step();
        return host;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var c in connections)
        {
            c.Dispose();
        }

        await Session.DisposeAsync();
    }

    private void AddLog(string line) => Session.AddLog(line);
}
