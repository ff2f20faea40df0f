using Toryum.Client.Account.Device;
using Toryum.Client.Scenes;
using Toryum.Platform.Audio;
using Toryum.Platform.Commerce;
using Toryum.Platform.Core;
using Toryum.Platform.Diagnostics;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Platform.Web;
using Toryum.Server;

namespace Toryum.Client;

/// <summary>
/// Everything the game needs before its first frame: the profile folder, the log, the stored settings,
/// the game server (the embedded one unless an address was given) and the engine on scene 0.
/// </summary>
public sealed class GameLauncher : IAsyncDisposable
{
    private readonly GameServer connection;
    private readonly EmbeddedServer? embedded;

    private GameLauncher(string profile, Log log, Engine engine, GameServer connection, EmbeddedServer? embedded)
    {
        ProfileDirectory = profile;
        Log = log;
        Engine = engine;
        this.connection = connection;
        this.embedded = embedded;
    }

    public string ProfileDirectory { get; }

    public Log Log { get; }

    public Engine Engine { get; }

    public Uri ServerAddress => connection.BaseAddress;

    /// <exception cref="ArgumentException">The server address may not be used (plain http off this machine).</exception>
    public static async Task<GameLauncher> StartAsync(ClientArguments args, Func<string, string?> environment, TextWriter? console, IAudioOutput? audio = null)
    {
        ArgumentNullException.ThrowIfNull(args);
        var profile = args.ProfileDirectory(environment);
        if (!Directory.Exists(profile))
        {
            // The folder holds the password and the server's accounts: the owner's alone.
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(profile);
            }
            else
            {
                Directory.CreateDirectory(profile, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
        var log = new Log(console, Path.Combine(profile, "toryum.log"));

        EmbeddedServer? embedded = null;
        var address = args.Server;
        if (address is null)
        {
            embedded = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(profile, "server.db") }).ConfigureAwait(false);
            address = embedded.BaseAddress;
            log.Line($"embedded game server at {address}");
        }

        GameServer connection;
        try
        {
            connection = new GameServer(address, log.Line);
        }
        catch
        {
            if (embedded is not null)
            {
                await embedded.DisposeAsync().ConfigureAwait(false);
            }
            throw;
        }

        var settings = new SettingsStore(profile, GameSettings.DeviceKeys, log.Line);
        var services = new EngineServices
        {
            Log = log.Line,
            Settings = settings,
            Server = connection,
            Web = new XdgWebOpener(log.Line),
            Audio = new MasterVolume(audio ?? new SilentAudio(), settings),
            Store = e => new SimulatedStore(e, pendingFile: Path.Combine(profile, "store.json")),
        };
        var engine = new Engine(SceneBuilders.All(new GameConfig { WebSite = connection.BaseAddress }), services);
        engine.Start(SceneIndex.SignIn);
        return new GameLauncher(profile, log, engine, connection, embedded);
    }

    public async ValueTask DisposeAsync()
    {
        // The server stops first: it lets the requests it is serving finish, so the game's last writes land.
        if (embedded is not null)
        {
            await embedded.DisposeAsync().ConfigureAwait(false);
        }
        connection.Dispose();
    }
}
