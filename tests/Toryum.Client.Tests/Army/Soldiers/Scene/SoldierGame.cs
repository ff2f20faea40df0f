using Toryum.Client.Army.Soldiers;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Storage;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Army.Soldiers.Scene;

/// <summary>
/// A signed-in player whose base holds the soldier hangar, the barracks and the development hall,
/// in the real home scene against the real server through a relay. <see cref="Launch"/> starts the
/// game afresh on the same profile and server, as a restart would.
/// </summary>
internal sealed class SoldierGame : IAsyncDisposable
{
    public const string User = "askerci1";
    public const string NewArmy = "100010001000100010001000100000000000";

    private SoldierGame(GameSession session, ServerRelay relay)
    {
        Session = session;
        Relay = relay;
    }

    public GameSession Session { get; }

    public ServerRelay Relay { get; }

    public HeadlessHost Host => Session.Host;

    public SettingsStore Settings => Session.Settings;

    /// <summary>The army as the server holds it now.</summary>
    public string Army => Session.Column(User, "asker");

    public static async Task<SoldierGame> StartAsync(int level = 30, string army = NewArmy)
    {
        var session = await GameSession.StartAsync();
        await session.SignedInAsync(User);
        await session.WriteColumnsAsync(
            User,
            ("seviye", NumberText.Whole(level)), ("toryum", "1000000"), ("uranyum", "1000000"), ("baryum", "1000"),
            ("askerhan", "1"), ("askerhanx", "2"), ("askerhany", "1"),
            ("kisla", "1"), ("kislax", "-2"), ("kislay", "1"),
            ("gelistirmehan", "1"), ("gelistirmehanx", "3"), ("gelistirmehany", "-1"),
            ("asker", army));
        return new SoldierGame(session, session.StartRelay());
    }

    /// <summary>Starts the game on the home scene and steps until its base is built.</summary>
    public void Launch()
    {
        Session.Launch(SceneIndex.Home, Relay.BaseAddress).WaitUntilBuilt();
        Host.Step();
    }

    public GameObject Building(BuildingKind kind) =>
        Host.Scene.Objects.Select(o => o.GetComponent<UpgradePanel>()).FirstOrDefault(p => p is not null && p.kind == kind)?.GameObject
        ?? throw new InvalidOperationException($"no {kind} in the scene");

    public T Widget<T>(BuildingKind kind, string name)
        where T : Widget => Host.Within(Building(kind)).Widget<T>(name);

    public T Part<T>(BuildingKind kind, string name)
        where T : Component =>
        Building(kind).FindChild(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on '{name}' of {kind}");

    public bool Shown(BuildingKind kind, string name) => Host.Within(Building(kind)).Shown(name);

    public string Text(BuildingKind kind, string name) => Host.Within(Building(kind)).Text(name);

    public void Press(BuildingKind kind, string name) => Host.Within(Building(kind)).Press(name);

    /// <summary>Taps the building and opens the member panel behind its action button.</summary>
    public void Open(BuildingKind kind, string action)
    {
        Host.Tap(Building(kind));
        Press(kind, action);
    }

    /// <summary>Orders <paramref name="count"/> soldiers of <paramref name="type"/> through the production panel.</summary>
    public void Order(int type, int count)
    {
        var t = NumberText.Whole(type);
        Open(BuildingKind.askerhan, "askeruretbuton");
        Assert.True(Host.RunUntil(() => Part<askeruretbuton>(BuildingKind.askerhan, "askeruretim").verlevel.Length > 0));
        Press(BuildingKind.askerhan, "asker" + t + "onclick");
        for (var i = 0; i < count; i++)
        {
            Press(BuildingKind.askerhan, "ileribot");
        }

        Press(BuildingKind.askerhan, "satinal");
        Assert.True(Host.RunUntil(() => Countdown(type).durum), "the order's countdown never started");
        Close(BuildingKind.askerhan, "askerpanelkapat");
    }

    public askeruret Countdown(int type) => Part<askeruret>(BuildingKind.askerhan, "asker" + NumberText.Whole(type));

    public askeryukselt Card(int index) => Part<askeryukselt>(BuildingKind.gelistirmehan, "askeryukselt" + NumberText.Whole(index));

    /// <summary>Starts the upgrade of card <paramref name="index"/> through the development panel.</summary>
    public void Upgrade(int index)
    {
        var i = NumberText.Whole(index);
        Open(BuildingKind.gelistirmehan, "askergelistirbuton");
        Press(BuildingKind.gelistirmehan, "askeryukseltbutton" + i);
        Assert.True(Host.RunUntil(() => Text(BuildingKind.gelistirmehan, "gereklisure_text" + i).Length > 0));
        Press(BuildingKind.gelistirmehan, "gelistirbutpanel" + i);
        Assert.True(Host.RunUntil(() => Card(index).insadurum), "the upgrade's countdown never started");
        Close(BuildingKind.gelistirmehan, "askergelistirpanelkapat");
    }

    /// <summary>Closes a member panel and the building's action panel behind it.</summary>
    public void Close(BuildingKind kind, string close)
    {
        Press(kind, close);
        Press(kind, "kapatbut");
    }

    /// <summary>Steps until the server holds <paramref name="value"/> in the column.</summary>
    public void Expect(string column, string value) => Host.WaitForColumn(Session, User, column, value);

    /// <summary>Steps until every request so far has its reply (or is held for good).</summary>
    public void Settle()
    {
        Assert.True(Host.RunUntil(() => Relay.Settled >= Relay.Requests));
        Host.Step(3);
    }

    public static ArmyString Parse(string text)
    {
        Assert.True(ArmyString.TryParse(text, out var army), $"'{text}' is no army text");
        return army;
    }

    public async ValueTask DisposeAsync() => await Session.DisposeAsync();
}
