using Toryum.Platform.Core;
using Toryum.Platform.Hosting;

namespace Toryum.Platform.Tests.Physics;

/// <summary>A one-scene engine in the headless host; failures of steps are collected instead of logged.</summary>
internal sealed class TestScene
{
    public TestScene(Action<Scene> build)
    {
        var engine = new Engine(new Dictionary<int, Action<Scene>> { [0] = build }, new EngineServices { Log = Failures.Add });
        engine.Start(0);
        Host = new HeadlessHost(engine);
    }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Scene;

    public List<string> Failures { get; } = [];
}
