/*
 * Opens a real window on DemoScene, saves a screenshot and checks chosen pixels of it. The world
 * positions shared by DemoScene are turned into pixels by Screen, using the same CameraMath as the
 * platform, so a mirrored or shifted picture fails the colour checks. The outline and the panel
 * are then checked at pixels worked out from the ball's centre and the panel's rectangle.
 */
using System.Numerics;
using Toryum.Platform.Camera;
using Toryum.Platform.Core;
using Toryum.Platform.Raylib;
using Toryum.Tests.Support;
using Xunit.Abstractions;
using RaylibApi = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Toryum.Platform.Tests.Rendering;

public sealed class WindowSmokeTests(ITestOutputHelper output)
{
    [DisplayFact]
    public void The_window_draws_the_world_the_right_way_round_and_the_interface_on_top()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "window-smoke.png");
        // An older screenshot would satisfy the File.Exists check below even if this run saved
        // none.
        File.Delete(path);
        var log = new List<string>();
        var engine = new Engine(new Dictionary<int, Action<Scene>> { [0] = DemoScene.Build }, new EngineServices { Log = log.Add });
        engine.Start(0);

        var result = WindowHost.Run(engine, new WindowOptions { ScreenshotPath = path, ScreenshotAfterFrames = 20 });
        // Written out before any check, so the engine's messages are there when the test fails.
        foreach (var line in log)
        {
            output.WriteLine(line);
        }
        if (result == WindowHost.NoWindow)
        {
            // A missing window gets its own exception type, which keeps it apart from a wrongly
            // drawn picture.
            throw new WindowUnavailableException($"No window on DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}: {string.Join(" ", log)}");
        }
        output.WriteLine($"screenshot: {path}");

        Assert.Equal(WindowHost.Closed, result);
        Assert.True(File.Exists(path));
        var image = RaylibApi.LoadImage(path);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var colours = new HashSet<RlColor>();
            // One pixel in every 16 each way gives 80 * 45 = 3600 samples. A blank or nearly flat
            // picture would not yield more than 50 colours.
            for (var y = 0; y < image.Height; y += 16)
            {
                for (var x = 0; x < image.Width; x += 16)
                {
                    colours.Add(RaylibApi.GetImageColor(image, x, y));
                }
            }
            Assert.True(colours.Count > 50, $"only {colours.Count} colours");

            // Where the camera math puts each object is where it was drawn: red on the right, blue on the left.
            var red = Pixel(image, DemoScene.RedFront);
            var blue = Pixel(image, DemoScene.BlueCentre);
            // Channels are compared with each other, not with exact values, which leaves room for
            // shading.
            Assert.True(red.R > red.G + 40 && red.R > red.B + 40, $"red block pixel {red}");
            Assert.True(blue.B > blue.R + 40 && blue.B > blue.G + 20, $"blue ball pixel {blue}");

            // The outlined ball has a white rim just outside its left edge.
            var centre = Screen(image, DemoScene.BlueCentre);
            // Covers 30 to 89 pixels left of the ball's centre; one nearly white pixel among them
            // is enough.
            var rim = Enumerable.Range(30, 60).Select(dx => RaylibApi.GetImageColor(image, (int)centre.X - dx, (int)centre.Y)).ToList();
            Assert.Contains(rim, c => c.R > 200 && c.G > 200 && c.B > 200);

            // Reads the pixel at (46, 164), inside the panel but away from its controls.
            var panel = RaylibApi.GetImageColor(image, (int)DemoScene.PanelRect.X + 6, (int)DemoScene.PanelRect.Bottom - 6);
            var expected = Colour(DemoScene.PanelColour);
            Assert.True(Math.Abs(panel.R - expected.R) + Math.Abs(panel.G - expected.G) + Math.Abs(panel.B - expected.B) < 12, $"panel pixel {panel}");
        }
        finally
        {
            // The image lives in native memory, so it is released even when an assertion throws.
            RaylibApi.UnloadImage(image);
        }
    }

    private static RlColor Pixel(Raylib_cs.Image image, Vector3 world)
    {
        var s = Screen(image, world);
        return RaylibApi.GetImageColor(image, (int)s.X, (int)s.Y);
    }

    private static Vector3 Screen(Raylib_cs.Image image, Vector3 world)
    {
        // Rebuilds the rotation that LookAt gave the camera in DemoScene.Build. The direction (0,
        // -7, 8.5) is neither zero nor parallel to the up vector, so a rotation exists.
        var rotation = TransformMath.LookRotation(new Vector3(0f, 0f, 0.5f) - DemoScene.CameraPosition, Vector3.UnitY)!.Value;
        return CameraMath.WorldToScreen(DemoScene.CameraPosition, rotation, 37f, image.Width, image.Height, world);
    }

    /// <summary>
    /// Scales channels from 0 to 1 up to bytes, rounding to the nearest: 0.16 * 255 = 40.8 becomes
    /// 41.
    /// </summary>
    private static RlColor Colour(Color c) => new((byte)MathF.Round(c.R * 255f), (byte)MathF.Round(c.G * 255f), (byte)MathF.Round(c.B * 255f), (byte)255);
}
