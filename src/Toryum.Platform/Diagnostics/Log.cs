using System.Globalization;
using System.Text;

namespace Toryum.Platform.Diagnostics;

/// <summary>
/// The diagnostic log: each <see cref="Line"/> goes to the console as it is and to the log file with a
/// time stamp in front. There are no levels. Safe to call from any thread. Callers never pass a password.
/// </summary>
/// <remarks>
/// A log file that cannot be written never disturbs the game: the first failure is noted once on the
/// console, later ones are ignored (each line still tries the file, so it resumes when it can).
/// </remarks>
public sealed class Log
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock gate = new();
    private readonly TextWriter? console;
    private readonly string? filePath;
    private bool fileFailureNoted;

    /// <param name="console">Where lines go as they are (standard error in the game); null for none.</param>
    /// <param name="filePath">The file lines are appended to, created with its folder when missing; null for none.</param>
    public Log(TextWriter? console, string? filePath)
    {
        this.console = console;
        this.filePath = filePath;
    }

    /// <summary>Writes <paramref name="text"/> as one line (line breaks inside it are shown as "\n").</summary>
    public void Line(string text)
    {
        string line = OneLine(text ?? "");
        string stamp = DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        lock (gate)
        {
            ToConsole(line);
            if (filePath is not null)
            {
                ToFile(filePath, stamp + " " + line + "\n");
            }
        }
    }

    private static string OneLine(string text) =>
        text.Contains('\n', StringComparison.Ordinal) || text.Contains('\r', StringComparison.Ordinal)
            ? text.Replace("\r\n", "\\n", StringComparison.Ordinal).Replace('\r', '\n').Replace("\n", "\\n", StringComparison.Ordinal)
            : text;

    private void ToConsole(string line)
    {
        if (console is null)
        {
            return;
        }

        try
        {
            console.WriteLine(line);
            console.Flush();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
        }
    }

    private void ToFile(string path, string stampedLine)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            var options = new FileStreamOptions
            {
                Mode = FileMode.Append,
                Access = FileAccess.Write,
                Share = FileShare.ReadWrite | FileShare.Delete,
            };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = OwnerOnly;
            }

            using var stream = new FileStream(path, options);
            stream.Write(Encoding.UTF8.GetBytes(stampedLine));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (!fileFailureNoted)
            {
                fileFailureNoted = true;
                ToConsole($"log: cannot write {path} ({error.GetType().Name}: {error.Message}); the file log is skipped");
            }
        }
    }
}
