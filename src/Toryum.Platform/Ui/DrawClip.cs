using System.Drawing;

namespace Toryum.Platform.Ui;

/// <summary>
/// Keeps one widget's drawing inside the area its clipping ancestors leave visible. Each draw call
/// pushes and pops its own clip, so the painter's clip stack stays balanced whatever the draw order.
/// </summary>
internal readonly ref struct DrawClip
{
    private readonly IUiPainter painter;
    private readonly bool pushed;

    public DrawClip(Widget widget, IUiPainter painter)
    {
        this.painter = painter;
        Area = widget.VisibleArea;
        if (Area is not { } area)
        {
            return;
        }
        var rect = widget.Rect;
        if (!area.IntersectsWith(rect))
        {
            Hidden = true;
        }
        else if (!area.Contains(rect))
        {
            painter.PushClip(area);
            pushed = true;
        }
    }

    /// <summary>The widget lies wholly outside the visible area; nothing was pushed.</summary>
    public bool Hidden { get; }

    /// <summary>The visible area of the widget's ancestors, or null when none clips.</summary>
    public RectangleF? Area { get; }

    /// <summary>Intersects <paramref name="rect"/> with the visible area, for a widget's own inner clip.</summary>
    public RectangleF Within(RectangleF rect) => Area is { } area ? RectangleF.Intersect(area, rect) : rect;

    public void Dispose()
    {
        if (pushed)
        {
            painter.PopClip();
        }
    }
}
