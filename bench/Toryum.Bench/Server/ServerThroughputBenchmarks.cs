using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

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

/// <summary>A short run with requests per second beside the mean.</summary>
public sealed class ServerThroughputConfig : ManualConfig
{
    public ServerThroughputConfig()
    {
        AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(10).WithLaunchCount(1));
        AddColumn(StatisticColumn.OperationsPerSecond);
        AddColumn(BaselineRatioColumn.RatioMean);
    }
}
