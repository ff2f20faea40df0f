/*
 * Opens one raylib window, draws the same fixed scene into it each frame and closes it, which
 * gives the other measurements something to be divided by. Open must come before Run or DrawFrame,
 * since they act on raylib's single global window, and Close ends it. Run owns the camera and lets
 * a callback decide when to stop, while DrawFrame can be called alone when a single frame is
 * wanted.
 */
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Bench.Window;

/// <summary>
/// The yardstick: raylib's own drawing of a plane, 80 boxes, 80 cylinders, 20 rounded panels and a line
/// of text in a window like the game's, with nothing of the game around it.
/// </summary>
internal static class BareLoop
{
    public static void Open()
    {
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        // raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow);
        RaylibApi.InitWindow(1280, 720, "bare");
    }

    /// <summary>Draws frames until <paramref name="afterFrame"/> says stop.</summary>
    public static void Run(int targetFps, Func<bool> afterFrame)
    {
        RaylibApi.SetTargetFPS(targetFps);
        var camera = new Camera3D
        {
            Position = new Vector3(0f, 8f, -7f),
            Target = new Vector3(0f, 0f, 0.5f),
            Up = Vector3.UnitY,
            FovY = 37f,
            Projection = CameraProjection.Perspective,
        };
        // The frame is drawn before either test, so the callback only sees frames already shown,
        // and it is skipped once the window is asked to close.
        do
        {
            DrawFrame(camera);
        }
        while (!RaylibApi.WindowShouldClose() && afterFrame());
    }

    public static void DrawFrame(Camera3D camera)
    {
        RaylibApi.BeginDrawing();
        RaylibApi.ClearBackground(new Color(40, 50, 70, 255));
        RaylibApi.BeginMode3D(camera);
        RaylibApi.DrawPlane(Vector3.Zero, new Vector2(8f, 8f), new Color(40, 90, 50, 255));
        for (var i = 0; i < 80; i++)
        {
            // Integer division makes ten columns by eight rows: i = 37 is column 7, row 3, so x =
            // 1.7 and z = -1.1.
            var at = new Vector3((i % 10 * 0.7f) - 3.2f, 0.2f, (i / 10 * 0.7f) - 3.2f);
            RaylibApi.DrawCube(at, 0.38f, 0.4f, 0.38f, new Color(130, 130, 135, 255));
            RaylibApi.DrawCylinder(at + new Vector3(0.3f, -0.2f, 0.3f), 0.15f, 0.15f, 0.5f, 14, new Color(150, 110, 60, 255));
        }
        RaylibApi.EndMode3D();
        for (var i = 0; i < 20; i++)
        {
            RaylibApi.DrawRectangleRounded(new Rectangle(20 + (i % 10 * 124), 620 + (i / 10 * 46), 110, 40), 0.3f, 6, new Color(40, 48, 64, 220));
        }
        RaylibApi.DrawText("Toryum 12345 / 67890", 20, 20, 20, Color.White);
        RaylibApi.EndDrawing();
    }

    public static void Close() => RaylibApi.CloseWindow();
}
