/*
 * Holds the bodies of the measured child processes. Each opens a bare window or the real client
 * and takes its figures in the window's own thread of frames: the client and the bare loop call
 * back after a frame, and a false answer ends the run. The frame modes leave the measuring to
 * FrameMeter, while the start modes read the milliseconds since launch. A client that exits with a
 * non-zero code reports failed=1, which makes the parent throw.
 */
using System.Globalization;
using Toryum.Client;
using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Platform.Core;
using Toryum.Platform.Raylib;

namespace Toryum.Bench.Window;

/// <summary>The measured processes, one window each; each prints one RESULT line for the parent.</summary>
internal static class Children
{
    public static int BareFrames()
    {
        var meter = new FrameMeter(TimedFrames, CappedFrames);
        BareLoop.Open();
        // Nothing has to load here, so the meter is told it is ready from the first frame. A
        // target of 0 leaves the loop uncapped.
        BareLoop.Run(0, () => meter.Next(ready: true));
        BareLoop.Close();
        Console.WriteLine(meter.Report());
        return 0;
    }

    /// <summary>The real client on a signed-in profile, measured once its base is built.</summary>
    public static int ClientFrames(string profile)
    {
        var meter = new FrameMeter(TimedFrames, CappedFrames);
        // The client also starts uncapped; the meter sets the 60 fps cap itself once the
        // free-running frames are timed.
        var code = GameProgram.Run(Arguments(profile), new WindowOptions { TargetFps = 0, AfterFrame = scene => meter.Next(BaseBuilt(scene)) });
        Console.WriteLine(code == 0 ? meter.Report() : "RESULT failed=1");
        return code;
    }

    public static int BareStart()
    {
        BareLoop.Open();
        BareLoop.DrawFrame(new Raylib_cs.Camera3D { Position = new(0f, 8f, -7f), Target = new(0f, 0f, 0.5f), Up = System.Numerics.Vector3.UnitY, FovY = 37f });
        // Read after the frame is presented and before Close, so closing the window is not
        // counted.
        var first = ProcessFigures.SinceLaunchMs();
        BareLoop.Close();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT first={first:F1}"));
        return 0;
    }

    /// <summary>To the first frame (the sign-in screen) and, on a signed-in profile, to the frame that shows the built base.</summary>
    public static int ClientStart(string profile, bool signedIn)
    {
        var first = double.NaN;
        var built = double.NaN;
        var code = GameProgram.Run(Arguments(profile), new WindowOptions
        {
            AfterFrame = scene =>
            {
                // NaN means not yet recorded, so only the first frame sets this. A first scene
                // other than the sign-in screen is recorded as -1.
                if (double.IsNaN(first))
                {
                    first = scene.BuildIndex == SceneIndex.SignIn ? ProcessFigures.SinceLaunchMs() : -1;
                }
                if (signedIn && BaseBuilt(scene))
                {
                    built = ProcessFigures.SinceLaunchMs();
                }
                // Signed out, the run ends after the first frame. Signed in, it goes on until the
                // base is built or 60 seconds have passed since launch, in which case built stays
                // NaN.
                return signedIn && double.IsNaN(built) && ProcessFigures.SinceLaunchMs() < 60_000;
            },
        });
        Console.WriteLine(code == 0 ? string.Create(CultureInfo.InvariantCulture, $"RESULT first={first:F1} built={built:F1}") : "RESULT failed=1");
        return code;
    }

    private const int TimedFrames = 300;
    /// <summary>
    /// At 60 fps these frames take four seconds.
    /// </summary>
    private const int CappedFrames = 240;

    private static ClientArguments Arguments(string profile) => ClientArguments.Parse(["--profile", profile]);

    /// <summary>
    /// Built means the home scene is loaded and the component's durum is false. A missing camera or
    /// component does not match the pattern, so it counts as not built.
    /// </summary>
    private static bool BaseBuilt(Scene scene) =>
        scene.BuildIndex == SceneIndex.Home && scene.MainCameraObject?.GetComponent<vericekme>() is { durum: false };
}
