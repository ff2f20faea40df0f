using System.Diagnostics;
using System.Globalization;

namespace Toryum.Bench.Window;

/// <summary>What the process has cost so far: its processor time and its peak resident memory.</summary>
internal static class ProcessFigures
{
    public static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>Processor time of the calling thread (the window's, where the driver prepares each draw), or zero where /proc does not say.</summary>
    public static TimeSpan ThreadProcessorTime()
    {
        const string Stat = "/proc/thread-self/stat";
        if (!File.Exists(Stat))
        {
            return TimeSpan.Zero;
        }
        var fields = File.ReadAllText(Stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // utime and stime, in clock ticks of 1/100 s, are fields 14 and 15 of the line (11 and 12 after the name).
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromMilliseconds(ticks * 10);
    }

    /// <summary>Peak resident memory in MB (VmHWM), or NaN where /proc does not say.</summary>
    public static double PeakResidentMb()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
        {
            return double.NaN;
        }
        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return double.Parse(kb, CultureInfo.InvariantCulture) / 1024.0;
            }
        }
        return double.NaN;
    }

    /// <summary>Milliseconds since the moment the parent wrote into TORYUM_BENCH_T0 just before starting this process.</summary>
    public static double SinceLaunchMs()
    {
        var t0 = Environment.GetEnvironmentVariable("TORYUM_BENCH_T0");
        return t0 is null ? double.NaN : (DateTime.UtcNow.Ticks - long.Parse(t0, CultureInfo.InvariantCulture)) / (double)TimeSpan.TicksPerMillisecond;
    }
}
