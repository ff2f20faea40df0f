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

    /// <summary>From this opacity on a panel is a surface; below it, a veil that dims what lies under it on purpose.</summary>
    public const float SurfaceAlpha = 0.9f;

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
        // Translucent over the world, but never over other interface: its texts would show through.
        var covers = Color.A >= SurfaceAlpha && painter.InterfaceBeneath(this);
        if (Color.A > 0f)
        {
            painter.FillRect(rect, covers ? Opaque(Color) : Color, CornerRadius);
        }
        if (!string.IsNullOrEmpty(Title))
        {
            var bar = new RectangleF(rect.X, rect.Y, rect.Width, Math.Min(TitleBarHeight, rect.Height));
            painter.FillRect(bar, covers ? Opaque(UiColors.TitleBar) : UiColors.TitleBar, CornerRadius);
            var text = new RectangleF(bar.X + 16f, bar.Y, Math.Max(0f, bar.Width - 32f - TitleBarHeight), bar.Height);
            painter.Text(Title, text, FontSize.Title, UiColors.TextLight);
        }
    }

    private static Color Opaque(Color c) => new(c.R, c.G, c.B, 1f);
}
