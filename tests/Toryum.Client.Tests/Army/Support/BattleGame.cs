using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Army.Support;

/// <summary>
/// A battle as a test drives it: an attacker with a given army and stock, an opponent of the test's own
/// (a real account, so its stock can be read back), the raid or pirate scene launched on the real server.
/// </summary>
internal sealed class BattleGame : IAsyncDisposable
{
    public const string Attacker = "Akinci";
    public const string Opponent = "Hedef";

    /// <summary>Eight soldiers of type 7 at level 1, twelve of type 1 at level 1.</summary>
    public const string Army = "101210001000100010001000100800000000";

    private BattleGame(GameSession session) => Session = session;

    public GameSession Session { get; }

    public HeadlessHost Host => Session.Host;

    public static async Task<BattleGame> StartAsync() => new(await GameSession.StartAsync());

    /// <summary>Registers both players; the opponent's shield is off and its stock and base as given.</summary>
    public async Task PrepareAsync(string army = Army, long capacity = 100000, (string Column, string Value)[]? attacker = null, (string Column, string Value)[]? opponent = null)
    {
        Assert.True(await Session.RegisterAsync(Opponent));
        await Session.WriteColumnsAsync(Opponent, [("kalkan", "0"), .. opponent ?? []]);
        await Session.SignedInAsync(Attacker);
        await Session.WriteColumnsAsync(Attacker, [("asker", army), ("toryum", "1000"), ("uranyum", "2000"), .. attacker ?? []]);
        var settings = new SettingsStore(Session.ProfileDirectory, GameSettings.DeviceKeys);
        settings.SetInt(saldircode.CapacityKey, (int)capacity);
        settings.SetString(savasvericekme.OpponentKey, Opponent);
    }

    /// <summary>Launches the raid scene and steps until the opponent's base stands and the army has been read.</summary>
    public HeadlessHost OpenRaid()
    {
        var host = Session.Launch(SceneIndex.Raid);
        Assert.True(host.RunUntil(() => Raid.kuruldu && Controller.Run.gelenveri is not null && Controller.tasim.Length > 0 && Raid.a.Exists(m => m.ActiveSelf)), $"the raid base was never built (built {Raid.kuruldu}, army {Controller.Run.gelenveri}, stones '{Controller.tasim}', markers {Raid.a.Count(m => m.ActiveSelf)}, log {string.Join(" | ", Session.Log.TakeLast(5))})");
        return host;
    }

    /// <summary>Launches the pirate scene for base k and steps until it stands and the army has been read.</summary>
    public HeadlessHost OpenPirate(int k)
    {
        new SettingsStore(Session.ProfileDirectory, GameSettings.DeviceKeys).SetString(pvpsahne.LevelKey, k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var host = Session.Launch(SceneIndex.PirateBattle);
        Assert.True(host.RunUntil(() => Pirate.Kuruldu && PirateController.Run.gelenveri is not null && PirateController.urum.Length > 0 && Pirate.a.Exists(m => m.ActiveSelf)), "the pirate base was never built");
        return host;
    }

    public savasvericekme Raid => Host.Scene.MainCameraObject!.GetComponent<savasvericekme>()!;

    public saldircode Controller => Host.Scene.MainCameraObject!.GetComponent<saldircode>()!;

    public pvpsahne Pirate => Host.Scene.MainCameraObject!.GetComponent<pvpsahne>()!;

    public pvpsaldircode PirateController => Host.Scene.MainCameraObject!.GetComponent<pvpsaldircode>()!;

    /// <summary>Opens the unit choice and starts the battle.</summary>
    public void Start(bool pirate = false)
    {
        Host.Press(pirate ? "birliksecbut" : "saldırbutton");
        Host.Press(pirate ? "simdisaldir" : "saldir");
    }

    /// <summary>Chooses type t on the deploy bar and drops <paramref name="count"/> soldiers on the ground in front of the base.</summary>
    public void Drop(int t, int count, float x = 0f)
    {
        Host.Press("asker" + t);
        for (var i = 0; i < count; i++)
        {
            TapGround(new Vector3(x + ((i % 5) * 0.3f) - 0.6f, 0f, -2.8f));
        }
    }

    public void TapGround(Vector3 at) => Host.ClickAt(Host.ScreenOf(at));

    public string Column(string user, string column) => Session.Column(user, column);

    public ValueTask DisposeAsync() => Session.DisposeAsync();
}
