using Toryum.Platform.Core;
using Toryum.Platform.Hosting;

namespace Toryum.Platform.Tests.Core;

/// <summary>Builds a real engine around scene builders given inline.</summary>
internal static class TestScenes
{
    public static HeadlessHost Host(Action<Scene> scene0, Action<Scene>? scene1 = null, List<string>? log = null)
    {
        var builders = new Dictionary<int, Action<Scene>> { [0] = scene0 };
        if (scene1 is not null)
        {
            builders[1] = scene1;
        }
        var engine = new Engine(builders, new EngineServices { Log = line => log?.Add(line) });
        engine.Start(0);
        return new HeadlessHost(engine);
    }
}
