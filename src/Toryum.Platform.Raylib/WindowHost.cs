using Raylib_cs;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// The game's window: each frame reads input, runs the engine's frame, then draws the sky, the world
/// through the main camera, and the interface on top. Closing the window or a quit request ends it.
/// </summary>
public sealed class WindowHost
{
    /// <summary>The window ran and closed.</summary>
    public const int Closed = 0;

    /// <summary>No window could be opened (no display, no OpenGL 3.3).</summary>
    public const int NoWindow = 2;

    private readonly Func<Engine> engineWhenOpen;
    private readonly WindowOptions options;
    private readonly Action<string> log;
    private readonly HashSet<Widget> failedWidgets = [];
    private readonly WidgetDrawOrder drawOrder = new();
    private Engine engine = null!;

    private WindowHost(Func<Engine> engineWhenOpen, WindowOptions options, Action<string> log)
    {
        this.engineWhenOpen = engineWhenOpen;
        this.options = options;
        this.log = log;
    }

    /// <summary>Opens the window and runs <paramref name="engine"/>, which must have been started, until the window closes.</summary>
    public static int Run(Engine engine, WindowOptions options)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        if (engine.Scenes.Active is null)
        {
            throw new InvalidOperationException("Start the engine on its first scene before opening the window.");
        }
        return new WindowHost(() => engine, options, engine.Services.Log).Run();
    }

    /// <summary>
    /// Opens the window first and only then asks <paramref name="engineWhenOpen"/> for the started engine, so
    /// whatever prepares the engine elsewhere runs while the window opens. What it throws leaves this call
    /// after the window has closed.
    /// </summary>
    public static int Run(Func<Engine> engineWhenOpen, WindowOptions options, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(engineWhenOpen);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(log);
        return new WindowHost(engineWhenOpen, options, log).Run();
    }

    private int Run()
    {
        if (DisplayProbe.Problem(out var probe) is { } problem)
        {
            log($"The window could not be opened. {problem}");
            return NoWindow;
        }
        var multisampled = options.Antialias && !GraphicsDriver.SoftwareExpected(Environment.GetEnvironmentVariable, Directory.Exists);
        try
        {
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            var flags = ConfigFlags.ResizableWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0);
            RaylibApi.SetConfigFlags(flags);
            RaylibApi.InitWindow(Math.Max(320, options.Width), Math.Max(240, options.Height), options.Title);
        }
        finally
        {
            DisplayProbe.Release(probe);
        }
        if (!RaylibApi.IsWindowReady())
        {
            log("The window could not be opened (no OpenGL 3.3 context).");
            return NoWindow;
        }
        try
        {
            if (multisampled && GraphicsDriver.Renderer() is { } driver && GraphicsDriver.IsSoftware(driver))
            {
                GraphicsDriver.MultisampleOff();
                log($"{driver} draws on the processor: multisampling is off.");
            }
            RaylibApi.SetWindowMinSize(640, 360);
            RaylibApi.SetExitKey(KeyboardKey.Null);
            RaylibApi.SetTargetFPS(Math.Max(0, options.TargetFps));
            using var fonts = new FontSet(log);
            using var renderer = new SceneRenderer();
            if (!renderer.ShaderValid)
            {
                log("The lighting shader did not compile; the world is drawn unlit.");
            }
            engine = engineWhenOpen();
            if (engine.Scenes.Active is null)
            {
                throw new InvalidOperationException("Start the engine on its first scene before opening the window.");
            }
            Loop(renderer, new RaylibPainter(fonts, engine.Screen));
        }
        finally
        {
            RaylibApi.CloseWindow();
        }
        return Closed;
    }

    private void Loop(SceneRenderer renderer, RaylibPainter painter)
    {
        var frames = 0;
        while (!RaylibApi.WindowShouldClose() && !engine.Scenes.QuitRequested && !options.Closing.IsCancellationRequested)
        {
            var input = InputReader.Read();
            engine.Screen.Resize(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
            engine.RunFrame(RaylibApi.GetFrameTime(), input);

            RaylibApi.BeginDrawing();
            RaylibApi.ClearBackground(Raylib_cs.Color.Black);
            var scene = engine.Scene;
            renderer.Draw(scene, engine.Screen);
            DrawInterface(scene, painter);
            frames++;
            var shot = options.ScreenshotPath is { } path && frames >= Math.Max(1, options.ScreenshotAfterFrames);
            if (shot)
            {
                Screenshot(options.ScreenshotPath!);
            }
            RaylibApi.EndDrawing();

            if (shot || (options.MaxFrames > 0 && frames >= options.MaxFrames) || options.AfterFrame?.Invoke(scene) == false)
            {
                break;
            }
        }
    }

    private void DrawInterface(Scene scene, RaylibPainter painter)
    {
        painter.Scene = scene;
        painter.Drawn.Reset();
        var widgets = drawOrder.Of(scene);
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            try
            {
                widget.Draw(painter);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A faulty widget loses its drawing, not the game; it is logged once.
                if (failedWidgets.Add(widget))
                {
                    log($"{widget}: {e.GetType().Name}: {e.Message}");
                }
            }
            painter.ResetClips();
            painter.Drawn.Add(widget);
        }
    }

    private void Screenshot(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        // What is still batched would otherwise miss the picture.
        Rlgl.DrawRenderBatchActive();
        var image = RaylibApi.LoadImageFromScreen();
        try
        {
            if (!RaylibApi.ExportImage(image, path))
            {
                log($"The screenshot could not be written to {path}.");
            }
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }
}
