using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

/// <summary>
/// A track with a handle. <see cref="HandleSize"/> is the handle's share of the track and
/// <see cref="Value"/> its place along it (0: left or top); both are clamped to 0..1 with NaN read as 0.
/// It serves as a scroll view's bar and, not interactable, as a progress bar.
/// </summary>
public sealed class Scrollbar : Widget
{
    private float handleSize = 1f;
    private float value;
    private float grabOffset;

    public float HandleSize
    {
        get => handleSize;
        set => handleSize = UiMath.Clamp01(value);
    }

    public float Value
    {
        get => value;
        set => this.value = UiMath.Clamp01(value);
    }

    /// <summary>Top to bottom instead of left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Whether the player can drag the handle.</summary>
    public bool Interactable { get; set; } = true;

    public Color HandleColor { get; set; } = UiColors.Handle;

    public Color TrackColor { get; set; } = UiColors.Track;

    /// <summary>The player moved the handle; a linked scroll view follows.</summary>
    internal Action? Moved { get; set; }

    public RectangleF HandleRect
    {
        get
        {
            var rect = Rect;
            if (Vertical)
            {
                var length = rect.Height * handleSize;
                return new RectangleF(rect.X, rect.Y + (rect.Height - length) * value, rect.Width, length);
            }
            var width = rect.Width * handleSize;
            return new RectangleF(rect.X + (rect.Width - width) * value, rect.Y, width, rect.Height);
        }
    }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden)
        {
            return;
        }
        var rect = Rect;
        var radius = Math.Min(rect.Width, rect.Height) / 2f;
        if (TrackColor.A > 0f)
        {
            painter.FillRect(rect, TrackColor, radius);
        }
        var handle = HandleRect;
        if (handle.Width > 0f && handle.Height > 0f)
        {
            painter.FillRect(handle, HandleColor, radius);
        }
    }

    protected internal override void OnWidgetPress(Vector2 reference)
    {
        if (!Interactable)
        {
            base.OnWidgetPress(reference);
            return;
        }
        var handle = HandleRect;
        // Grabbing the handle keeps the grab point under the pointer; a press on the track centres it there.
        grabOffset = handle.Contains(reference.X, reference.Y) ? Along(reference) - Start(handle) : Length(handle) / 2f;
        SetFromPointer(reference);
    }

    protected internal override void OnWidgetDrag(Vector2 reference)
    {
        if (!Interactable)
        {
            base.OnWidgetDrag(reference);
            return;
        }
        SetFromPointer(reference);
    }

    protected internal override void OnWidgetRelease(Vector2 reference, bool over)
    {
        if (!Interactable)
        {
            base.OnWidgetRelease(reference, over);
        }
    }

    private void SetFromPointer(Vector2 reference)
    {
        var rect = Rect;
        var free = (Vertical ? rect.Height : rect.Width) * (1f - handleSize);
        if (free <= 0f)
        {
            return;
        }
        var start = Vertical ? rect.Y : rect.X;
        var before = value;
        Value = (Along(reference) - grabOffset - start) / free;
        if (value != before)
        {
            Moved?.Invoke();
        }
    }

    private float Along(Vector2 reference) => Vertical ? reference.Y : reference.X;

    private float Start(RectangleF r) => Vertical ? r.Y : r.X;

    private float Length(RectangleF r) => Vertical ? r.Height : r.Width;
}
