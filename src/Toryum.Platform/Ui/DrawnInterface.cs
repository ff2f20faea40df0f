namespace Toryum.Platform.Ui;

/// <summary>
/// The screen widgets drawn so far in a frame, so a translucent panel laid over other interface can
/// cover it fully instead of letting its texts show through; over the 3D view it stays translucent.
/// </summary>
public sealed class DrawnInterface
{
    private readonly List<Widget> drawn = [];

    /// <summary>Forgets the last frame's widgets.</summary>
    public void Reset() => drawn.Clear();

    /// <summary>Notes a widget just drawn; bars drawn in the world are part of the view, not the interface.</summary>
    public void Add(Widget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (!widget.DrawsInWorld)
        {
            drawn.Add(widget);
        }
    }

    /// <summary>Whether a widget drawn earlier, other than one of its own ancestors, lies under <paramref name="widget"/>.</summary>
    public bool Beneath(Widget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        var rect = widget.Rect;
        for (var i = 0; i < drawn.Count; i++)
        {
            var other = drawn[i];
            if (!ReferenceEquals(other, widget) && other.Rect.IntersectsWith(rect) && !IsAncestor(other, widget))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsAncestor(Widget candidate, Widget widget)
    {
        for (var p = widget.ParentWidget; p is not null; p = p.ParentWidget)
        {
            if (ReferenceEquals(p, candidate))
            {
                return true;
            }
        }
        return false;
    }
}
