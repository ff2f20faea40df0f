using System.Drawing;
using System.Numerics;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// A soldier type's figure drawn flat on a card or row: the side view of its model (forward to
/// the right), fitted into the widget with its feet on the bottom edge.
/// </summary>
public sealed class SoldierIcon : Widget
{
    private int type = 1;
    private List<(Shape Shape, RectangleF Area, Color Colour)> shapes = FigureView.SideView(SoldierModels.Asker(1));
    private RectangleF bounds;

    public SoldierIcon()
    {
        BlocksPointer = false;
        bounds = FigureView.Bounds(shapes);
    }

    /// <summary>The soldier type shown, 1 to 7.</summary>
    public int Type
    {
        get => type;
        set
        {
            type = value;
            shapes = FigureView.SideView(SoldierModels.Asker(value));
            bounds = FigureView.Bounds(shapes);
        }
    }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var rect = Rect;
        var area = VisibleArea;
        if (area is { } visible && !visible.IntersectsWith(rect))
        {
            return;
        }

        // Inside a scrolled list only the visible part of the figure is drawn.
        var clipped = area is { } a && !a.Contains(rect);
        if (clipped)
        {
            painter.PushClip(area!.Value);
        }

        DrawFigure(painter, rect);
        if (clipped)
        {
            painter.PopClip();
        }
    }

    private void DrawFigure(IUiPainter painter, RectangleF rect)
    {
        const float Margin = 4f;
        var scale = MathF.Min((rect.Width - (2f * Margin)) / bounds.Width, (rect.Height - (2f * Margin)) / bounds.Height);
        var offsetX = rect.X + ((rect.Width - (bounds.Width * scale)) / 2f) - (bounds.X * scale);
        var bottom = rect.Bottom - Margin;
        foreach (var (shape, area, colour) in shapes)
        {
            var r = new RectangleF(offsetX + (area.X * scale), bottom - ((area.Y - bounds.Y + area.Height) * scale), area.Width * scale, area.Height * scale);
            if (shape == Shape.Sphere)
            {
                painter.FillCircle(new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f)), MathF.Min(r.Width, r.Height) / 2f, colour);
            }
            else
            {
                var corner = shape == Shape.Capsule ? MathF.Min(r.Width, r.Height) / 2f : 0f;
                painter.FillRect(r, colour, corner);
            }
        }
    }
}
