using System.Runtime.InteropServices;

namespace Toryum.Platform.Raylib;

/// <summary>
/// Whether OpenGL is drawn by the processor rather than a graphics card. There multisampling costs about
/// half of every frame (and the window's opening), so the window goes without it.
/// </summary>
public static partial class GraphicsDriver
{
    private const string GlLibrary = "libGL.so.1";
    private const uint GlRenderer = 0x1F01;
    private const uint GlMultisample = 0x809D;

    private static readonly string[] SoftwareMarks =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "lavapipe", "gdi generic", "microsoft basic render"];

    /// <summary>True for the renderer string of a driver that draws on the processor.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null && SoftwareMarks.Any(mark => renderer.Contains(mark, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Before any window exists: true where only a software driver can answer (Mesa told so, or a Linux machine
    /// without a graphics device). Unsure cases say false; the renderer string settles them once the window is open.
    /// </summary>
    public static bool SoftwareExpected(Func<string, string?> environment, Func<string, bool> folderExists)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(folderExists);
        if (environment("LIBGL_ALWAYS_SOFTWARE") is "1" or "true" || IsSoftware(environment("GALLIUM_DRIVER")))
        {
            return true;
        }
        return OperatingSystem.IsLinux() && !folderExists("/dev/dri");
    }

    /// <summary>The current context's renderer string, or null where it cannot be read.</summary>
    internal static string? Renderer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        try
        {
            return Marshal.PtrToStringUTF8(GlGetString(GlRenderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Stops multisampled drawing in a context that was opened with it.</summary>
    internal static void MultisampleOff()
    {
        try
        {
            GlDisable(GlMultisample);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library nothing was multisampled through it either.
        }
    }

    [LibraryImport(GlLibrary, EntryPoint = "glGetString")]
    private static partial IntPtr GlGetString(uint name);

    [LibraryImport(GlLibrary, EntryPoint = "glDisable")]
    private static partial void GlDisable(uint capability);
}
