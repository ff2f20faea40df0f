using System.Numerics;

namespace Toryum.Platform.Core;

/// <summary>
/// The window's size in pixels and the interface's 1280×720 reference space, scaled uniformly
/// and centred in it.
/// </summary>
public sealed class ScreenInfo
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public float UiScale => Math.Min(Width / ReferenceWidth, Height / ReferenceHeight);

    /// <summary>Pixel position of the reference space's top-left corner.</summary>
    public Vector2 UiOffset => new((Width - ReferenceWidth * UiScale) / 2f, (Height - ReferenceHeight * UiScale) / 2f);

    public Vector2 ToReference(Vector2 pixel) => (pixel - UiOffset) / UiScale;

    public Vector2 ToPixels(Vector2 reference) => reference * UiScale + UiOffset;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
