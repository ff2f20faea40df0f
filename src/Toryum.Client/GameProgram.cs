using System.Runtime.InteropServices;
using Toryum.Platform.Net;
using Toryum.Platform.Raylib;

namespace Toryum.Client;

/// <summary>The game from parsed arguments to the closed window, shared by the program and the tools that measure it.</summary>
public static class GameProgram
{
    public const int BadArguments = 2;
    public const int NoServer = 3;

    /// <summary>
    /// Opens the window while the game server and the engine start beside it, runs the game until the window
    /// closes, a quit is asked for or the process is told to end (SIGTERM, Ctrl-C), then stops the server.
    /// </summary>
    /// <param name="window">The window's options; the screenshot settings of <paramref name="args"/> are laid over them.</param>
    public static int Run(ClientArguments args, WindowOptions window)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(window);
        if (args.Server is { } address)
        {
            // A refused address stops the game before anything starts, the window included.
            try
            {
                new GameServer(address).Dispose();
            }
            catch (ArgumentException refused)
            {
                Console.Error.WriteLine($"toryum: {refused.Message}\n{ClientArguments.Usage}");
                return BadArguments;
            }
        }

        using var ending = new CancellationTokenSource();
        using var terminate = EndOn(PosixSignal.SIGTERM, ending);
        using var interrupt = EndOn(PosixSignal.SIGINT, ending);
        using var quit = EndOn(PosixSignal.SIGQUIT, ending);

        using var audio = RaylibAudio.Open(line => Console.Error.WriteLine(line));
        var starting = Task.Run(() => GameLauncher.StartAsync(args, Environment.GetEnvironmentVariable, Console.Error, audio));
        try
        {
            var options = window with
            {
                ScreenshotPath = args.Screenshot,
                ScreenshotAfterFrames = args.ScreenshotFrames,
                Closing = ending.Token,
            };
            return WindowHost.Run(() => starting.GetAwaiter().GetResult().Engine, options, line => Log(starting, line));
        }
        catch (ArgumentException refused)
        {
            Console.Error.WriteLine($"toryum: {refused.Message}\n{ClientArguments.Usage}");
            return BadArguments;
        }
#pragma warning disable CA1031 // Whatever stops the start, the player gets one line and an exit code, not a stack trace.
        catch (Exception e)
#pragma warning restore CA1031
        {
            Console.Error.WriteLine($"toryum: the game could not start: {e.Message}");
            return NoServer;
        }
        finally
        {
            // A start still under way is waited for, so its server never outlives the game.
            if (Started(starting) is { } game)
            {
                game.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
    }

    /// <summary>The signal ends the game the way closing its window does, instead of killing the process mid-write.</summary>
    private static PosixSignalRegistration EndOn(PosixSignal signal, CancellationTokenSource ending) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            ending.Cancel();
        });

    private static void Log(Task<GameLauncher> starting, string line)
    {
        if (starting.IsCompletedSuccessfully)
        {
            starting.Result.Log.Line(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }

    private static GameLauncher? Started(Task<GameLauncher> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
#pragma warning disable CA1031 // The failure was reported where the window asked for the engine.
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }
}
