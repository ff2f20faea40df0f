using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Toryum.Bench.Battle;

/// <summary>Fresh battles per iteration, so each invocation is one call: a short run with the ratio to the empty frame.</summary>
public sealed class BattleBenchConfig : ManualConfig
{
    public BattleBenchConfig()
    {
        AddJob(Job.Default.WithWarmupCount(2).WithIterationCount(12).WithInvocationCount(1).WithUnrollFactor(1).WithLaunchCount(1));
        AddColumn(BaselineRatioColumn.RatioMean);
    }
}
