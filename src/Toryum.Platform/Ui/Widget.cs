using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>
/// An element of the on-screen interface, on its own object so the object's shown flag shows and
/// hides it with its children. <see cref="Position"/> is the top-left corner in the parent
/// widget's space (or the 1280×720 reference space for a widget without a widget parent).
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; } = new(100f, 30f);

    /// <summary>
    /// Drawing layer: higher layers are drawn over, and take presses before, lower ones whatever their
    /// creation order; children are at least on their parent's layer. Overlays that must cover
    /// everything (loading screens, store sheets, adverts) use <see cref="OverlayLayer"/>.
    /// </summary>
    public int Layer { get; set; }

    public const int OverlayLayer = 1000;

    /// <summary>Whether the widget takes presses; a taken press reaches nothing below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The nearest widget on an ancestor object, or null.</summary>
    public Widget? ParentWidget
    {
        get
        {
            for (var p = GameObject.Parent; p is not null; p = p.Parent)
            {
                if (p.GetComponent<Widget>() is { } w)
                {
                    return w;
                }
            }
            return null;
        }
    }

    /// <summary>Top-left corner in reference space.</summary>
    public Vector2 AbsolutePosition => (ParentWidget?.AbsolutePosition ?? Vector2.Zero) + Position;

    /// <summary>The widget's rectangle in reference space.</summary>
    public RectangleF Rect
    {
        get
        {
            var p = AbsolutePosition;
            return new RectangleF(p.X, p.Y, Size.X, Size.Y);
        }
    }

    /// <summary>The part of reference space that clipping ancestors (scroll views) leave visible; null when none clips.</summary>
    public RectangleF? VisibleArea
    {
        get
        {
            RectangleF? area = null;
            for (var p = ParentWidget; p is not null; p = p.ParentWidget)
            {
                if (p.ClipsChildren)
                {
                    area = area is { } a ? RectangleF.Intersect(a, p.Rect) : p.Rect;
                }
            }
            return area;
        }
    }

    /// <summary>Whether the point is on the widget and not cut away by a clipping ancestor.</summary>
    public bool Contains(Vector2 reference)
    {
        var p = AbsolutePosition;
        var inside = reference.X >= p.X && reference.Y >= p.Y && reference.X < p.X + Size.X && reference.Y < p.Y + Size.Y;
        return inside && (VisibleArea is not { } area || area.Contains(reference.X, reference.Y));
    }

    /// <summary>Draws the widget (not its children) in reference space; reads state only.</summary>
    public abstract void Draw(IUiPainter painter);

    /// <summary>Whether descendants are drawn and hit only inside this widget's rectangle.</summary>
    protected internal virtual bool ClipsChildren => false;

    /// <summary>Drawn over the 3D view beneath every screen widget, and never hit.</summary>
    protected internal virtual bool DrawsInWorld => false;

    // The pointer handlers pass what a widget does not use on to its parent widget, so a drag
    // that starts on a row of a scroll view still scrolls it and an icon on a button presses the button.

    /// <summary>The pointer went down over this widget.</summary>
    protected internal virtual void OnWidgetPress(Vector2 reference) => ParentWidget?.OnWidgetPress(reference);

    /// <summary>Every held frame after a press that began on this widget.</summary>
    protected internal virtual void OnWidgetDrag(Vector2 reference) => ParentWidget?.OnWidgetDrag(reference);

    /// <summary>The press that began here ended; <paramref name="over"/> tells whether the pointer is still on this widget.</summary>
    protected internal virtual void OnWidgetRelease(Vector2 reference, bool over) => ParentWidget?.OnWidgetRelease(reference, over);

    /// <summary>Typed text and backspaces while this widget has the keyboard focus.</summary>
    protected internal virtual void OnTextInput(string text, int backspaces, bool enter)
    {
    }

    /// <summary>Whether a press gives this widget the keyboard focus.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>The wheel turned over this widget; true when it (or an ancestor widget) used the movement.</summary>
    protected internal virtual bool OnWidgetScroll(float wheel) => ParentWidget?.OnWidgetScroll(wheel) ?? false;
}
