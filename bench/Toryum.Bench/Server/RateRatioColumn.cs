/*
 * Adds a summary column that compares each benchmark's request rate with that of its group's
 * baseline. The short GetValue overload forwards to the styled one, which works from the mean
 * times in the finished summary.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Toryum.Bench.Server;

/// <summary>Requests per second as a share of the trivial endpoint's in the same run: 0.5x is half its rate.</summary>
public sealed class RateRatioColumn : IColumn
{
    public string Id => nameof(RateRatioColumn);

    public string ColumnName => "Rate vs trivial";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Requests per second divided by the trivial endpoint's (the baseline) in the same run";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // The baseline comes from the case's own logical group, so cases of different groups are
        // not compared with each other.
        var baseline = summary.GetBaseline(summary.GetLogicalGroupKey(benchmarkCase));
        var own = summary[benchmarkCase]?.ResultStatistics?.Mean;
        var trivial = baseline is null ? null : summary[baseline]?.ResultStatistics?.Mean;
        // Means are times per operation, so the rate ratio is baseline over own: a 50 µs baseline
        // and a 200 µs case give "0.25x". A missing or zero mean gives "?" and avoids a division
        // by zero.
        return own is > 0 && trivial is > 0
            ? (trivial.Value / own.Value).ToString("0.00", CultureInfo.InvariantCulture) + "x"
            : "?";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
