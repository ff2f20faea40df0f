/*
 * Runs the server's own program on a real database file, for tests that need a sudden end.
 * StartAsync launches it, reads its output until the listening line appears and hands back the
 * address found there. After that a test sends requests to Address, calls KillAsync, and may start
 * another process on the same file.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Toryum.Server.Tests.Support;

/// <summary>The standalone server as a process of its own, so a test can kill it outright.</summary>
public sealed partial class StandaloneProcess : IDisposable
{
    private readonly Process process;

    private StandaloneProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    public static async Task<StandaloneProcess> StartAsync(string databasePath)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Toryum.Server.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Port 0 lets the system choose a free port, so runs side by side don't collide; the real
        // port is known only from the output.
        foreach (var arg in new[] { server, "--urls", "http://127.0.0.1:0", "--db", databasePath, "--pbkdf2-iterations", "100000" })
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start)!;
        // Error output is read and dropped, because a full pipe would block the server.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        // Guards against a server that never starts; nothing is measured.
        using var give = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        // A null line means that the output has ended, so the process closed it without listening,
        // and the loop falls through to the exception.
        while (await process.StandardOutput.ReadLineAsync(give.Token) is { } line)
        {
            if (ListeningLine().Match(line) is { Success: true } match)
            {
                // Standard output must be read on for the same reason; the task isn't awaited, as
                // it ends only with the process.
                _ = process.StandardOutput.ReadToEndAsync(CancellationToken.None);
                return new StandaloneProcess(process, new Uri(match.Groups[1].Value + "/"));
            }
        }
        process.Kill();
        throw new InvalidOperationException("The standalone server stopped before it listened.");
    }

    /// <summary>Ends the process at once, as a crash or kill -9 would: no shutdown, no checkpoint.</summary>
    public async Task KillAsync()
    {
        process.Kill(entireProcessTree: true);
        // Waits until the process is gone, so that it no longer holds the database file when the
        // caller opens it.
        await process.WaitForExitAsync();
    }

    public void Dispose()
    {
        // Disposing a Process only releases its handle, so a server still running has to be killed
        // first; after KillAsync this is skipped.
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.Dispose();
    }

    [GeneratedRegex(@"Now listening on: (http://127\.0\.0\.1:\d+)")]
    private static partial Regex ListeningLine();
}
