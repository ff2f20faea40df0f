using System.Numerics;
using Toryum.Client.Base.Placing;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Physics;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Placing;

/// <summary>Drags objects of the home base as a player's mouse would: grab the object, let go over a grid point.</summary>
internal static class PlacingDriver
{
    /// <summary>Presses on the object's box and releases where the object lands on <paramref name="target"/> (a grid point).</summary>
    public static void DragTo(this HeadlessHost host, GameObject obj, Vector3 target)
    {
        var box = obj.GetComponent<BoxCollider>()!;
        var from = host.ScreenOf(obj.Transform.Position + box.Center);
        var camera = host.Scene.MainCamera!;
        Assert.True(GroundPoint.TryHit(camera.ScreenPointToRay(from), 0f, out var grabbed));
        // A floating preview comes down under the pointer; an object on the ground keeps its offset.
        var offset = obj.Transform.Position.Y > 0.01f ? Vector3.Zero : obj.Transform.Position - grabbed;
        // A little inside the cell, so the grid's floor lands on the target's own line.
        var aim = new Vector3(target.X + 0.1f, 0f, target.Z + 0.1f) - offset;
        host.Drag(from, host.ScreenOf(aim with { Y = 0f }), frames: 12);
    }

    /// <summary>Presses and releases over a shown widget.</summary>
    public static void PressShown(this HeadlessHost host, string name)
    {
        var widget = host.Widget<Widget>(name);
        Assert.True(widget.GameObject.ActiveInHierarchy, $"'{name}' is not shown");
        host.ClickAt(host.Engine.Screen.ToPixels(widget.AbsolutePosition + (widget.Size / 2f)));
    }

    public static T Preview<T>(this HeadlessHost host, string name)
        where T : PlacementPreview => host.Scene.Find(name)!.GetComponent<T>()!;
}
