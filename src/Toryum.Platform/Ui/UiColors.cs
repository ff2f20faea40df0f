/*
 * Holds a fixed set of interface colours and two stateless helpers that compute a new colour from
 * given ones. Channels run from 0 to 1 with alpha last, so an alpha below 1, as in the overlay,
 * lets what lies behind show through. WorldBar.ColorFor uses Lerp to run from its red to its
 * green.
 */
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>The interface's palette.</summary>
public static class UiColors
{
    /// <summary>Dark blue-grey, slightly translucent.</summary>
    public static readonly Color Panel = new(0.13f, 0.17f, 0.23f, 0.92f);

    public static readonly Color TitleBar = new(0.08f, 0.11f, 0.16f, 0.96f);

    /// <summary>A warning panel's red.</summary>
    public static readonly Color Warning = new(0.62f, 0.13f, 0.13f, 0.95f);

    /// <summary>Dims the screen behind a sheet or card.</summary>
    public static readonly Color Overlay = new(0f, 0f, 0f, 0.6f);

    public static readonly Color Confirm = new(0.24f, 0.66f, 0.33f);

    public static readonly Color Barium = new(0.95f, 0.55f, 0.13f);

    public static readonly Color Danger = new(0.85f, 0.24f, 0.22f);

    public static readonly Color Neutral = new(0.80f, 0.84f, 0.90f);

    public static readonly Color Disabled = new(0.45f, 0.47f, 0.50f, 0.55f);

    public static readonly Color TextLight = Color.White;

    public static readonly Color TextDark = new(0.10f, 0.12f, 0.16f);

    public static readonly Color TextDimmed = new(0.85f, 0.87f, 0.90f, 0.6f);

    public static readonly Color FieldBackground = new(0.06f, 0.08f, 0.11f, 0.92f);

    public static readonly Color FieldBorder = new(0.40f, 0.48f, 0.58f);

    public static readonly Color FieldBorderFocused = new(0.55f, 0.78f, 1f);

    public static readonly Color Placeholder = new(0.60f, 0.65f, 0.70f);

    public static readonly Color Track = new(0.05f, 0.07f, 0.10f, 0.85f);

    public static readonly Color Handle = new(0.70f, 0.76f, 0.84f);

    /// <summary>The same colour darkened, for a held button.</summary>
    public static Color Darker(Color c, float factor = 0.75f) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    /// <summary>
    /// Blends each channel, alpha included, in a straight line from a at 0 to b at 1; at 0.5, reds
    /// of 0.90 and 0.20 give 0.55.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the result between the two colours; NaN becomes 0 and so yields a.
        t = UiMath.Clamp01(t);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }
}
