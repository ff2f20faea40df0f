using Toryum.Platform.Raylib;

namespace Toryum.Client;

internal static class Program
{
    private const int BadArguments = 2;
    private const int NoServer = 3;

    private static async Task<int> Main(string[] args)
    {
        var parsed = ClientArguments.Parse(args);
        if (parsed.Help)
        {
            Console.WriteLine(ClientArguments.Usage);
            return 0;
        }
        if (parsed.Error is { } error)
        {
            await Console.Error.WriteLineAsync($"toryum: {error}\n{ClientArguments.Usage}").ConfigureAwait(false);
            return BadArguments;
        }

        using var audio = RaylibAudio.Open(line => Console.Error.WriteLine(line));
        GameLauncher game;
        try
        {
            game = await GameLauncher.StartAsync(parsed, Environment.GetEnvironmentVariable, Console.Error, audio).ConfigureAwait(false);
        }
        catch (ArgumentException refused)
        {
            await Console.Error.WriteLineAsync($"toryum: {refused.Message}\n{ClientArguments.Usage}").ConfigureAwait(false);
            return BadArguments;
        }
#pragma warning disable CA1031 // Whatever stops the start, the player gets one line and an exit code, not a stack trace.
        catch (Exception e)
#pragma warning restore CA1031
        {
            await Console.Error.WriteLineAsync($"toryum: the game could not start: {e.Message}").ConfigureAwait(false);
            return NoServer;
        }

        await using (game.ConfigureAwait(false))
        {
            var options = new WindowOptions
            {
                ScreenshotPath = parsed.Screenshot,
                ScreenshotAfterFrames = parsed.ScreenshotFrames,
            };
            return WindowHost.Run(game.Engine, options);
        }
    }
}
