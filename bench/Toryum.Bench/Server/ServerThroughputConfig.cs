using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Toryum.Bench.Server;

/// <summary>A short run with requests per second beside the mean.</summary>
public sealed class ServerThroughputConfig : ManualConfig
{
    public ServerThroughputConfig()
    {
        AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(10).WithLaunchCount(1));
        AddColumn(StatisticColumn.OperationsPerSecond);
        AddColumn(BaselineRatioColumn.RatioMean);
        AddColumn(new RateRatioColumn());
    }
}
