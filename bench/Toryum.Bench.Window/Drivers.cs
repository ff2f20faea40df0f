/*
 * Drives the benchmarks from the parent process. Each method makes a temporary directory, seeds
 * the profiles it needs, starts one child process after another for the given number of rounds,
 * and prints every round followed by medians set against the bare window. ChildRun.Run returns
 * only when its child has exited, so the measured processes never compete with each other. The
 * directory is deleted in a finally block, also when a child fails.
 */
using System.Globalization;

namespace Toryum.Bench.Window;

/// <summary>The two benchmarks: each alternates its measured processes round by round and prints medians and ratios.</summary>
internal static class Drivers
{
    /// <summary>
    /// Compares the cost of a frame in the bare window with the client on a full and on a new base.
    /// </summary>
    public static async Task<int> WindowAsync(int rounds)
    {
        var root = TempRoot();
        try
        {
            var full = Path.Combine(root, "full");
            var empty = Path.Combine(root, "empty");
            await BaseSeed.FullAsync(full);
            await BaseSeed.EmptyAsync(empty);
            // These keys are the same names used in the orders below and in the summary loop; a
            // new kind has to be added in all of them and in the switch.
            var runs = new Dictionary<string, List<Dictionary<string, double>>> { ["bare"] = [], ["full"] = [], ["empty"] = [] };
            // The order rotates so that over three rounds each kind runs once in each place, which
            // spreads slow drift of the machine evenly. Round four starts again with the first
            // order.
            string[][] orders = [["bare", "full", "empty"], ["full", "empty", "bare"], ["empty", "bare", "full"]];
            for (var r = 0; r < rounds; r++)
            {
                foreach (var kind in orders[r % orders.Length])
                {
                    var result = kind switch
                    {
                        "bare" => ChildRun.Run("bare-frames"),
                        "full" => ChildRun.Run("client-frames", full),
                        _ => ChildRun.Run("client-frames", empty),
                    };
                    // Each list gains one entry per round, which is what the medians are later
                    // taken over.
                    runs[kind].Add(result);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {r + 1} {kind,-5}: mean {result["mean"],7:F2} ms  p50 {result["p50"],7:F2}  p95 {result["p95"],7:F2}  cpu {result["cpu"],6:F2} ms/frame (window thread {result["main"],5:F2})  main-thread alloc {result["alloc"],7:F0} B/frame  cores at 60 fps {result["cores"],5:F2} (at {result["fps"],4:F0} fps)  peak {result["peak"],6:F1} MB"));
                }
            }
            // The divisor for the frame time ratios: a full base at 9 ms against a bare 3 ms
            // prints 3.00x.
            var bare = Median(runs["bare"], "mean");
            Console.WriteLine();
            Console.WriteLine("medians over the rounds:");
            foreach (var kind in new[] { "bare", "full", "empty" })
            {
                var mean = Median(runs[kind], "mean");
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"  {kind,-5}: frame {mean,7:F2} ms ({mean / bare:F2}x bare)  processor {Median(runs[kind], "cpu"),6:F2} ms/frame ({Median(runs[kind], "cpu") / Median(runs["bare"], "cpu"):F2}x bare)  alloc {Median(runs[kind], "alloc"):F0} B/frame  cores at 60 fps {Median(runs[kind], "cores"):F2}  peak memory {Median(runs[kind], "peak"):F1} MB ({Median(runs[kind], "peak") / Median(runs["bare"], "peak"):F2}x bare)"));
            }
            // Where the capped window could not keep up, what it would cost at 60 is its processor time per frame times 60.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  full base at 60 fps from its processor time per frame: {Median(runs["full"], "cpu") * 60 / 1000:F2} cores; empty: {Median(runs["empty"], "cpu") * 60 / 1000:F2}"));
            // The goals are printed beside the figures for a reader to judge; the exit code is 0
            // whether or not they are met.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"goals: full <= 4.5x bare: {Median(runs["full"], "mean") / bare:F2}; empty <= 3x: {Median(runs["empty"], "mean") / bare:F2}; cores at cap <= 2: {Median(runs["full"], "cores"):F2}; full peak memory <= 1.2x bare: {Median(runs["full"], "peak") / Median(runs["bare"], "peak"):F2}"));
            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Compares how long after launch the first frame appears and, for a signed-in player, how long
    /// until the base is built.
    /// </summary>
    public static async Task<int> StartAsync(int rounds)
    {
        var root = TempRoot();
        try
        {
            var signedIn = Path.Combine(root, "signed-in");
            await BaseSeed.FullAsync(signedIn);
            // The first run on this profile is untimed and its result is dropped, so that creating
            // the profile does not count in the rounds.
            var known = Path.Combine(root, "known");
            // A profile whose database exists and where nobody is signed in: the usual sign-in screen.
            ChildRun.Run("client-start", known, "0");
            // The four lists grow together, one entry each per round, so the last entries always
            // belong to the round being printed.
            var bare = new List<Dictionary<string, double>>();
            var fresh = new List<Dictionary<string, double>>();
            var existing = new List<Dictionary<string, double>>();
            var returning = new List<Dictionary<string, double>>();
            for (var r = 0; r < rounds; r++)
            {
                bare.Add(ChildRun.Run("bare-start"));
                // A new player each round: no profile yet, as at the very first start.
                fresh.Add(ChildRun.Run("client-start", Path.Combine(root, "fresh" + r), "0"));
                existing.Add(ChildRun.Run("client-start", known, "0"));
                // The "1" makes the child wait for the built base. The runs given "0" stop after
                // their first frame and report built as NaN, so only this list is read for that
                // key.
                returning.Add(ChildRun.Run("client-start", signedIn, "1"));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {r + 1}: bare first frame {bare[^1]["first"],6:F0} ms  sign-in drawn {existing[^1]["first"],6:F0} ms (first start {fresh[^1]["first"],6:F0} ms)  returning player's base built {returning[^1]["built"],6:F0} ms"));
            }
            var b = Median(bare, "first");
            Console.WriteLine();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"medians: bare window's first frame {b:F0} ms; sign-in screen drawn {Median(existing, "first"):F0} ms ({Median(existing, "first") / b:F2}x bare, goal <= 1.1x), at the first start on a new profile {Median(fresh, "first"):F0} ms ({Median(fresh, "first") / b:F2}x); base built for a signed-in player {Median(returning, "built"):F0} ms ({Median(returning, "built") / b:F2}x bare)"));
            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static string TempRoot()
    {
        // The random name keeps two benchmark runs on one machine from sharing, or deleting, each
        // other's profiles.
        var root = Path.Combine(Path.GetTempPath(), "toryum-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        return root;
    }

    private static double Median(List<Dictionary<string, double>> runs, string key)
    {
        // Sorted values 1, 2, 10 give 2; with an even count the two middle ones are averaged, so
        // 1, 2, 3, 10 give 2.5. The list must not be empty, which holds because Main passes at
        // least one round.
        var sorted = runs.Select(r => r[key]).Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
