/*
 * Starts an engine on the game's scenes plus one that the calling test builds, and opens that one
 * first. The engine gets the session's log, profile folder, server address and web access, so the
 * test scene works with the same stored settings and server as the session's other launches.
 */
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Flow;

/// <summary>The game's scenes plus a scene of the test's own, on the session's profile and server.</summary>
internal static class ExtraScenes
{
    public const int TestScene = 90;

    public static HeadlessHost LaunchWith(this GameSession session, Action<Scene> testScene)
    {
        // The scenes are copied into a new dictionary, and the indexer would replace a game scene
        // that already had this number.
        var builders = new Dictionary<int, Action<Scene>>(SceneBuilders.All(session.Config)) { [TestScene] = testScene };
        var services = new EngineServices
        {
            Log = session.Log.Add,
            Settings = new SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys),
            Server = new GameServer(session.Server.BaseAddress),
            Web = session.Web,
        };
        var engine = new Engine(builders, services);
        engine.Start(TestScene);
        return new HeadlessHost(engine);
    }
}
