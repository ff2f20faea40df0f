using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Storage;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Rewards.Support;

/// <summary>
/// One signed-in player in the real home scene against the real server, through a relay that notes the
/// writes. <see cref="Launch"/> starts the game afresh on the same profile and server, as a restart would.
/// </summary>
internal sealed class RewardGame : IAsyncDisposable
{
    private RewardGame(GameSession session, ServerRelay relay, string user)
    {
        Session = session;
        Relay = relay;
        User = user;
    }

    public GameSession Session { get; }

    public ServerRelay Relay { get; }

    public string User { get; }

    public HeadlessHost Host => Session.Host;

    public Engine Engine => Session.Engine;

    public SettingsStore Settings => Session.Settings;

    public vericekme Record => Host.Record();

    /// <summary>A new player registered on the session's day, with the given columns written on the server.</summary>
    public static async Task<RewardGame> StartAsync(string user, DateTimeOffset? now = null, params (string Column, string Value)[] columns)
    {
        var session = await GameSession.StartAsync(now);
        await session.SignedInAsync(user);
        await session.WriteColumnsAsync(user, columns);
        return new RewardGame(session, session.StartRelay(), user);
    }

    /// <summary>Starts the game on the home scene and steps until the base is built.</summary>
    public void Launch()
    {
        Session.Launch(SceneIndex.Home, Relay.BaseAddress).WaitUntilBuilt();
        Host.Step();
    }

    /// <summary>The first object built from the template of that name.</summary>
    public GameObject Landmark(string template) => Host.Built(template).FirstOrDefault() ?? throw new InvalidOperationException($"no {template} in the scene");

    public T Component<T>(string template)
        where T : Component => Landmark(template).GetComponent<T>()!;

    /// <summary>The widget of that name: under <paramref name="owner"/> when given (buildings share panel names), else anywhere.</summary>
    public T Widget<T>(string name, GameObject? owner = null)
        where T : Widget => Host.Within(owner).Widget<T>(name);

    public string Text(string name, GameObject? owner = null) => Widget<Label>(name, owner).Text;

    public bool Interactable(string name, GameObject? owner = null) => Widget<Button>(name, owner).Interactable;

    public bool Shown(string name, GameObject? owner = null) => Widget<Widget>(name, owner).GameObject.ActiveInHierarchy;

    /// <summary>Presses and releases over a shown widget.</summary>
    public void Press(string name, GameObject? owner = null) => Host.Within(owner).Press(name);

    /// <summary>Taps the building and opens its big panel through the action panel's button.</summary>
    public GameObject Open(string template, string openButton)
    {
        var building = Landmark(template);
        Host.Tap(building);
        Assert.True(Shown("islemlerpanel", building), $"the action panel of {template} did not open");
        Press(openButton, building);
        return building;
    }

    public void RunUntil(Func<bool> condition, string what) => Assert.True(Host.RunUntil(condition, maxFrames: 2000), what);

    /// <summary>Steps until the server holds the value in the column.</summary>
    public void WaitForColumn(string column, string value) => Host.WaitForColumn(Session, User, column, value);

    public string Column(string column) => Session.Column(User, column);

    /// <summary>Steps until every request so far has its reply (or is held for good), then a few frames more.</summary>
    public void Settle()
    {
        Assert.True(Host.RunUntil(() => Relay.Settled >= Relay.Requests && Engine.Loop.Pending == 0), "requests stayed unanswered");
        Host.Step(3);
    }

    public async ValueTask DisposeAsync() => await Session.DisposeAsync();
}
