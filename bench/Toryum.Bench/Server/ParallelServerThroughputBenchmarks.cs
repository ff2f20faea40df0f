/*
 * Measures the per-request cost of three server calls when sixteen are in flight together.
 * BenchmarkDotNet runs Setup before the measured calls and Cleanup after them, and the benchmarks
 * share the one host made there. Each invocation completes when its slowest reply is in, and
 * OperationsPerInvoke divides that time by sixteen.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;

namespace Toryum.Bench.Server;

/// <summary>The same three requests, sixteen in flight at once, as many clients would send them.</summary>
[Config(typeof(ServerThroughputConfig))]
public class ParallelServerThroughputBenchmarks
{
    private const int InFlight = 16;
    private ServerBenchHost host = null!;
    private int writes;

    [GlobalSetup]
    public void Setup() => host = ServerBenchHost.StartAsync().GetAwaiter().GetResult();

    [GlobalCleanup]
    public void Cleanup() => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    [Benchmark(Baseline = true, OperationsPerInvoke = InFlight, Description = "server time (trivial) x16")]
    public Task Trivial() => Task.WhenAll(Enumerable.Range(0, InFlight).Select(_ => host.TimeAsync()));

    /// <summary>
    /// The counter's parity makes the values alternate between 10001 and 10000, so consecutive
    /// requests carry different values.
    /// </summary>
    [Benchmark(OperationsPerInvoke = InFlight, Description = "column write x16")]
    public Task ColumnWrite() => Task.WhenAll(Enumerable.Range(0, InFlight)
        .Select(_ => host.WriteAsync((10_000 + (Interlocked.Increment(ref writes) % 2)).ToString(CultureInfo.InvariantCulture))));

    [Benchmark(OperationsPerInvoke = InFlight, Description = "record fetch x16")]
    public Task RecordFetch() => Task.WhenAll(Enumerable.Range(0, InFlight).Select(_ => host.RecordAsync()));
}
