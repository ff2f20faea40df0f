/*
 * Draws one string in the widget's rectangle, handing its style properties to the painter on every
 * draw, so a changed property shows at the next Draw.
 */
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>A text element; it lets presses through unless told otherwise.</summary>
public sealed class Label : Widget
{
    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public FontSize FontSize { get; set; } = FontSize.Body;

    public TextAlign TextAlign { get; set; } = TextAlign.Left;

    public bool Wrap { get; set; }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        // Disposal pops the clip pushed for a partly visible label, on the early return too.
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden || Text.Length == 0)
        {
            return;
        }
        painter.Text(Text, Rect, FontSize, Color, TextAlign, Wrap);
    }
}
