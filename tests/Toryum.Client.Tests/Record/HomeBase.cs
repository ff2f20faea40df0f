using Toryum.Client.Account;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tasks;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Record;

/// <summary>The home scene as a test drives it: a player whose row holds given columns, the record holder, what is on screen.</summary>
internal static class HomeBase
{
    public const string Password = "sifre1234";

    /// <summary>Registers <paramref name="user"/>, signs in on the profile, writes the columns on the server, launches scene 1 (not yet stepped).</summary>
    public static async Task<HeadlessHost> LaunchHomeAsync(this GameSession session, string user, Uri? through = null, params (string Column, string Value)[] columns)
    {
        await session.SignedInAsync(user, Password);
        foreach (var (column, value) in columns)
        {
            Assert.Equal("Başarılı", await session.WriteColumnAsync(user, Password, column, value));
        }

        return session.Launch(SceneIndex.Home, through);
    }

    public static vericekme Record(this HeadlessHost host) => host.Scene.MainCameraObject!.GetComponent<vericekme>()!;

    /// <summary>
    /// Runs <paramref name="action"/> in the next frame's reply step, on the game's loop, as a purchase's reply
    /// calls the refetch; the tasks it starts then reply on the loop too, never on a test thread.
    /// </summary>
    public static void OnLoop(this HeadlessHost host, Action action)
    {
        var scene = host.Scene;
        new OwnerContext(host.Engine.Loop, () => scene.IsLoaded).Post(_ => action(), null);
        host.Step();
    }

    /// <summary>Steps until the base of the home scene is built.</summary>
    public static void WaitUntilBuilt(this HeadlessHost host) =>
        Assert.True(host.RunUntil(() => host.Scene.BuildIndex == SceneIndex.Home && !host.Record().durum), "the base was never built");

    public static string LabelText(this HeadlessHost host, string name) => host.Widget<Label>(name).Text;

    public static bool IsShown(this HeadlessHost host, string name) =>
        (host.Scene.Find(name) ?? throw new InvalidOperationException($"no object named {name}")).ActiveSelf;

    /// <summary>Live objects made from the template of this name, in creation order.</summary>
    public static List<GameObject> Built(this HeadlessHost host, string template) =>
        [.. host.Scene.Objects.Where(o => o.IsAlive && o.Name == template)];

    /// <summary>A market buy button as the building market would give it, so the construction can switch it off.</summary>
    public static Button AddBuyButton(this HeadlessHost host, string name)
    {
        var button = host.Scene.CreateObject(name).AddComponent<Button>();
        return button;
    }

    /// <summary>The column as the server holds it now, read outside the game's loop.</summary>
    public static string Column(this GameSession session, string user, string column) =>
        Task.Run(() => session.ReadColumnAsync(user, Password, column)).GetAwaiter().GetResult();

    /// <summary>Steps until the server holds <paramref name="value"/> in the column.</summary>
    public static void WaitForColumn(this HeadlessHost host, GameSession session, string user, string column, string value)
    {
        var seen = "";
        Assert.True(
            host.RunUntil(() => (seen = session.Column(user, column)) == value, maxFrames: 600),
            $"column {column} stayed {seen}, expected {value}");
    }
}
