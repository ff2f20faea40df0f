/*
 * Brings a test to a usable home scene and gives short ways to the two lock holders on its main
 * camera. OpenAsync signs in, lets the caller prepare the session, launches, and waits until
 * mousondown is free.
 */
using Toryum.Client.Account;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Flow;

/// <summary>A signed-in player's home scene, once the base is built and the lock it holds meanwhile is free.</summary>
internal static class HomeBase
{
    public static async Task<HeadlessHost> OpenAsync(GameSession session, string user, Func<GameSession, Task>? arrange = null)
    {
        await session.SignedInAsync(user);
        if (arrange is not null)
        {
            // Runs after the sign-in, so the account exists, and before the launch, so the scene
            // loads what was arranged.
            await arrange(session);
        }

        var host = session.Launch(SceneIndex.Home);
        host.Step(2);
        Assert.True(host.RunUntil(() => !host.Record().mousondown), "the base was never built");
        host.Step();
        return host;
    }

    public static vericekme Record(this HeadlessHost host) => host.Scene.MainCameraObject!.GetComponent<vericekme>()!;

    public static camerapaneldurum PanelFlag(this HeadlessHost host) => host.Scene.MainCameraObject!.GetComponent<camerapaneldurum>()!;
}
