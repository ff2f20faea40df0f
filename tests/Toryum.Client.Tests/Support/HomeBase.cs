using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tasks;

namespace Toryum.Client.Tests.Support;

/// <summary>The home scene as a test drives it: a signed-in player whose row holds given columns, the record holder, the game's loop.</summary>
internal static class HomeBase
{
    /// <summary>
    /// Registers <paramref name="user"/>, signs in on the profile, writes the columns on the server and launches
    /// the home scene, through <paramref name="through"/> when given (not yet stepped).
    /// </summary>
    public static async Task<HeadlessHost> LaunchHomeAsync(this GameSession session, string user, Uri? through = null, params (string Column, string Value)[] columns)
    {
        await session.SignedInAsync(user);
        await session.WriteColumnsAsync(user, columns);
        return session.Launch(SceneIndex.Home, through);
    }

    /// <summary>As <see cref="LaunchHomeAsync"/>, then steps until the base is built and the lock it holds meanwhile is free, and one frame more.</summary>
    public static async Task<HeadlessHost> OpenHomeAsync(this GameSession session, string user, params (string Column, string Value)[] columns)
    {
        var host = await session.LaunchHomeAsync(user, null, columns);
        host.WaitUntilBuilt();
        host.Step();
        return host;
    }

    /// <summary>Writes columns of the account's row straight on the server, each of which must be taken.</summary>
    public static async Task WriteColumnsAsync(this GameSession session, string user, params (string Column, string Value)[] columns)
    {
        foreach (var (column, value) in columns)
        {
            Assert.Equal("Başarılı", await session.WriteColumnAsync(user, GameSession.Password, column, value));
        }
    }

    /// <summary>Steps until the base of the home scene is built (which also frees the lock).</summary>
    public static void WaitUntilBuilt(this HeadlessHost host) =>
        Assert.True(host.RunUntil(() => host.Scene.BuildIndex == SceneIndex.Home && !host.Record().durum), "the base was never built");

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

    public static vericekme Record(this Scene scene) => scene.MainCameraObject!.GetComponent<vericekme>()!;

    public static camerapaneldurum PanelFlag(this Scene scene) => scene.MainCameraObject!.GetComponent<camerapaneldurum>()!;

    public static vericekme Record(this HeadlessHost host) => host.Scene.Record();

    public static camerapaneldurum PanelFlag(this HeadlessHost host) => host.Scene.PanelFlag();

    /// <summary>The column as the server holds it now, read outside the game's loop.</summary>
    public static string Column(this GameSession session, string user, string column) =>
        Task.Run(() => session.ReadColumnAsync(user, GameSession.Password, column)).GetAwaiter().GetResult();

    /// <summary>Steps until the server holds <paramref name="value"/> in the column.</summary>
    public static void WaitForColumn(this HeadlessHost host, GameSession session, string user, string column, string value)
    {
        var seen = "";
        Assert.True(
            host.RunUntil(() => (seen = session.Column(user, column)) == value, maxFrames: 600),
            $"column {column} stayed {seen}, expected {value}");
    }
}
