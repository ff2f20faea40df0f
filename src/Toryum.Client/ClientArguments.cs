/*
 * Turns the command line into an immutable record and works out from it where the game's data is
 * kept. Parse walks the arguments once and reports bad input through Error instead of throwing, so
 * a caller checks Help and Error before it uses the other values. ProfileDirectory is called on
 * the parsed result and takes the environment as a function.
 */
using System.Globalization;

namespace Toryum.Client;

/// <summary>The command line of the game, parsed; <see cref="Error"/> is set when it cannot be used.</summary>
public sealed record ClientArguments
{
    public const string Usage =
        "usage: toryum [--server https://HOST:PORT] [--profile DIR] [--screenshot FILE.png [--frames N]]";

    public Uri? Server { get; init; }

    public string? Profile { get; init; }

    /// <summary>Takes a picture of the window after <see cref="ScreenshotFrames"/> frames and quits (used by the smoke test).</summary>
    public string? Screenshot { get; init; }

    public int ScreenshotFrames { get; init; } = 90;

    public bool Help { get; init; }

    public string? Error { get; init; }

    public static ClientArguments Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var result = new ClientArguments();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Help ends the parse at once: "--help --bad" gives help, while "--bad --help" stops
            // at the error first.
            if (arg is "--help" or "-h")
            {
                return result with { Help = true };
            }
            if (arg is not ("--server" or "--profile" or "--screenshot" or "--frames"))
            {
                return Fail($"unknown argument '{arg}'");
            }
            if (i + 1 >= args.Count || args[i + 1].Length == 0)
            {
                return Fail($"{arg} needs a value");
            }
            // Steps over the value, so the loop goes on at the next option. A value may start with
            // dashes: "--profile --help" names a folder. A repeated option keeps its last value.
            var value = args[++i];
            switch (arg)
            {
                case "--server":
                    if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                    {
                        return Fail($"--server needs an http:// or https:// address, not '{value}'");
                    }
                    result = result with { Server = uri };
                    break;
                case "--profile":
                    result = result with { Profile = value };
                    break;
                case "--screenshot":
                    result = result with { Screenshot = value };
                    break;
                default:
                    // Only "--frames" gets here, because the name check above lets through four
                    // names; a new option needs its own case too. NumberStyles.None refuses signs
                    // and blanks, so "+5" fails, as does a number too big for int.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        return Fail($"--frames needs a whole number above 0, not '{value}'");
                    }
                    result = result with { ScreenshotFrames = frames };
                    break;
            }
        }
        return result;
    }

    /// <summary>The profile folder: the argument, else $XDG_DATA_HOME/toryum, else ~/.local/share/toryum.</summary>
    public string ProfileDirectory(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrEmpty(Profile))
        {
            return Path.GetFullPath(Profile);
        }
        var xdg = environment("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is passed over and the home folder is used.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "toryum");
        }
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        return Path.Combine(home, ".local", "share", "toryum");
    }

    /// <summary>
    /// Starts from a fresh record, so options read before the error are dropped.
    /// </summary>
    private static ClientArguments Fail(string message) => new() { Error = message };
}
