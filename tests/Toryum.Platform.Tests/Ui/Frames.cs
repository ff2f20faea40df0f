using System.Numerics;
using Toryum.Platform.Hosting;
using Toryum.Platform.Input;

namespace Toryum.Platform.Tests.Ui;

/// <summary>Single frames with a given pointer, for states the host's helpers pass through (a held press).</summary>
internal static class Frames
{
    public static void Run(HeadlessHost host, Vector2 pointer, bool down = false, float wheel = 0f, string typed = "") =>
        host.Engine.RunFrame(host.FrameSeconds, new InputFrame { PointerPosition = pointer, PointerDown = down, Wheel = wheel, TypedText = typed });
}
