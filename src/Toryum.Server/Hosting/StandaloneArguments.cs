/*
 * Turns the command line into settings, with defaults for whatever is not given. Parse walks the
 * arguments once, using SplitInline to accept both "--name value" and "--name=value" and TryOffset
 * to read the time offset. It returns either a result with a null error or null with an error
 * text. Unknown arguments are kept in order in Rest.
 */
using System.Globalization;
using Toryum.Server.Security;

namespace Toryum.Server.Hosting;

/// <summary>The standalone command line: --urls, --db, and two optional settings; the rest goes to configuration.</summary>
internal sealed record StandaloneArguments(
    IReadOnlyList<string> Urls,
    string DatabasePath,
    TimeSpan UtcOffset,
    int PasswordIterations,
    IReadOnlyList<string> Rest)
{
    public const string Usage =
        "usage: Toryum.Server --urls URL[;URL…] --db FILE [--utc-offset +03:00] [--pbkdf2-iterations N] [configuration…]";

    public static StandaloneArguments? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var urls = "http://127.0.0.1:5080";
        var db = "server.db";
        var offset = TimeSpan.FromHours(3);
        var iterations = PasswordHasher.DefaultIterations;
        var rest = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var (arg, inline) = SplitInline(args[i]);
            // Takes the inline value if there is one, else the following argument, and moves i
            // past it so the loop does not read it again. Null means the command line ended.
            string? Next() => inline ?? (i + 1 < args.Count ? args[++i] : null);
            switch (arg)
            {
                case "--urls":
                    // A missing value becomes empty text, which the check after the loop reports.
                    urls = Next() ?? "";
                    break;
                case "--db":
                    db = Next() ?? "";
                    break;
                case "--utc-offset":
                    if (!TryOffset(Next(), out offset))
                    {
                        error = "--utc-offset takes a whole-minute offset such as +03:00.";
                        return null;
                    }
                    break;
                case "--pbkdf2-iterations":
                    // NumberStyles.None admits digits alone, so a sign, a space or a separator
                    // fails, as does a missing value.
                    if (!int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out iterations) || iterations < 100_000)
                    {
                        error = "--pbkdf2-iterations takes a whole number of at least 100000.";
                        return null;
                    }
                    break;
                default:
                    rest.Add(arg);
                    break;
            }
        }
        // Empty pieces are dropped, so ";" alone leaves no URL and is an error.
        var list = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (list.Length == 0 || db.Length == 0)
        {
            error = "--urls and --db need a value.";
            return null;
        }
        return new StandaloneArguments(list, db, offset, iterations, rest);
    }

    /// <summary>"--db=FILE" is "--db FILE"; left whole, it would fall to configuration and be ignored.</summary>
    private static (string Name, string? Value) SplitInline(string arg)
    {
        // The first "=" splits, so "--db=a=b.db" gives the value "a=b.db". Other arguments stay
        // whole, even with a "=" in them.
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return equals > 0 && arg[..equals] is "--urls" or "--db" or "--utc-offset" or "--pbkdf2-iterations"
            ? (arg[..equals], arg[(equals + 1)..])
            : (arg, null);
    }

    private static bool TryOffset(string? text, out TimeSpan offset)
    {
        offset = TimeSpan.Zero;
        if (text is null)
        {
            return false;
        }
        // The format has no sign, so it is noted here, stripped for parsing and put back after:
        // "-03:30" becomes minus three and a half hours.
        var negative = text.StartsWith('-');
        var ok = TimeSpan.TryParseExact(text.TrimStart('+', '-'), @"hh\:mm", CultureInfo.InvariantCulture, out offset);
        offset = negative ? -offset : offset;
        // The format alone would admit up to 23:59; the limit is 14 hours either way, with 14:00
        // itself allowed.
        return ok && offset.Duration() <= TimeSpan.FromHours(14);
    }
}
