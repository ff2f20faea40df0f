using System.Drawing;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

/// <summary>
/// A rounded background, optionally with a title bar. A close button is a child <see cref="Button"/>
/// the scene adds (see <see cref="UiFactory.CreateCloseButton"/>).
/// </summary>
public sealed class Panel : Widget
{
    public const float TitleBarHeight = 44f;

    public Color Color { get; set; } = UiColors.Panel;

    public float CornerRadius { get; set; } = 12f;

    /// <summary>The title bar's text; null or empty draws no title bar.</summary>
    public string? Title { get; set; }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden)
        {
            return;
        }
        var rect = Rect;
        if (Color.A > 0f)
        {
            painter.FillRect(rect, Color, CornerRadius);
        }
        if (!string.IsNullOrEmpty(Title))
        {
            var bar = new RectangleF(rect.X, rect.Y, rect.Width, Math.Min(TitleBarHeight, rect.Height));
            painter.FillRect(bar, UiColors.TitleBar, CornerRadius);
            var text = new RectangleF(bar.X + 16f, bar.Y, Math.Max(0f, bar.Width - 32f - TitleBarHeight), bar.Height);
            painter.Text(Title, text, FontSize.Title, UiColors.TextLight);
        }
    }
}
