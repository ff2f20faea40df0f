/*
 * Runs the built client in a separate process and judges it from outside, by its exit code,
 * output, screenshot, log and profile directory. RunClient starts it, collects both output streams
 * and stops it after 90 seconds if it hangs. The two tests that need a display ask for a
 * screenshot after a number of frames and then sample its pixels through raylib. The other two
 * pass arguments that the client must refuse, and need no display.
 */
using System.Diagnostics;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Net;
using Toryum.Platform.Storage;
using Toryum.Server;
using Toryum.Tests.Support;
using Xunit.Abstractions;
using RaylibApi = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Toryum.Client.Tests.Smoke;

public sealed class ClientWindowSmokeTests(ITestOutputHelper output)
{
    /// <summary>The window program exits with this code when no window can be opened.</summary>
    private const int NoWindow = 2;

    /// <summary>
    /// Exit code 2 is looked at before the assertions, so that a machine without a display raises
    /// WindowUnavailableException instead of failing on the exit code.
    /// </summary>
    [DisplayFact]
    public void The_real_client_opens_its_window_on_the_sign_in_scene()
    {
        var root = Path.Combine(Path.GetTempPath(), "toryum-smoke-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(root, "scene0.png");
        Directory.CreateDirectory(root);
        try
        {
            var (code, text) = RunClient("--profile", Path.Combine(root, "profile"), "--screenshot", shot, "--frames", "45");
            output.WriteLine(text);
            if (code == NoWindow)
            {
                throw new WindowUnavailableException($"The client could not open a window: {text}");
            }

            Assert.Equal(0, code);
            Assert.True(File.Exists(shot), "the client took no screenshot");
            var image = RaylibApi.LoadImage(shot);
            try
            {
                Assert.Equal((1280, 720), (image.Width, image.Height));
                var colours = new HashSet<RlColor>();
                // Every eighth pixel both ways gives 160 x 90 = 14,400 samples, enough to tell a
                // drawn scene from an empty window without reading the whole picture. A window
                // cleared to one colour would yield a count of 1, far below the 41 needed.
                for (var y = 0; y < image.Height; y += 8)
                {
                    for (var x = 0; x < image.Width; x += 8)
                    {
                        colours.Add(RaylibApi.GetImageColor(image, x, y));
                    }
                }
                Assert.True(colours.Count > 40, $"the screenshot is nearly blank: {colours.Count} colours");
            }
            finally
            {
                // The pixels lie in native memory that the garbage collector does not free, hence
                // the release even when an assertion throws.
                RaylibApi.UnloadImage(image);
            }
            Assert.True(File.Exists(Path.Combine(root, "profile", "server.db")), "the embedded server kept no database in the profile");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Prepares an account and its stored credentials, then lets the client sign in without any
    /// input. The log shows that the record arrived, and the picture shows that a base was drawn
    /// from it.
    /// </summary>
    [DisplayFact]
    public async Task With_stored_credentials_the_real_client_builds_the_base_from_the_server()
    {
        var root = Path.Combine(Path.GetTempPath(), "toryum-smoke-" + Guid.NewGuid().ToString("N"));
        var profile = Path.Combine(root, "profile");
        var shot = Path.Combine(root, "home.png");
        Directory.CreateDirectory(profile);
        try
        {
            // The account lives in the embedded server's database of the profile, as after a sign-in.
            await using (var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(profile, "server.db") }))
            {
                using var connection = new GameServer(server.BaseAddress);
                // Registering through the server's own endpoint creates the account as a player
                // would. The block then disposes the server, so the client's server opens the
                // database after this one has let go of it.
                Assert.Equal("Kayit_Basarili:", await connection.Post("/baglanti/kayit.php", [new("eposta", "a@b.c"), new("kuladi", "Duman7"), new("sifre", "sifre1234")]));
            }
            var settings = new SettingsStore(profile, GameSettings.DeviceKeys);
            settings.SetString("kuladi", "Duman7");
            settings.SetString("sifre", "sifre1234");

            // Signing in, reading the record and building the base must all be done before the
            // picture is taken, within the 90 frames.
            var (code, text) = RunClient("--profile", profile, "--screenshot", shot, "--frames", "90");
            output.WriteLine(text);
            if (code == NoWindow)
            {
                throw new WindowUnavailableException($"The client could not open a window: {text}");
            }

            Assert.Equal(0, code);
            var log = await File.ReadAllTextAsync(Path.Combine(profile, "toryum.log"));
            // The log quotes the start of the reply. A record begins with the player's level,
            // which is 1 for a new account.
            Assert.Contains("vericekme.php -> 200 \"1%", log, StringComparison.Ordinal);
            // The log quotes server traffic, so the password sent at sign-in must not turn up in
            // it.
            Assert.DoesNotContain("sifre1234", log, StringComparison.Ordinal);
            var image = RaylibApi.LoadImage(shot);
            try
            {
                // The ground plot fills the middle of the screen once the base is built and the overlay gone.
                var greens = 0;
                // Takes 34 samples along one row, from x = 300 to x = 960. At least 11 must be
                // green, which leaves room for buildings and other things standing on the ground.
                for (var x = 300; x < 980; x += 20)
                {
                    var c = RaylibApi.GetImageColor(image, x, 520);
                    // The sums are computed as int, so a bright red or blue does not wrap past
                    // 255. The margin of 20 rules out greys: (200, 200, 200) does not count, (90,
                    // 140, 80) does.
                    if (c.G > c.R + 20 && c.G > c.B + 20)
                    {
                        greens++;
                    }
                }
                Assert.True(greens > 10, $"only {greens} green samples across the ground");
            }
            finally
            {
                RaylibApi.UnloadImage(image);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Code 2 for a missing window would also pass the first check; the usage text is what proves
    /// that the argument itself was refused.
    /// </summary>
    [Fact]
    public void A_bad_argument_prints_the_usage_and_exits_non_zero()
    {
        var (code, text) = RunClient("--wrong");

        Assert.NotEqual(0, code);
        Assert.Contains("usage: toryum", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The address belongs to a block reserved for documentation, so no real machine is meant to
    /// answer there. The refusal has to come from the client's own check of the scheme.
    /// </summary>
    [Fact]
    public void Plain_http_to_another_machine_is_refused_before_anything_starts()
    {
        var (code, text) = RunClient("--server", "http://192.0.2.10:8080", "--profile", Path.Combine(Path.GetTempPath(), "toryum-refused-" + Guid.NewGuid().ToString("N")));

        Assert.NotEqual(0, code);
        Assert.Contains("http", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Passes each argument through ArgumentList, which keeps a path with spaces in one piece. The
    /// returned text is all of stdout followed by all of stderr, not the order in which the lines
    /// were written.
    /// </summary>
    private static (int Code, string Text) RunClient(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Toryum.Client.dll"));
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        // Reading starts before the wait; otherwise a full pipe would stall the client until the
        // timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // A client that ignores --frames would run forever, so it is killed with its children and
        // reported as a timeout rather than as an exit code.
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the client did not quit after its screenshot");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
