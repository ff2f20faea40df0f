using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

public enum FontSize
{
    Small,
    Body,
    Title,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// What widgets draw with, in the 1280×720 reference space; the window scales it to pixels.
/// Draw calls only read widget state.
/// </summary>
public interface IUiPainter
{
    void FillRect(RectangleF rect, Color color, float cornerRadius = 0f);

    void StrokeRect(RectangleF rect, Color color, float thickness, float cornerRadius = 0f);

    void FillCircle(Vector2 centre, float radius, Color color);

    /// <summary>Draws text inside <paramref name="rect"/>, vertically centred, wrapped at its width when asked.</summary>
    void Text(string text, RectangleF rect, FontSize size, Color color, TextAlign align = TextAlign.Left, bool wrap = false);

    Vector2 MeasureText(string text, FontSize size);

    /// <summary>Limits drawing to <paramref name="rect"/> until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectangleF rect);

    void PopClip();

    /// <summary>Projects a world point to reference space through the scene's main camera; null when behind it.</summary>
    Vector2? WorldToReference(Vector3 world);

    /// <summary>Whether interface drawn earlier this frame, other than its own ancestors, lies under <paramref name="widget"/>.</summary>
    bool InterfaceBeneath(Widget widget) => false;
}
