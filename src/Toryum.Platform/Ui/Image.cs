using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>A coloured rectangle filled from the left by <see cref="FillAmount"/>.</summary>
public sealed class Image : Widget
{
    private float fill = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Clamped to 0..1; NaN reads as 0.</summary>
    public float FillAmount
    {
        get => fill;
        set => fill = UiMath.Clamp01(value);
    }

    public float CornerRadius { get; set; }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden || fill <= 0f || Color.A <= 0f)
        {
            return;
        }
        var rect = Rect;
        painter.FillRect(rect with { Width = rect.Width * fill }, Color, CornerRadius);
    }
}
