using Toryum.Platform.Raylib;

namespace Toryum.Client;

internal static class Program
{
    private const int BadArguments = 2;
    private const int NoServer = 3;

    // Synchronous on purpose: the window and its loop must run on the process's main thread.
    private static int Main(string[] args)
    {
        var parsed = ClientArguments.Parse(args);
        if (parsed.Help)
        {
            Console.WriteLine(ClientArguments.Usage);
            return 0;
        }
        if (parsed.Error is { } error)
        {
            Console.Error.WriteLine($"toryum: {error}\n{ClientArguments.Usage}");
            return BadArguments;
        }

        using var audio = RaylibAudio.Open(line => Console.Error.WriteLine(line));
        GameLauncher game;
        try
        {
            game = GameLauncher.StartAsync(parsed, Environment.GetEnvironmentVariable, Console.Error, audio).GetAwaiter().GetResult();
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

        try
        {
            var options = new WindowOptions
            {
                ScreenshotPath = parsed.Screenshot,
                ScreenshotAfterFrames = parsed.ScreenshotFrames,
            };
            return WindowHost.Run(game.Engine, options);
        }
        finally
        {
            game.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
