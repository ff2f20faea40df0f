/*
 * Measures what a crowd of objects adds to one engine frame. Setup builds two engines the same
 * way, one with an empty scene and one with a grid of tagged, turning boxes, some of them moving.
 * The two benchmarks then run a single frame each on engines that keep their state from call to
 * call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Toryum.Platform.Core;
using Toryum.Platform.Input;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Bench.Frame;

/// <summary>
/// One frame of the loop with a base-sized crowd of objects (every-frame steps, colliders, moving bodies
/// and their contacts) beside an empty frame measured in the same run.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private readonly InputFrame input = new();
    private Engine empty = null!;
    private Engine crowded = null!;

    /// <summary>
    /// The whole benchmark, including its baseline, is set up and measured once for each of these
    /// counts.
    /// </summary>
    [Params(100, 300)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        empty = Started(_ => { });
        crowded = Started(scene =>
        {
            for (var i = 0; i < Objects; i++)
            {
                var obj = scene.CreateObject($"o{i}");
                obj.Tag = i % 2 == 0 ? "Tar" : "Enemy";
                // Rows of twenty, 0.4 apart: i = 45 stands in column 5, row 2, at x = -2 and z =
                // -3.2. Boxes 0.3 wide leave a gap of 0.1.
                obj.Transform.Position = new Vector3(i % 20 * 0.4f - 4f, 0f, i / 20 * 0.4f - 4f);
                obj.AddComponent(new BoxCollider { Size = new Vector3(0.3f) });
                obj.AddComponent(new ModelRenderer()).Add(Primitive.Box(0.3f, 0.3f, 0.3f, Color.White));
                obj.AddComponent<Spinner>();
                // One object in ten moves along x towards its neighbours, 10 of 100 or 30 of 300,
                // so the physics has contacts to work on.
                if (i % 10 == 0)
                {
                    obj.AddComponent(new Rigidbody { Velocity = new Vector3(0.5f, 0f, 0f) });
                }
            }
        });
        // Ten frames run beforehand keep the work of the first frames out of the measurement.
        for (var i = 0; i < 10; i++)
        {
            empty.RunFrame(1f / 60f, input);
            crowded.RunFrame(1f / 60f, input);
        }
    }

    [Benchmark(Baseline = true, Description = "empty frame")]
    public void EmptyFrame() => empty.RunFrame(1f / 60f, input);

    [Benchmark(Description = "crowded frame")]
    public void CrowdedFrame() => crowded.RunFrame(1f / 60f, input);

    /// <summary>
    /// Both engines get the same services and differ only in what build puts into scene 0.
    /// </summary>
    private static Engine Started(Action<Scene> build)
    {
        var engine = new Engine(new Dictionary<int, Action<Scene>> { [0] = build }, new EngineServices());
        engine.Start(0);
        return engine;
    }

    /// <summary>A component with a small every-frame step, as the game's buildings have.</summary>
    public sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame's time keeps the turning speed independent of frame rate; a frame
        /// of 1/60 s turns it by 0.5.
        /// </summary>
        protected override void Update() => Transform.Rotate(new Vector3(0f, 30f * Engine.Time.DeltaTime, 0f));
    }
}
