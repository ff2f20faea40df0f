using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Input;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Hosting;

/// <summary>
/// The game's loop with no window: a fixed frame time and scripted input, for tests and tools.
/// Every helper runs whole frames; presses and taps take two frames (down, then up).
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>How long <see cref="RunUntil"/> waits in real time unless told otherwise: only a guard against a hang.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    private InputFrame next = new();

    public HeadlessHost(Engine engine, float frameSeconds = 1f / 60f)
    {
        Engine = engine;
        FrameSeconds = frameSeconds;
    }

    public Engine Engine { get; }

    public float FrameSeconds { get; }

    public Scene Scene => Engine.Scene;

    /// <summary>Runs <paramref name="frames"/> frames with the current pointer state.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var frame = next;
            Engine.RunFrame(FrameSeconds, frame);
            next = new InputFrame { PointerPosition = frame.PointerPosition, PointerDown = frame.PointerDown, Touches = frame.Touches };
        }
    }

    /// <summary>
    /// Steps until <paramref name="condition"/> holds; false after <paramref name="maxFrames"/> frames or
    /// <paramref name="timeout"/> of real time. While a request of the game server waits for its reply and
    /// nothing is queued, it waits a little between frames, and those frames leave <paramref name="maxFrames"/>
    /// alone: how long a reply takes is the machine's, not the game's. Otherwise frames run back to back.
    /// </summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 5000, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var deadline = DateTime.UtcNow + (timeout ?? DefaultTimeout);
        for (var frames = 0; frames < maxFrames;)
        {
            if (condition())
            {
                return true;
            }
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }
            if (Engine.Loop.Pending == 0 && Engine.Services.RequestsUnderWay > 0)
            {
                Thread.Sleep(1);
            }
            else
            {
                frames++;
            }
            Step();
        }
        return condition();
    }

    /// <summary>The first shown-or-hidden widget of type <typeparamref name="T"/> on the object named <paramref name="name"/>.</summary>
    public T Widget<T>(string name)
        where T : Widget =>
        Scene.FindComponent<T>(name) ?? throw new InvalidOperationException($"No {typeof(T).Name} named '{name}' in scene {Scene.BuildIndex}.");

    /// <summary>Presses and releases the pointer at the centre of the named widget.</summary>
    public void Press(string widgetName)
    {
        var w = Widget<Widget>(widgetName);
        ClickAt(Engine.Screen.ToPixels(w.AbsolutePosition + w.Size / 2f));
    }

    /// <summary>Focuses the named widget with a press, then types <paramref name="text"/> into it.</summary>
    public void Type(string widgetName, string text, int backspaces = 0)
    {
        Press(widgetName);
        next.TypedText = text;
        next.Backspaces = backspaces;
        Step();
    }

    /// <summary>Presses and releases over the object's position as the main camera sees it.</summary>
    public void Tap(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ClickAt(ScreenOf(target.Transform.Position));
    }

    /// <summary>Down at a pixel, one frame held, then up.</summary>
    public void ClickAt(Vector2 pixel)
    {
        next.PointerPosition = pixel;
        next.PointerDown = true;
        Step();
        next.PointerDown = false;
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="frames"/> even steps to <paramref name="to"/>, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        next.PointerPosition = from;
        next.PointerDown = true;
        Step();
        for (var i = 1; i <= frames; i++)
        {
            next.PointerPosition = Vector2.Lerp(from, to, (float)i / frames);
            Step();
        }
        next.PointerDown = false;
        Step();
    }

    /// <summary>Turns the mouse wheel for one frame (positive: zoom in).</summary>
    public void Wheel(float notches)
    {
        next.Wheel = notches;
        Step();
    }

    /// <summary>Two touches that start <paramref name="startDistance"/> apart and end <paramref name="endDistance"/> apart.</summary>
    public void Pinch(float startDistance, float endDistance, int frames = 5)
    {
        var centre = new Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height / 2f);
        for (var i = 0; i <= frames; i++)
        {
            var d = startDistance + (endDistance - startDistance) * i / frames;
            next.Touches = [centre - new Vector2(d / 2f, 0f), centre + new Vector2(d / 2f, 0f)];
            Step();
        }
        next.Touches = [];
        Step();
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var camera = Scene.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
