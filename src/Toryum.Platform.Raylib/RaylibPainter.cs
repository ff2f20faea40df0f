/*
 * Turns widget drawing calls in reference units into raylib draws in window pixels, scaling and
 * offsetting through ScreenInfo. Text is measured at its pixel size but laid out in reference
 * units, so widths are divided by the scale again. Clips form a stack of pixel rectangles:
 * PushClip narrows the current one, PopClip restores the one before, and ResetClips clears what is
 * left. WorldToReference runs the other way, from a world point through the scene's main camera
 * back to reference units.
 */
using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;
using RaylibApi = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using RlRectangle = Raylib_cs.Rectangle;

namespace Toryum.Platform.Raylib;

/// <summary>Draws widgets from the 1280×720 reference space into the window, scaled and centred as the screen says.</summary>
internal sealed class RaylibPainter : IUiPainter
{
    private const float LineSpacing = 1.2f;
    private const int CornerSegments = 8;

    private readonly FontSet fonts;
    private readonly ScreenInfo screen;
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the area in force.
    /// </summary>
    private readonly Stack<RlRectangle> clips = new();

    public RaylibPainter(FontSet fonts, ScreenInfo screen)
    {
        this.fonts = fonts;
        this.screen = screen;
    }

    /// <summary>The screen widgets drawn so far this frame.</summary>
    public DrawnInterface Drawn { get; } = new();

    public bool InterfaceBeneath(Widget widget) => Drawn.Beneath(widget);

    /// <summary>The scene whose main camera <see cref="WorldToReference"/> projects through.</summary>
    public Scene? Scene { get; set; }

    private float Scale => screen.UiScale;

    public void FillRect(RectangleF rect, Color color, float cornerRadius = 0f)
    {
        var r = ToPixels(rect);
        var c = RenderSpace.ToRaylib(color);
        var roundness = Roundness(r, cornerRadius);
        if (roundness > 0f)
        {
            RaylibApi.DrawRectangleRounded(r, roundness, CornerSegments, c);
        }
        else
        {
            RaylibApi.DrawRectangleRec(r, c);
        }
    }

    public void StrokeRect(RectangleF rect, Color color, float thickness, float cornerRadius = 0f)
    {
        var r = ToPixels(rect);
        var c = RenderSpace.ToRaylib(color);
        // A stroke that scales to less than one pixel is drawn one pixel wide, so thin borders
        // survive in a small window.
        var thick = Math.Max(1f, thickness * Scale);
        var roundness = Roundness(r, cornerRadius);
        if (roundness > 0f)
        {
            RaylibApi.DrawRectangleRoundedLinesEx(r, roundness, CornerSegments, thick, c);
        }
        else
        {
            RaylibApi.DrawRectangleLinesEx(r, thick, c);
        }
    }

    public void FillCircle(Vector2 centre, float radius, Color color) =>
        RaylibApi.DrawCircleV(screen.ToPixels(centre), radius * Scale, RenderSpace.ToRaylib(color));

