/*
 * Plays the home scene's upgrade panels headlessly against a real server. StartAsync signs the
 * player in and sets the proxy up; LaunchAsync must then run before Host, Engine, Panel or a
 * widget is used, because Host is null until then. A launch reads the record straight from the
 * server, builds the scene from it and gives the game a connection through the proxy. The proxy,
 * the log and the session live across launches, while Host and the scene are replaced.
 */
using System.Numerics;
using Toryum.Client.Account;
using Toryum.Client.Account.Requests;
using Toryum.Client.Base;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Net;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Storage;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Upgrade.Support;

/// <summary>
/// One signed-in player against the real server (through a <see cref="RecordingProxy"/>), in a home
/// scene made of the record component set from the server's record and one building with its panels.
/// <see cref="LaunchAsync"/> starts the game afresh on the same profile and server, as a restart would.
/// </summary>
internal sealed class UpgradeGame : IAsyncDisposable
{
    public const string User = "insaatci1";
    public const string Password = "sifre1234";

    /// <summary>
    /// Each launch adds one, and none is disposed before DisposeAsync, so a relaunch leaves the
    /// earlier game's connection open.
    /// </summary>
    private readonly List<GameServer> connections = [];

    private UpgradeGame(GameSession session, RecordingProxy proxy, BuildingKind kind)
    {
        Session = session;
        Proxy = proxy;
        Kind = kind;
    }

    public GameSession Session { get; }

    public RecordingProxy Proxy { get; }

    public BuildingKind Kind { get; }

    /// <summary>
    /// AddLog appends under a lock on this list, for every launch; a reader must take the same lock
    /// while lines may still arrive.
    /// </summary>
    public List<string> Log { get; } = [];

    public HeadlessHost Host { get; private set; } = null!;

    public Engine Engine => Host.Engine;

    public SettingsStore Settings => Engine.Services.Settings;

    /// <summary>
    /// Searched anew at each access, so it follows the current launch; a panel kept from before a
    /// relaunch belongs to the old scene.
    /// </summary>
    public UpgradePanel Panel =>
        Engine.Scene.Objects.Select(o => o.GetComponent<UpgradePanel>()).FirstOrDefault(p => p is not null && p.kind == Kind)
        ?? throw new InvalidOperationException($"no {Kind} in the scene");

    public GameObject Building => Panel.GameObject;

    public vericekme Record => Engine.Scene.MainCameraObject!.GetComponent<vericekme>()!;

    public camerapaneldurum CameraPanel => Engine.Scene.MainCameraObject!.GetComponent<camerapaneldurum>()!;

    public static async Task<UpgradeGame> StartAsync(BuildingKind kind = BuildingKind.karargah)
    {
        var session = await GameSession.StartAsync();
        await session.SignedInAsync(User, Password);
        // The proxy starts after the sign-in, so its counts begin with the first launch.
        return new UpgradeGame(session, RecordingProxy.Start(session.Server.BaseAddress), kind);
    }

    /// <summary>Starts the game on the home scene with the record as the server holds it now.</summary>
    public async Task LaunchAsync(Action<vericekme>? adjust = null)
    {
        // Fetched first because the scene builder is synchronous and cannot await. The builder
        // captures this snapshot, so loading the home scene again within one launch reuses it.
        var record = await FetchRecordAsync();
        var connection = new GameServer(Proxy.BaseAddress, AddLog);
        connections.Add(connection);
        var services = new EngineServices
        {
            Log = AddLog,
            Settings = new SettingsStore(Session.ProfileDirectory, GameSettings.DeviceKeys, AddLog),
            Server = connection,
        };
        var builders = new Dictionary<int, Action<Scene>> { [SceneIndex.Home] = s => Build(s, record, adjust) };
        var engine = new Engine(builders, services);
        engine.Start(SceneIndex.Home);
        Host = new HeadlessHost(engine);
        Host.Step();
    }

    public Task<string> ColumnAsync(string column) => Session.ReadColumnAsync(User, Password, column);

    public Task<string> WriteAsync(string column, string value) => Session.WriteColumnAsync(User, Password, column, value);

    /// <summary>The building's own widget of that name (several buildings share the names).</summary>
    public T Widget<T>(string name)
        where T : Widget =>
        Building.FindChild(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} '{name}' on the building");

    /// <summary>
    /// False for a missing child as well as a hidden one, whereas Widget throws when the name is
    /// missing.
    /// </summary>
    public bool Shown(string name) => Building.FindChild(name) is { } o && o.ActiveInHierarchy;

