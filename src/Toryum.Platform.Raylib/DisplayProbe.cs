using System.Runtime.InteropServices;

namespace Toryum.Platform.Raylib;

/// <summary>
/// Checks that an X display answers before raylib is asked for a window, because raylib's native
/// library does not survive a failed start of its window system.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>
    /// Why no window can open here, or null when the display answers. On success the probe's own
    /// connection is handed back open in <paramref name="held"/>: a display server that resets when its
    /// last client leaves (Xvfb does) would otherwise refuse the window's connection a moment later.
    /// Close it with <see cref="Release"/> once the window is open.
    /// </summary>
    public static string? Problem(out IntPtr held)
    {
        held = IntPtr.Zero;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return "No X display: DISPLAY is not set.";
        }
        try
        {
            // A display server between two clients may be resetting: give it a moment before giving up.
            var display = XOpenDisplay(name);
            for (var attempt = 0; display == IntPtr.Zero && attempt < 10; attempt++)
            {
                Thread.Sleep(100);
                display = XOpenDisplay(name);
            }
            if (display == IntPtr.Zero)
            {
                return $"The X display {name} does not answer.";
            }
            held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"The X library is missing ({e.GetType().Name}).";
        }
    }

    public static void Release(IntPtr held)
    {
        if (held != IntPtr.Zero)
        {
            _ = XCloseDisplay(held);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
