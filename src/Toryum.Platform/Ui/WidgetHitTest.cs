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
    public static List<Widget> InDrawOrder(Scene scene) => [.. new WidgetDrawOrder().Of(scene)];

    /// <summary>The last-drawn shown widget that takes presses and contains the point, or null.</summary>
    public static Widget? Topmost(Scene scene, Vector2 reference)
    {
        var widgets = new WidgetDrawOrder().Of(scene);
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
}

/// <summary>
/// The interface's draw order (see <see cref="WidgetHitTest.InDrawOrder"/>) into lists kept from frame to
/// frame, so a window drawing every frame allocates nothing for it.
/// </summary>
public sealed class WidgetDrawOrder
{
    private readonly List<Widget> ordered = [];
    private readonly List<(int Layer, Widget Widget)> screen = [];

    /// <summary>The order for <paramref name="scene"/> now; valid until the next call.</summary>
    public IReadOnlyList<Widget> Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ordered.Clear();
        screen.Clear();
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { IsAlive: true, Parent: null } root)
            {
                Collect(root, int.MinValue);
            }
        }
        SortByLayer();
        for (var i = 0; i < screen.Count; i++)
        {
            ordered.Add(screen[i].Widget);
        }
        return ordered;
    }

    private void Collect(GameObject obj, int inherited)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        var layer = inherited;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } w)
            {
                layer = Math.Max(layer, w.Layer);
                if (w.DrawsInWorld)
                {
                    ordered.Add(w);
                }
                else
                {
                    screen.Add((layer, w));
                }
            }
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], layer);
        }
    }

    // Stable, so widgets of one layer keep their tree order; nearly always already sorted.
    private void SortByLayer()
    {
        for (var i = 1; i < screen.Count; i++)
        {
            var item = screen[i];
            var j = i - 1;
            while (j >= 0 && screen[j].Layer > item.Layer)
            {
                screen[j + 1] = screen[j];
                j--;
            }
            screen[j + 1] = item;
        }
    }
}
