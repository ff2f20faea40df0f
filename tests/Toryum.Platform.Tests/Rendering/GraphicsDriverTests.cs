/*
 * Checks how GraphicsDriver recognises drawing done by the processor, both from the renderer
 * string of an open window and, before there is one, from environment variables and device
 * folders. The lookups are passed in as functions, so the results do not depend on the variables
 * or devices of the machine running the tests.
 */
using Toryum.Platform.Raylib;

namespace Toryum.Platform.Tests.Rendering;

public sealed class GraphicsDriverTests
{
    /// <summary>
    /// The Radeon row names LLVM and is still a graphics card, so that word alone must not decide.
    /// An empty or null string counts as not software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_renderer_string_tells_a_processor_drawn_driver_from_a_graphics_card(string? renderer, bool software) =>
        Assert.Equal(software, GraphicsDriver.IsSoftware(renderer));

    [Theory]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "1", true, true)]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "0", true, false)]
    [InlineData("GALLIUM_DRIVER", "llvmpipe", true, true)]
    [InlineData("GALLIUM_DRIVER", "radeonsi", true, false)]
    [InlineData("HOME", "/home/oyuncu", true, false)]
    public void Mesa_told_to_draw_in_software_is_expected_to_before_the_window_opens(string variable, string value, bool graphicsDevice, bool expected)
    {
        // Only the row's own variable is set; any other name reads as null.
        string? Environment(string name) => name == variable ? value : null;

        Assert.Equal(expected, GraphicsDriver.SoftwareExpected(Environment, _ => graphicsDevice));
    }

    [Fact]
    public void A_linux_machine_without_a_graphics_device_can_only_draw_in_software()
    {
        // No variable is set and only /dev/dri is reported missing, so the missing folder alone
        // must decide.
        var expected = GraphicsDriver.SoftwareExpected(_ => null, folder => folder != "/dev/dri");

        // The folder counts on Linux only; on other systems the expected answer is false.
        Assert.Equal(OperatingSystem.IsLinux(), expected);
    }
}
