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

    public bool Contains(Vector2 reference)
    {
        var p = AbsolutePosition;
        return reference.X >= p.X && reference.Y >= p.Y && reference.X < p.X + Size.X && reference.Y < p.Y + Size.Y;
    }

    /// <summary>Draws the widget (not its children) in reference space; reads state only.</summary>
    public abstract void Draw(IUiPainter painter);

    /// <summary>The pointer went down over this widget.</summary>
    protected internal virtual void OnWidgetPress(Vector2 reference)
    {
    }

    /// <summary>Every held frame after a press that began on this widget.</summary>
    protected internal virtual void OnWidgetDrag(Vector2 reference)
    {
    }

    /// <summary>The press that began here ended; <paramref name="over"/> tells whether the pointer is still on this widget.</summary>
    protected internal virtual void OnWidgetRelease(Vector2 reference, bool over)
    {
    }

    /// <summary>Typed text and backspaces while this widget has the keyboard focus.</summary>
    protected internal virtual void OnTextInput(string text, int backspaces, bool enter)
    {
    }

    /// <summary>Whether a press gives this widget the keyboard focus.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>The wheel turned over this widget; true when it used the movement.</summary>
    protected internal virtual bool OnWidgetScroll(float wheel) => false;
}
