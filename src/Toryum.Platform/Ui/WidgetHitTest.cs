using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>Draw order of the interface and the topmost widget under a point.</summary>
public static class WidgetHitTest
{
    /// <summary>Shown widgets of the scene in draw order: roots in creation order, each object before its children.</summary>
    public static List<Widget> InDrawOrder(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var result = new List<Widget>();
        foreach (var root in scene.Roots)
        {
            Collect(root, result);
        }
        return result;
    }

    /// <summary>The last-drawn shown widget that takes presses and contains the point, or null.</summary>
    public static Widget? Topmost(Scene scene, Vector2 reference)
    {
        var widgets = InDrawOrder(scene);
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            var w = widgets[i];
            if (w.BlocksPointer && w.Contains(reference))
            {
                return w;
            }
        }
        return null;
    }

    private static void Collect(GameObject obj, List<Widget> result)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        foreach (var c in obj.Components)
        {
            if (c is Widget { Enabled: true } w)
            {
                result.Add(w);
            }
        }
        foreach (var child in obj.Children)
        {
            Collect(child, result);
        }
    }
}
