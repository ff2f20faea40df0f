using Toryum.Platform.Audio;
using Toryum.Platform.Commerce;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Platform.Web;

namespace Toryum.Platform.Core;

/// <summary>The services a game's components reach through <see cref="Component.Engine"/>; the host fills them.</summary>
public sealed class EngineServices
{
    private readonly SettingsStore? settings;
    private readonly GameServer? server;

    /// <summary>The diagnostic log: one line per call, no levels, never a password.</summary>
    public Action<string> Log { get; init; } = static _ => { };

    /// <summary>The stored settings; throws when the host gave none.</summary>
    public SettingsStore Settings
    {
        get => settings ?? throw new InvalidOperationException("The engine was started without a settings store.");
        init => settings = value;
    }

    /// <summary>The game server; throws when the host gave none.</summary>
    public GameServer Server
    {
        get => server ?? throw new InvalidOperationException("The engine was started without a game server.");
        init => server = value;
    }

    /// <summary>Requests of the game server still waiting for their reply; 0 without a server.</summary>
    public int RequestsUnderWay => server?.UnderWay ?? 0;

    public IWebOpener Web { get; init; } = new RecordingWebOpener();

    /// <summary>Where one-shot sounds go; silent unless the host opened an audio device.</summary>
    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>The store; null lets the engine use its simulated one, drawn in the active scene.</summary>
    public Func<Engine, IStore>? Store { get; init; }

    /// <summary>The advertising service; null lets the engine use its simulated one.</summary>
    public Func<Engine, IAdverts>? Adverts { get; init; }
}
