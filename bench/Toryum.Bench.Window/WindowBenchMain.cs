using System.Globalization;

namespace Toryum.Bench.Window;

/// <summary>
/// usage: window [ROUNDS] | start [ROUNDS]. Needs an X display (Xvfb is fine). The other modes are the
/// measured processes the two benchmarks start.
/// </summary>
public static class WindowBenchMain
{
    public static async Task<int> Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "window";
        var rounds = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 3;
        return mode switch
        {
            "window" => await Drivers.WindowAsync(rounds),
            "start" => await Drivers.StartAsync(rounds),
            "seed" => await Seed(args[1], args.Length > 2 && args[2] == "empty"),
            "bare-frames" => Children.BareFrames(),
            "client-frames" => Children.ClientFrames(args[1]),
            "bare-start" => Children.BareStart(),
            "client-start" => Children.ClientStart(args[1], args[2] == "1"),
            _ => Usage(),
        };
    }

    /// <summary>Leaves a signed-in profile with the measured base, to look at with the game itself.</summary>
    private static async Task<int> Seed(string profile, bool empty)
    {
        await (empty ? BaseSeed.EmptyAsync(profile) : BaseSeed.FullAsync(profile));
        return 0;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Toryum.Bench.Window window [ROUNDS] | start [ROUNDS] | seed PROFILE [empty]");
        return 2;
    }
}
