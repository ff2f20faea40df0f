using System.Globalization;
using BenchmarkDotNet.Attributes;

namespace Toryum.Bench.Server;

/// <summary>
/// Column writes and record fetches over loopback, one request at a time, beside the server-time
/// endpoint of the same host as the baseline; the Ratio column is the cost relative to it.
/// </summary>
[Config(typeof(ServerThroughputConfig))]
public class ServerThroughputBenchmarks
{
    private ServerBenchHost host = null!;
    private int writes;

    [GlobalSetup]
    public void Setup() => host = ServerBenchHost.StartAsync().GetAwaiter().GetResult();

    [GlobalCleanup]
    public void Cleanup() => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    [Benchmark(Baseline = true, Description = "server time (trivial)")]
    public Task<string> Trivial() => host.TimeAsync();

    [Benchmark(Description = "column write")]
    public Task<string> ColumnWrite() => host.WriteAsync((10_000 + (writes++ % 2)).ToString(CultureInfo.InvariantCulture));

    [Benchmark(Description = "record fetch")]
    public Task<string> RecordFetch() => host.RecordAsync();
}
