using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Toryum.Client;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Units;
using Toryum.Client.Scenes;
using Toryum.Client.Scenes.Battle;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Input;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;

namespace Toryum.Bench.Battle;

/// <summary>
/// The logic of one raid frame with 200 soldiers against 30 turrets and 40 walls (the real raid scene, its
/// units and physics, no drawing), beside an empty frame in the same run. Each invocation runs frames of a
/// fresh battle: the march (every soldier seeking and walking, far from any gun: nothing is made or lost, the
/// steady state) or the fight six seconds in (shots, bullets, losses, falls).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(BattleBenchConfig))]
public class RaidFrameBenchmarks
{
    public const int Soldiers = 200;
    public const int Turrets = 30;
    public const int Walls = 40;
    private const int FramesPerInvoke = 120;
    private const float Frame = 1f / 60f;

    private readonly InputFrame input = new();
    private readonly string profile = Path.Combine(Path.GetTempPath(), "toryum-bench-" + Guid.NewGuid().ToString("N"));
    private Engine empty = null!;
    private Engine battle = null!;
    private GameServer? nowhere;

    [Params("march", "fight")]
    public string Phase { get; set; } = "march";

    [GlobalSetup]
    public void Setup()
    {
        empty = new Engine(new Dictionary<int, Action<Scene>> { [0] = _ => { } }, new EngineServices());
        empty.Start(0);
        for (var i = 0; i < 10; i++)
        {
            empty.RunFrame(Frame, input);
        }
    }

    [IterationSetup(Target = nameof(BattleFrame))]
    public void FreshBattle()
    {
        nowhere?.Dispose();

        // Requests go to a closed loopback port and fail at once, so the scene runs on what the bench builds.
        nowhere = new GameServer(new Uri("http://127.0.0.1:9"));
        battle = Raid(nowhere, profile, Phase == "march" ? -14f : -6.5f);
        if (Phase == "fight")
        {
            for (var i = 0; i < 360; i++)
            {
                battle.RunFrame(Frame, input);
            }
        }

        var scene = battle.Scene;
        Console.WriteLine($"// {Phase}: {scene.FindWithTag(BattleTags.Enemy).Count} soldiers, {scene.FindWithTag(BattleTags.Tar).Count} defended objects, {scene.Objects.Count} objects");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        nowhere?.Dispose();
        try
        {
            Directory.Delete(profile, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark(Baseline = true, Description = "empty frame", OperationsPerInvoke = FramesPerInvoke)]
    public void EmptyFrame()
    {
        for (var i = 0; i < FramesPerInvoke; i++)
        {
            empty.RunFrame(Frame, input);
        }
    }

    [Benchmark(Description = "raid frame", OperationsPerInvoke = FramesPerInvoke)]
    public void BattleFrame()
    {
        for (var i = 0; i < FramesPerInvoke; i++)
        {
            battle.RunFrame(Frame, input);
        }
    }

    /// <summary>The raid scene with its base and soldiers in place and the clock running.</summary>
    public static Engine Raid(GameServer server, string profile, float startZ)
    {
        var services = new EngineServices { Settings = new SettingsStore(profile, GameSettings.DeviceKeys), Server = server };
        var config = new GameConfig { WebSite = new Uri("http://127.0.0.1:9") };
        var engine = new Engine(new Dictionary<int, Action<Scene>> { [SceneIndex.Raid] = s => RaidScene.Build(s, config) }, services);
        engine.Start(SceneIndex.Raid);

        // Let the start reads fail and come back before the battle is set up.
        for (var i = 0; i < 200 && engine.Loop.Pending >= 0; i++)
        {
            engine.RunFrame(Frame, new InputFrame());
            Thread.Sleep(1);
        }

        var camera = engine.Scene.MainCameraObject!;
        var raid = camera.GetComponent<savasvericekme>()!;
        var controller = camera.GetComponent<saldircode>()!;
        Assert(OpponentRecord.TryParse(Record(), out var record), "the bench's record");
        raid.ver = record;
        raid.sahne();
        Assert(ArmyString.TryParse("100010001000100010001000100000000000", out var army), "the bench's army");
        controller.Run.gelenveri = army;
        for (var i = 0; i < Soldiers; i++)
        {
            var t = (i % 7) + 1;
            var at = new Vector3(-4f + (i % 25 * 0.33f), UnitTemplates.Lift, startZ + (i / 25 * 0.2f));
            camera.GetComponent<saldircode>()!.Instantiate(controller.Deck.asker[t - 1], at, Quaternion.Identity);
        }

        camera.GetComponent<TaggedObjects>()!.Invalidate();
        controller.sayacdurum = true;
        raid.saldiridurum = true;
        engine.RunFrame(Frame, new InputFrame());
        return engine;
    }

    private static string Record()
    {
        var s = Enumerable.Repeat("0", OpponentRecord.SlotCount).ToArray();
        (s[1], s[2], s[4], s[29], s[32]) = ("50000", "50000", "", "00", "001");
        s[26] = "2";
        var wx = new List<string>();
        var wz = new List<string>();
        for (var i = 0; i < Walls; i++)
        {
            var angle = i * MathF.Tau / Walls;
            wx.Add(Text(2.8f * MathF.Cos(angle)));
            wz.Add(Text(2.8f * MathF.Sin(angle)));
        }

        (s[27], s[28], s[39]) = (string.Join(' ', wx), string.Join(' ', wz), Walls.ToString(CultureInfo.InvariantCulture));
        var tx = new List<string>();
        var tz = new List<string>();
        for (var i = 0; i < Turrets; i++)
        {
            tx.Add(Text(-2.5f + (i % 6 * 1f)));
            tz.Add(Text(-2f + (i / 6 * 1f)));
        }

        s[44] = string.Concat(Enumerable.Repeat("3 ", Turrets));
        (s[45], s[46], s[47]) = (string.Join(' ', tx), string.Join(' ', tz), Turrets.ToString(CultureInfo.InvariantCulture));
        return string.Join('%', s);
    }

    private static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static void Assert(bool condition, string what)
    {
        if (!condition)
        {
            throw new InvalidOperationException(what + " does not read.");
        }
    }
}
