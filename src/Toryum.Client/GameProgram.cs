using Toryum.Platform.Raylib;

namespace Toryum.Client;

/// <summary>The game from parsed arguments to the closed window, shared by the program and the tools that measure it.</summary>
public static class GameProgram
{
    public const int BadArguments = 2;
    public const int NoServer = 3;

    /// <param name="window">The window's options; the screenshot settings of <paramref name="args"/> are laid over them.</param>
    public static int Run(ClientArguments args, WindowOptions window)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(window);
        using var audio = RaylibAudio.Open(line => Console.Error.WriteLine(line));
        GameLauncher game;
        try
        {
            game = GameLauncher.StartAsync(args, Environment.GetEnvironmentVariable, Console.Error, audio).GetAwaiter().GetResult();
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
            var options = window with
            {
                ScreenshotPath = args.Screenshot,
                ScreenshotAfterFrames = args.ScreenshotFrames,
            };
            return WindowHost.Run(game.Engine, options);
        }
        finally
        {
            game.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
