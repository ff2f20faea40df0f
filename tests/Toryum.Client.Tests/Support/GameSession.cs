using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Platform.Commerce;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Platform.Web;
using Toryum.Server;

namespace Toryum.Client.Tests.Support;

/// <summary>
/// A player's machine for a test: a temporary profile folder, the real embedded server on loopback
/// with its own SQLite file and a settable clock, and the game's engine stepped by the headless host.
/// <see cref="Launch"/> starts the game afresh on the same profile and server, as a restart would.
/// </summary>
public sealed class GameSession : IAsyncDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 14, 10, 0, 0, TimeSpan.FromHours(3));

    /// <summary>The password of the accounts the tests register unless they give their own.</summary>
    public const string Password = "sifre1234";

    /// <summary>Where the store keeps purchases not yet completed, in the profile as the game keeps it.</summary>
    public const string StoreFile = "store.json";

    /// <summary>The build index of the test's own scene in <see cref="LaunchWith"/>.</summary>
    public const int TestScene = 90;

    private readonly List<GameServer> connections = [];
    private readonly List<ServerRelay> relays = [];
    private readonly List<string> log = [];

    private GameSession(string root, EmbeddedServer server, ManualClock clock)
    {
        Root = root;
        Server = server;
        Clock = clock;
    }

    public string Root { get; }

    public string ProfileDirectory => Path.Combine(Root, "profile");

    public EmbeddedServer Server { get; }

    public ManualClock Clock { get; }

    public GameConfig Config => new() { WebSite = Server.BaseAddress };

    /// <summary>Every line the game logged so far, across launches: a copy, since requests log from their own threads.</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    public RecordingWebOpener Web { get; } = new();

    /// <summary>The running game of the last <see cref="Launch"/>.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    public Engine Engine => Host.Engine;

    public SettingsStore Settings => Engine.Services.Settings;

    public static async Task<GameSession> StartAsync(DateTimeOffset? now = null)
    {
        var root = Path.Combine(Path.GetTempPath(), "toryum-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var clock = new ManualClock(now ?? DefaultStart);
        var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(root, "server.db"), Clock = clock });
        return new GameSession(root, server, clock);
    }

    /// <summary>Starts the game on scene <paramref name="scene"/> with fresh settings read from the profile folder.</summary>
    public HeadlessHost Launch(int scene = SceneIndex.SignIn, Uri? serverAddress = null) =>
        StartGame(SceneBuilders.All(Config), scene, serverAddress);

    /// <summary>Starts the game on a scene of the test's own, built by <paramref name="testScene"/>, beside the game's scenes.</summary>
    public HeadlessHost LaunchWith(Action<Scene> testScene) =>
        StartGame(new Dictionary<int, Action<Scene>>(SceneBuilders.All(Config)) { [TestScene] = testScene }, TestScene, null);

    private HeadlessHost StartGame(IReadOnlyDictionary<int, Action<Scene>> scenes, int scene, Uri? serverAddress)
    {
        var connection = new GameServer(serverAddress ?? Server.BaseAddress, AddLog);
        connections.Add(connection);
        var services = new EngineServices
        {
            Log = AddLog,
            Settings = new SettingsStore(ProfileDirectory, GameSettings.DeviceKeys, AddLog),
            Server = connection,
            Web = Web,
            Store = e => new SimulatedStore(e, pendingFile: Path.Combine(ProfileDirectory, StoreFile)),
        };
        var engine = new Engine(scenes, services);
        engine.Start(scene);
        Host = new HeadlessHost(engine);
        return Host;
    }

    /// <summary>A relay in front of the server, closed with the session; launch through its <see cref="ServerRelay.BaseAddress"/>.</summary>
    public ServerRelay StartRelay()
    {
        var relay = new ServerRelay(Server.BaseAddress);
        relays.Add(relay);
        return relay;
    }

    /// <summary>Registers an account straight on the server; true when it was created.</summary>
    public async Task<bool> RegisterAsync(string user, string password = Password, string email = "oyuncu@example.com")
    {
        using var connection = new GameServer(Server.BaseAddress);
        var reply = await connection.Post("/baglanti/kayit.php", [new("eposta", email), new("kuladi", user), new("sifre", password)]);
        return reply == "Kayit_Basarili:";
    }

    /// <summary>Registers an account and stores it as the signed-in player in the profile, as a sign-in would.</summary>
    public async Task SignedInAsync(string user, string password = Password)
    {
        Assert.True(await RegisterAsync(user, password), $"registering {user} failed");
        var settings = new SettingsStore(ProfileDirectory, GameSettings.DeviceKeys);
        settings.SetString(Credentials.UserKey, user);
        settings.SetString(Credentials.PasswordKey, password);
    }

    /// <summary>A column of the account's row as the server holds it now.</summary>
    public async Task<string> ReadColumnAsync(string user, string password, string column)
    {
        using var connection = new GameServer(Server.BaseAddress);
        return await ServerSend.Send(connection, new Credentials(user, password), new FieldReadRequest(column));
    }

    /// <summary>Writes a column of the account's row straight on the server (to give a test a particular record).</summary>
    public async Task<string> WriteColumnAsync(string user, string password, string column, string value)
    {
        using var connection = new GameServer(Server.BaseAddress);
        var write = new FieldWriteRequest(column, value);
        return await connection.Post(write.Path, write.Form(new Credentials(user, password)));
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var r in relays)
        {
            r.Dispose();
        }
        foreach (var c in connections)
        {
            c.Dispose();
        }
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Adds a line to <see cref="Log"/>, from any thread.</summary>
    public void AddLog(string line)
    {
        lock (log)
        {
            log.Add(line);
        }
    }
}
