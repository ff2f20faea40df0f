using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>Draw order of the interface and the topmost widget under a point.</summary>
public static class WidgetHitTest
{
    /// <summary>
    /// Shown widgets of the scene in draw order: bars over 3D objects first, then the screen widgets by
    /// layer (a widget is at least on its ancestors' layer), each layer with roots in creation order and
    /// each object before its children.
    /// </summary>
    public static List<Widget> InDrawOrder(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = new List<Widget>();
        var screen = new List<(int Layer, Widget Widget)>();
        foreach (var root in scene.Roots)
        {
            Collect(root, int.MinValue, world, screen);
        }
        var first = screen.Count > 0 ? screen[0].Layer : 0;
        if (screen.Exists(e => e.Layer != first))
        {
            screen = [.. screen.OrderBy(static e => e.Layer)];
        }
        foreach (var (_, widget) in screen)
        {
            world.Add(widget);
        }
        return world;
    }

    /// <summary>The last-drawn shown widget that takes presses and contains the point, or null.</summary>
    public static Widget? Topmost(Scene scene, Vector2 reference)
    {
        var widgets = InDrawOrder(scene);
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            var w = widgets[i];
            if (w.BlocksPointer && !w.DrawsInWorld && w.Contains(reference))
            {
                return w;
            }
        }
        return null;
    }

    private static void Collect(GameObject obj, int inherited, List<Widget> world, List<(int, Widget)> screen)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        var layer = inherited;
        foreach (var c in obj.Components)
        {
            if (c is Widget { Enabled: true } w)
            {
                layer = Math.Max(layer, w.Layer);
                if (w.DrawsInWorld)
                {
                    world.Add(w);
                }
                else
                {
                    screen.Add((layer, w));
                }
            }
        }
        foreach (var child in obj.Children)
        {
            Collect(child, layer, world, screen);
        }
    }
}
