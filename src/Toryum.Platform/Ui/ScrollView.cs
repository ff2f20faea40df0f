using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>
/// A vertical view onto a taller <see cref="Content"/> widget, scrolled by the wheel and by dragging
/// anywhere on it; descendants are drawn and hit only inside the view.
/// </summary>
public sealed class ScrollView : Widget
{
    /// <summary>Pointer travel, in reference units, after which a press on the view becomes a scroll.</summary>
    public const float DragThreshold = 8f;

    private Scrollbar? scrollbar;
    private float offset;
    private bool pressed;
    private float pressY;
    private float offsetAtPress;

    /// <summary>The scrolled child; its top sits at the view's top when <see cref="ScrollOffset"/> is 0.</summary>
    public Widget? Content { get; set; }

    /// <summary>A bar that shows and sets the scroll position.</summary>
    public Scrollbar? Scrollbar
    {
        get => scrollbar;
        set
        {
            if (scrollbar is not null)
            {
                scrollbar.Moved = null;
            }
            scrollbar = value;
            if (scrollbar is not null)
            {
                scrollbar.Moved = FollowScrollbar;
            }
            Apply();
        }
    }

    public Color Color { get; set; } = Color.Clear;

    /// <summary>Reference units per wheel notch.</summary>
    public float WheelStep { get; set; } = 40f;

    /// <summary>How far the content is scrolled up, 0..<see cref="MaxOffset"/>.</summary>
    public float ScrollOffset
    {
        get => offset;
        set
        {
            offset = UiMath.Clamp(value, 0f, MaxOffset);
            Apply();
        }
    }

    public float MaxOffset => Content is null ? 0f : Math.Max(0f, Content.Size.Y - Size.Y);

    /// <summary>The current press has moved far enough to scroll.</summary>
    public bool IsDragging { get; private set; }

    protected internal override bool ClipsChildren => true;

    /// <summary>Whether a scroll view around <paramref name="widget"/> is being dragged.</summary>
    public static bool IsScrollingAround(Widget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        for (var p = widget.ParentWidget; p is not null; p = p.ParentWidget)
        {
            if (p is ScrollView { IsDragging: true })
            {
                return true;
            }
        }
        return false;
    }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (!clip.Hidden && Color.A > 0f)
        {
            painter.FillRect(Rect, Color);
        }
    }

    /// <summary>Follows content that code resized during the frame.</summary>
    protected internal override void LateUpdate() => ScrollOffset = offset;

    protected internal override void OnWidgetPress(Vector2 reference)
    {
        pressed = true;
        IsDragging = false;
        pressY = reference.Y;
        offsetAtPress = offset;
    }

    protected internal override void OnWidgetDrag(Vector2 reference)
    {
        if (!pressed)
        {
            return;
        }
        var moved = reference.Y - pressY;
        if (!IsDragging && Math.Abs(moved) > DragThreshold && MaxOffset > 0f)
        {
            IsDragging = true;
        }
        if (IsDragging)
        {
            ScrollOffset = offsetAtPress - moved;
        }
    }

    protected internal override void OnWidgetRelease(Vector2 reference, bool over)
    {
        pressed = false;
        IsDragging = false;
    }

    protected internal override bool OnWidgetScroll(float wheel)
    {
        if (MaxOffset <= 0f)
        {
            return base.OnWidgetScroll(wheel);
        }
        ScrollOffset = offset - wheel * WheelStep;
        return true;
    }

    private void FollowScrollbar()
    {
        if (scrollbar is not null)
        {
            ScrollOffset = scrollbar.Value * MaxOffset;
        }
    }

    private void Apply()
    {
        if (Content is { } content)
        {
            content.Position = content.Position with { Y = -offset };
            if (scrollbar is not null)
            {
                scrollbar.HandleSize = content.Size.Y > 0f ? Size.Y / content.Size.Y : 1f;
                var max = MaxOffset;
                scrollbar.Value = max > 0f ? offset / max : 0f;
            }
        }
    }
}
