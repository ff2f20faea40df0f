using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Storage;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Upgrades.Support;

/// <summary>
/// One signed-in player in the real home scene against the real server, reached through a
/// <see cref="ServerRelay"/> that notes the order of the writes. <see cref="LaunchAsync"/> starts
/// the game afresh on the same profile and server, as a restart would.
/// </summary>
internal sealed class UpgradeGame : IAsyncDisposable
{
    public const string User = "insaatci1";

    private UpgradeGame(GameSession session, ServerRelay relay, BuildingKind kind)
    {
        Session = session;
        Relay = relay;
        Kind = kind;
    }

    public GameSession Session { get; }

    public ServerRelay Relay { get; }

    public BuildingKind Kind { get; }

    public IReadOnlyList<string> Log => Session.Log;

    public HeadlessHost Host => Session.Host;

    public Engine Engine => Session.Engine;

    public SettingsStore Settings => Session.Settings;

    public UpgradePanel Panel =>
        Engine.Scene.Objects.Select(o => o.GetComponent<UpgradePanel>()).FirstOrDefault(p => p is not null && p.kind == Kind)
        ?? throw new InvalidOperationException($"no {Kind} in the scene");

    public GameObject Building => Panel.GameObject;

    public vericekme Record => Host.Record();

    public camerapaneldurum CameraPanel => Host.PanelFlag();

    /// <summary>
    /// The writes of this building's upgrades, "column=value" in arrival order: the resources, the
    /// builders and the building's level column (the record holder's own writes left out).
    /// </summary>
    public List<string> Writes =>
        [.. Relay.Writes().Where(w => w.StartsWith(Kind.Column + "=", StringComparison.Ordinal)
            || new[] { "insaatci=", "toryum=", "uranyum=", "baryum=" }.Any(c => w.StartsWith(c, StringComparison.Ordinal)))];

    /// <summary>A new player; a building other than the headquarters is built at (2, 1), clear of the others.</summary>
    public static async Task<UpgradeGame> StartAsync(BuildingKind? kind = null)
    {
        kind ??= BuildingKind.karargah;
        var session = await GameSession.StartAsync();
        await session.SignedInAsync(User);
        var game = new UpgradeGame(session, session.StartRelay(), kind);
        if (kind != BuildingKind.karargah)
        {
            await game.WriteAsync(kind.Column + "x", "2");
            await game.WriteAsync(kind.Column + "y", "1");
            if (await game.ColumnAsync(kind.Column) == "0")
            {
                await game.WriteAsync(kind.Column, "1");
            }
        }

        return game;
    }

    /// <summary>Starts the game on the home scene and steps until its base is built from the server's record.</summary>
    public Task LaunchAsync()
    {
        Session.Launch(SceneIndex.Home, Relay.BaseAddress).WaitUntilBuilt();
        return Task.CompletedTask;
    }

    public Task<string> ColumnAsync(string column) => Session.ReadColumnAsync(User, GameSession.Password, column);

    public Task WriteAsync(string column, string value) => Session.WriteColumnsAsync(User, (column, value));

    /// <summary>What the screen shows of the building (every building has its own panels of the same names).</summary>
    public ScreenScope Screen => Host.Within(Building);

    public T Widget<T>(string name)
        where T : Widget => Screen.Widget<T>(name);

    public bool Shown(string name) => Screen.Shown(name);

    public string Text(string name) => Screen.Text(name);

    /// <summary>Presses and releases over the building's shown widget.</summary>
    public void Press(string name) => Screen.Press(name);

    public void Tap() => Host.Tap(Building);

    /// <summary>Steps until <paramref name="count"/> of this building's writes have reached the server and every request so far has its reply (or is held for good).</summary>
    public void RunUntilWrites(int count)
    {
        Assert.True(
            Host.RunUntil(() => Writes.Count >= count && Relay.Settled >= Relay.Requests),
            $"writes so far: {string.Join(", ", Relay.Writes())}");
        Host.Step(3);
    }

    public async ValueTask DisposeAsync()
    {
        await Session.DisposeAsync();
    }
}
