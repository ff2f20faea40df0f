/*
 * Runs the built client as a separate process, ends it with a signal and checks what it leaves on
 * disk. For each signal the test makes a new profile, registers an account through an embedded
 * server and stores the same credentials in the settings. That server is disposed before the
 * client starts, since both work on the profile's server.db. The test then waits until
 * settings.json holds the player's level, sends the signal, and reads the exit code, the settings,
 * the database's side file and the log.
 */
using System.Diagnostics;
using System.Text.Json;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Server;
using Toryum.Tests.Support;
using Xunit.Abstractions;

namespace Toryum.Client.Tests.Smoke;

public sealed class ClientSignalSmokeTests(ITestOutputHelper output)
{
    /// <summary>
    /// The client's exit code when it could open no window. The test turns it into a
    /// WindowUnavailableException, so that a missing display is not reported as a failed shutdown.
    /// </summary>
    private const int NoWindow = 2;

    /// <summary>A desktop's logout sends TERM, a terminal's Ctrl-C sends INT.</summary>
    [DisplayFact]
    public async Task Told_to_end_the_running_game_closes_as_its_window_does_with_its_settings_and_database_written()
    {
        foreach (var signal in new[] { "TERM", "INT" })
        {
            // A new directory for each signal keeps the second client from passing on the settings
            // or log that the first one wrote.
            var root = Path.Combine(Path.GetTempPath(), "toryum-signal-" + Guid.NewGuid().ToString("N"));
            var profile = Path.Combine(root, "profile");
            Directory.CreateDirectory(profile);
            try
            {
                await SignedInAsync(profile, "Sinyal7");
                using var game = StartClient("--profile", profile);
                // Both pipes are read from the start: a client that filled an unread pipe would
                // block on its next write and never exit.
                var stdout = game.StandardOutput.ReadToEndAsync();
                var stderr = game.StandardError.ReadToEndAsync();

                var settingsPath = Path.Combine(profile, "settings.json");
                // An early exit also ends the wait, so a crash does not cost the full 60 seconds.
                // File.Exists comes first because ReadAllText throws on a missing file.
                var playing = SpinWait.SpinUntil(() => game.HasExited || (File.Exists(settingsPath) && File.ReadAllText(settingsPath).Contains("\"seviye\"", StringComparison.Ordinal)), TimeSpan.FromSeconds(60));
                // HasExited is asked first, as ExitCode throws while the process still runs.
                if (game.HasExited && game.ExitCode == NoWindow)
                {
                    throw new WindowUnavailableException($"The client could not open a window: {await stderr}");
                }
                Assert.True(playing && !game.HasExited, $"SIG{signal}: the game never showed the player's base");

                Signal(game.Id, signal);
                var ended = game.WaitForExit(TimeSpan.FromSeconds(30));
                if (!ended)
                {
                    // The pipes close only when the process is gone; without the kill, the reads
                    // awaited below would not complete.
                    game.Kill(entireProcessTree: true);
                }
                output.WriteLine(await stdout + await stderr);

                Assert.True(ended, $"SIG{signal}: the game kept running");
                Assert.Equal(0, game.ExitCode);
                // Parsing the whole file also fails on settings cut off in the middle of a write.
                using (var settings = JsonDocument.Parse(await File.ReadAllTextAsync(settingsPath)))
                {
                    Assert.Equal("1", settings.RootElement.GetProperty("accounts").GetProperty("Sinyal7").GetProperty("seviye").GetString());
                }
                // The embedded server closed its database: nothing is left in the write-ahead log.
                Assert.False(File.Exists(Path.Combine(profile, "server.db-wal")), $"SIG{signal}: the database was left open");
                Assert.Contains("vericekme.php -> 200", await File.ReadAllTextAsync(Path.Combine(profile, "toryum.log")), StringComparison.Ordinal);
            }
            finally
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }

    private static async Task SignedInAsync(string profile, string user)
    {
        await using (var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(profile, "server.db") }))
        {
            using var connection = new GameServer(server.BaseAddress);
            Assert.Equal("Kayit_Basarili:", await connection.Post("/baglanti/kayit.php", [new("eposta", "a@b.c"), new("kuladi", user), new("sifre", "sifre1234")]));
        }
        var settings = new SettingsStore(profile, GameSettings.DeviceKeys);
        settings.SetString("kuladi", user);
        settings.SetString("sifre", "sifre1234");
    }

    /// <summary>
    /// Env replaces itself with the dotnet process, so the returned Id is the client's own and the
    /// signal reaches it directly.
    /// </summary>
    private static Process StartClient(params string[] args)
    {
        // Started as from a terminal: a shell's background job (a CI script's, nohup's) passes INT and QUIT on
        // ignored, and the runtime rightly keeps them so; the game would then never hear them.
        var start = new ProcessStartInfo("env")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--default-signal=INT,QUIT");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Toryum.Client.dll"));
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        return Process.Start(start)!;
    }

    /// <summary>
    /// Uses the kill command because Process.Kill sends a signal that a program cannot handle. Exit
    /// code 0 shows that the process still existed and the signal was sent.
    /// </summary>
    private static void Signal(int pid, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", signal, pid.ToString(System.Globalization.CultureInfo.InvariantCulture) }, UseShellExecute = false })!;
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }
}
