/*
 * Runs one measurement in a process of its own, so that start-up time and peak memory belong to
 * that measurement alone. Run blocks until the child exits, then turns the name=value pairs of its
 * last RESULT line into a dictionary. A missing or failed result becomes an exception that carries
 * the child's output.
 */
using System.Diagnostics;
using System.Globalization;

namespace Toryum.Bench.Window;

/// <summary>Starts this program again in one of its measured modes and reads back its RESULT line.</summary>
internal static class ChildRun
{
    public static Dictionary<string, double> Run(params string[] args)
    {
        var apphost = Path.Combine(AppContext.BaseDirectory, "Toryum.Bench.Window");
        // Without the native launcher next to the assembly, dotnet is started with the assembly's
        // path as its first argument, ahead of the mode.
        var start = File.Exists(apphost) ? new ProcessStartInfo(apphost) : new ProcessStartInfo("dotnet") { ArgumentList = { typeof(ChildRun).Assembly.Location } };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        start.Environment["TORYUM_BENCH_T0"] = DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(start)!;
        // Both pipes must be drained together: a child that filled an unread error pipe would
        // block, and the read of its standard output would never end.
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var line = stdout.Split('\n').LastOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
        if (line is null || line.Contains("failed=", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"{string.Join(' ', args)} failed (exit {process.ExitCode}):\n{stdout}\n{stderr.Result}");
        }
        return line["RESULT ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('='))
            .ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
    }
}
