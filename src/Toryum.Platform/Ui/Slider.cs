/*
 * Turns a horizontal pointer position into a value between Min and Max and draws it as a filled
 * track with a round knob. Press and drag both go through SetFromPointer, which writes Value; Draw
 * reads it back as a fraction through NormalizedValue. No event is raised on a change, so other
 * code has to read Value.
 */
using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

/// <summary>A horizontal slider; pressing or dragging along it sets <see cref="Value"/>.</summary>
public sealed class Slider : Widget
{
    private float min;
    private float max = 1f;
    private float value;

    /// <summary>Clamped to <see cref="Min"/>..<see cref="Max"/>; NaN reads as <see cref="Min"/>.</summary>
    public float Value
    {
        get => value;
        // Clamps to the range in force now: 50 assigned while Max is still 1 is stored as 1, so
        // set the range first.
        set => this.value = UiMath.Clamp(value, min, max);
    }

    public float Min
    {
        get => min;
        set
        {
            min = float.IsFinite(value) ? value : 0f;
            // Passes the stored value through the setter again to fit the new range: 0.2 becomes
            // 0.5 when Min rises to 0.5.
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = float.IsFinite(value) ? value : 1f;
            Value = this.value;
        }
    }

    /// <summary>Whether the player can move it.</summary>
    public bool Interactable { get; set; } = true;

    public Color FillColor { get; set; } = UiColors.Confirm;

    /// <summary>Where the value lies in the range, 0..1.</summary>
    public float NormalizedValue => UiMath.Fraction(value, min, max);

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden)
        {
            return;
        }
        var rect = Rect;
        var trackHeight = Math.Max(4f, rect.Height * 0.35f);
        var track = new RectangleF(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        painter.FillRect(track, UiColors.Track, trackHeight / 2f);
        var t = NormalizedValue;
        if (t > 0f)
        {
            painter.FillRect(track with { Width = track.Width * t }, Interactable ? FillColor : UiColors.Disabled, trackHeight / 2f);
        }
        var knob = new Vector2(rect.X + rect.Width * t, rect.Y + rect.Height / 2f);
        painter.FillCircle(knob, rect.Height / 2f, Interactable ? UiColors.Handle : UiColors.Disabled);
    }

    protected internal override void OnWidgetPress(Vector2 reference) => SetFromPointer(reference);

    protected internal override void OnWidgetDrag(Vector2 reference) => SetFromPointer(reference);

    protected internal override void OnWidgetRelease(Vector2 reference, bool over)
    {
    }

    private void SetFromPointer(Vector2 reference)
    {
        // The width is a divisor below, so an empty slider keeps its value.
        if (!Interactable || Size.X <= 0f)
        {
            return;
        }
        var t = UiMath.Clamp01((reference.X - AbsolutePosition.X) / Size.X);
        // With Min 10 and Max 30, a pointer a quarter along gives 15.
        Value = min + (max - min) * t;
    }
}