    public string Text(string name) => Widget<Label>(name).Text;

    /// <summary>Presses and releases over the building's shown widget.</summary>
    public void Press(string name)
    {
        var widget = Widget<Widget>(name);
        Assert.True(widget.GameObject.ActiveInHierarchy, $"'{name}' is not shown");
        // The click goes to a screen point, the widget's centre: position (900, 10) with size
        // (100, 30) gives (950, 25) before the conversion to pixels.
        Host.ClickAt(Engine.Screen.ToPixels(widget.AbsolutePosition + (widget.Size / 2f)));
    }

    public void Tap() => Host.Tap(Building);

    /// <summary>Steps until <paramref name="count"/> column writes have reached the server and every request so far has its reply.</summary>
    public void RunUntilWrites(int count)
    {
        // Writes are counted since StartAsync, not since the last launch: two before a relaunch
        // and one after need a count of 3. A write held by HoldNext never counts as relayed, so
        // the condition cannot be met once one is held.
        Assert.True(
            Host.RunUntil(() => Proxy.Writes.Count >= count && Proxy.Relayed >= Proxy.Requests),
            $"writes so far: {string.Join(", ", Proxy.Writes)}");
        // The proxy counts a reply when it has sent it, which may be before the game has acted on
        // it; these frames give the game time to.
        Host.Step(3);
    }

    public async ValueTask DisposeAsync()
    {
        // Closed from the client end inwards: the game's connections, then the proxy, then the
        // session with its server.
        foreach (var c in connections)
        {
            c.Dispose();
        }

        Proxy.Dispose();
        await Session.DisposeAsync();
    }

    private async Task<PlayerRecord> FetchRecordAsync()
    {
        // Goes past the proxy, so this request does not show in its counts.
        using var connection = new GameServer(Session.Server.BaseAddress);
        var reply = await connection.Post("/baglanti/vericekme.php", new Credentials(User, Password).Fields());
        Assert.True(PlayerRecord.TryParse(reply, out var record), reply);
        return record;
    }

    private void Build(Scene scene, PlayerRecord record, Action<vericekme>? adjust)
    {
        var camera = scene.CreateObject("Main Camera");
        // Record and CameraPanel look their components up on this object.
        scene.MainCameraObject = camera;
        camera.Transform.Position = new Vector3(0f, 8f, -8f);
        camera.Transform.LookAt(Vector3.Zero);
        camera.AddComponent<Platform.Camera.Camera>();
        var v = camera.AddComponent<vericekme>();
        // Spread into a new collection, so a slot the game changes does not alter the captured
        // record.
        v.ver = [.. record.Slots];
        v.karargah = record.Karargah;
        v.gelistirmehan = record.Gelistirmehan;
        v.askerhan = record.Askerhan;
        v.depo = record.Depo;
        v.toryumtop = record.Toryumtop;
        v.uranyumtop = record.Uranyumtop;
        v.kisla = record.Kisla;
        v.insaatci = record.Insaatci;
        v.durum = false;
        v.durum2 = false;
        v.mousondown = false;
        // Runs after the record's values are set, so its changes win over them, but the labels
        // below still show the record's own amounts.
        adjust?.Invoke(v);
        camera.AddComponent<camerapaneldurum>();
        scene.CreateLabel("toryum", null, 900f, 10f, 100f, 30f, record.Toryum);
        scene.CreateLabel("uranyum", null, 1010f, 10f, 100f, 30f, record.Uranyum);
        scene.CreateLabel("baryum", null, 1120f, 10f, 100f, 30f, record.Baryum);

        // Shaped as the base's templates make a building: its model and collider on its own object.
        var building = scene.CreateObject(Kind.Column() + "_obj");
        building.Transform.Position = new Vector3(-3f, 0f, 0f);
        building.AddComponent<ModelRenderer>().Add(Primitive.Box(0.9f, 1.2f, 0.9f, Color.White).At(0f, 0.6f, 0f));
        var collider = building.AddComponent<BoxCollider>();
        // Matches the model's box: centre 0.6 and height 1.2 span y from 0 to 1.2.
        collider.Center = new Vector3(0f, 0.6f, 0f);
        collider.Size = new Vector3(0.9f, 1.2f, 0.9f);
        BuildingPanels.Attach(building, Kind);
    }

    private void AddLog(string line)
    {
        lock (Log)
        {
            Log.Add(line);
        }
    }
}
