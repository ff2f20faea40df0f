using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>Draw order of the interface and the topmost widget under a point.</summary>
public static class WidgetHitTest
{
    /// <summary>
    /// Shown widgets of the scene in draw order: bars over 3D objects first, then the screen widgets,
    /// each group with roots in creation order and each object before its children.
    /// </summary>
    public static List<Widget> InDrawOrder(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = new List<Widget>();
        var screen = new List<Widget>();
        foreach (var root in scene.Roots)
        {
            Collect(root, world, screen);
        }
        world.AddRange(screen);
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

    private static void Collect(GameObject obj, List<Widget> world, List<Widget> screen)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        foreach (var c in obj.Components)
        {
            if (c is Widget { Enabled: true } w)
            {
                (w.DrawsInWorld ? world : screen).Add(w);
            }
        }
        foreach (var child in obj.Children)
        {
            Collect(child, world, screen);
        }
    }
}