    public void Text(string text, RectangleF rect, FontSize size, Color color, TextAlign align = TextAlign.Left, bool wrap = false)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        var pixels = FontSet.ReferenceSize(size) * Scale;
        var (font, spacing) = fonts.Get(size, pixels);
        var lineHeight = FontSet.ReferenceSize(size) * LineSpacing;
        var tint = RenderSpace.ToRaylib(color);
        if (!wrap && !text.Contains('\n', StringComparison.Ordinal))
        {
            // The common single line goes without the layout's lists, so a frame of labels allocates nothing.
            Line(text, rect, align, rect.Y + ((rect.Height - FontSet.ReferenceSize(size)) / 2f), font, pixels, spacing, tint);
            return;
        }
        // With wrap off the width limit is infinite, so no line is broken for being too wide.
        var lines = TextLayout.Lines(text, wrap ? rect.Width : float.PositiveInfinity, s => Width(s, font, pixels, spacing));
        // Centres the block of lines, leaving out the gap after the last one. At size 20 the line
        // height is 24, so three lines take 72 - 4 = 68, and in a rect 100 high they start 16
        // below its top. A block taller than the rect sticks out equally above and below.
        var top = rect.Y + (rect.Height - (lines.Count * lineHeight - (lineHeight - FontSet.ReferenceSize(size)))) / 2f;
        for (var i = 0; i < lines.Count; i++)
        {
            Line(lines[i], rect, align, top + i * lineHeight, font, pixels, spacing, tint);
        }
    }

    private void Line(string line, RectangleF rect, TextAlign align, float top, RlFont font, float pixels, float spacing, RlColor tint)
    {
        var width = Width(line, font, pixels, spacing);
        var x = align switch
        {
            TextAlign.Center => rect.X + (rect.Width - width) / 2f,
            TextAlign.Right => rect.Right - width,
            _ => rect.X,
        };
        var position = screen.ToPixels(new Vector2(x, top));
        // Whole pixel positions keep the glyphs from being blurred by sampling between pixels.
        RaylibApi.DrawTextEx(font, line, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), pixels, spacing, tint);
    }

    /// <summary>
    /// Measured in pixels, then returned in reference units so that it can be compared with the
    /// widget's rect.
    /// </summary>
    private float Width(string line, RlFont font, float pixels, float spacing) => RaylibApi.MeasureTextEx(font, line, pixels, spacing).X / Scale;

    /// <summary>
    /// Breaks only at newlines, without wrapping. The height follows the same rule as Text: size 20
    /// with three lines gives 20 + 2 × 24 = 68. Empty text has no width but still the height of one
    /// line.
    /// </summary>
    public Vector2 MeasureText(string text, FontSize size)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new Vector2(0f, FontSet.ReferenceSize(size));
        }
        var pixels = FontSet.ReferenceSize(size) * Scale;
        var lines = text.Split('\n');
        var width = lines.Max(l => fonts.Measure(l, size, pixels).X) / Scale;
        var lineHeight = FontSet.ReferenceSize(size) * LineSpacing;
        return new Vector2(width, FontSet.ReferenceSize(size) + (lines.Length - 1) * lineHeight);
    }

    public void PushClip(RectangleF rect)
    {
        var r = ToPixels(rect);
        if (clips.TryPeek(out var outer))
        {
            // An inner clip can only shrink the visible area, never reach outside the clip around
            // it.
            r = Intersect(r, outer);
        }
        clips.Push(r);
        Apply(r);
    }

    public void PopClip()
    {
        // A pop without a matching push does nothing.
        if (!clips.TryPop(out _))
        {
            return;
        }
        // Raylib holds a single scissor rectangle and no stack, so the outer clip has to be set
        // again; scissoring ends only when no clip is left.
        if (clips.TryPeek(out var outer))
        {
            Apply(outer);
        }
        else
        {
            RaylibApi.EndScissorMode();
        }
    }

    /// <summary>Drops clips a widget left pushed, so they never leak into the next widget.</summary>
    public void ResetClips()
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            RaylibApi.EndScissorMode();
        }
    }

    /// <summary>
    /// Null means the point has no usable place on screen: there is no main camera, the point is
    /// not beyond the near plane, or the projection is not finite.
    /// </summary>
    public Vector2? WorldToReference(Vector3 world)
    {
        if (Scene?.MainCamera is not { } camera)
        {
            return null;
        }
        var s = camera.WorldToScreenPoint(world);
        // Written as a negated comparison so that a NaN depth is rejected too.
        if (!(s.Z > camera.NearClip) || !float.IsFinite(s.X) || !float.IsFinite(s.Y))
        {
            return null;
        }
        return screen.ToReference(new Vector2(s.X, s.Y));
    }

    private RlRectangle ToPixels(RectangleF rect)
    {
        var p = screen.ToPixels(new Vector2(rect.X, rect.Y));
        return new RlRectangle(p.X, p.Y, rect.Width * Scale, rect.Height * Scale);
    }

    private float Roundness(RlRectangle r, float cornerRadius)
    {
        var shorter = Math.Min(r.Width, r.Height);
        if (cornerRadius <= 0f || shorter <= 0f)
        {
            return 0f;
        }
        // Raylib takes roundness as a fraction of half the shorter side. A radius of 8 at scale
        // 1.5 is 12 pixels; on a side of 48 that gives 2 × 12 / 48 = 0.5. At 1 the short ends are
        // full half circles, so larger radii are capped there.
        return Math.Min(1f, 2f * cornerRadius * Scale / shorter);
    }

    private static RlRectangle Intersect(RlRectangle a, RlRectangle b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that don't overlap give a size of zero instead of a negative one: spans 0 to
        // 10 and 20 to 30 yield x 20 and width 0, which hides what is drawn inside.
        return new RlRectangle(x, y, Math.Max(0f, right - x), Math.Max(0f, bottom - y));
    }

    private static void Apply(RlRectangle r) =>
        RaylibApi.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
