using Toryum.Platform.Core;

namespace Toryum.Platform.Raylib;

/// <summary>How the window opens and, for tools and tests, when it stops by itself.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Toryum";

    /// <summary>Frames a second at most; 0 draws as fast as the machine can.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Smooths edges with 4× multisampling where the driver offers it.</summary>
    public bool Antialias { get; init; } = true;

    /// <summary>When set, a PNG of the window is written here after <see cref="ScreenshotAfterFrames"/> frames and the window closes.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterFrames { get; init; } = 30;

    /// <summary>Closes the window after this many frames; 0 runs until closed.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Once cancelled, the window closes at the end of the frame as if the player had closed it.</summary>
    public CancellationToken Closing { get; init; }

    /// <summary>Told after each frame is shown, with the scene it drew; false closes the window. For tools that measure it.</summary>
    public Func<Scene, bool>? AfterFrame { get; init; }
}
