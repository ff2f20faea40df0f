/*
 * Measures a window through a small state machine that moves on as Next is called once per shown
 * frame. The phases share count, which Advance resets, and last, the time of the previous call.
 * Next must run on the window's thread, because it reads that thread's processor time and
 * allocations and changes the window's frame cap. Report turns the collected figures into the
 * RESULT line once the loop has ended.
 */
using System.Diagnostics;
using System.Globalization;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Bench.Window;

/// <summary>
/// Watches a window's frames: waits until what is measured is on screen, warms up, times frames drawn as
/// fast as they go, then caps the window at 60 frames a second and takes the cores kept busy meanwhile.
/// </summary>
internal sealed class FrameMeter(int timedFrames, int cappedFrames)
{
    private const int WarmFrames = 60;
    private const int SettleFrames = 30;
    private static readonly TimeSpan ReadyLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Runs from construction, so ReadyLimit also covers opening the window and loading.
    /// </summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<double> frameMs = [];
    /// <summary>
    /// 0 waits for ready, 1 warms up, 2 times uncapped frames, 3 settles at the cap, 4 measures at
    /// the cap, 5 is done.
    /// </summary>
    private int phase;
    private int count;
    private double last;
    private double cappedStart;
    private TimeSpan cpuStart;
    private long allocatedStart;
    private TimeSpan mainStart;
    private double mainPerFrame = double.NaN;
    private double cpuPerFrame = double.NaN;
    private double allocatedPerFrame = double.NaN;

    public double Cores { get; private set; } = double.NaN;

    /// <summary>The rate reached while capped: below 60 the cores are those of a window that cannot keep up.</summary>
    public double CappedFps { get; private set; } = double.NaN;

    public bool TimedOut { get; private set; }

    /// <summary>After each shown frame; false once everything is measured.</summary>
    public bool Next(bool ready)
    {
        var now = clock.Elapsed.TotalMilliseconds;
        switch (phase)
        {
            // Readiness matters only in this phase; a later false does not set the meter back.
            case 0 when !ready:
                if (clock.Elapsed > ReadyLimit)
                {
                    TimedOut = true;
                    return false;
                }
                break;
            case 0:
                Advance();
                break;
            // The guard itself counts the frame. While it is false no case matches, and the call
            // only updates last.
            case 1 when ++count >= WarmFrames:
                cpuStart = ProcessFigures.ProcessorTime();
                mainStart = ProcessFigures.ThreadProcessorTime();
                allocatedStart = GC.GetAllocatedBytesForCurrentThread();
                Advance();
                break;
            case 2:
                // last was set by the final warm-up frame, so even the first sample is a whole
                // frame interval.
                frameMs.Add(now - last);
                if (++count >= timedFrames)
                {
                    // count equals timedFrames here; the averages must be taken before Advance
                    // sets it to zero.
                    cpuPerFrame = (ProcessFigures.ProcessorTime() - cpuStart).TotalMilliseconds / count;
                    mainPerFrame = (ProcessFigures.ThreadProcessorTime() - mainStart).TotalMilliseconds / count;
                    allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedStart) / (double)count;
                    // The cap is set only after the free-running figures are taken; the settling
                    // frames that follow keep the change of pace out of the capped ones.
                    RaylibApi.SetTargetFPS(60);
                    Advance();
                }
                break;
            case 3 when ++count >= SettleFrames:
                cappedStart = now;
                cpuStart = ProcessFigures.ProcessorTime();
                Advance();
                break;
            case 4 when ++count >= cappedFrames:
                // Processor time over wall time: 3000 ms used in 4000 ms is 0.75 cores, and 240
                // frames in that time are 60 fps.
                Cores = (ProcessFigures.ProcessorTime() - cpuStart).TotalMilliseconds / (now - cappedStart);
                CappedFps = count * 1000.0 / (now - cappedStart);
                Advance();
                return false;
        }
        last = now;
        return true;
    }

    public string Report()
    {
        // A window closed before the first timed frame also counts as failed. One closed later
        // still reports, with NaN for whatever was not reached.
        if (TimedOut || frameMs.Count == 0)
        {
            return "RESULT failed=1";
        }
        // With 300 samples p50 is the element at index 150 and p95 the one at index 285.
        var sorted = frameMs.Order().ToArray();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"RESULT mean={frameMs.Average():F3} p50={sorted[sorted.Length / 2]:F3} p95={sorted[(int)(sorted.Length * 0.95)]:F3} cpu={cpuPerFrame:F3} main={mainPerFrame:F3} alloc={allocatedPerFrame:F0} cores={Cores:F3} fps={CappedFps:F1} peak={ProcessFigures.PeakResidentMb():F1}");
    }

    private void Advance()
    {
        phase++;
        count = 0;
    }
}
