using System.Numerics;
using Raylib_cs;
using Toryum.Platform.Ui;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// The interface's fonts: DejaVu Sans (bold for titles) at the three sizes, rasterised at the pixel size
/// the current scale needs, with ASCII, the Turkish letters and the symbols the game prints; raylib's
/// own font stands in where DejaVu is missing.
/// </summary>
internal sealed class FontSet : IDisposable
{
    // Each window size needs its own rasters; a long resize drag would otherwise keep every size made on the way.
    private const int MaxLoaded = 12;

    private readonly Dictionary<(bool Bold, int Pixels), Font> loaded = [];
    private readonly string? regularPath;
    private readonly string? boldPath;
    private readonly int[] codepoints = Codepoints();

    public FontSet(Action<string> log)
    {
        regularPath = FontLocator.Regular();
        boldPath = FontLocator.Bold() ?? regularPath;
        if (regularPath is null)
        {
            log("DejaVu Sans was not found; using the built-in font, which lacks the Turkish letters.");
        }
    }

    public bool UsesFallback => regularPath is null;

    /// <summary>Height of each size in reference units.</summary>
    public static float ReferenceSize(FontSize size) => size switch
    {
        FontSize.Title => 28f,
        FontSize.Small => 15f,
        _ => 19f,
    };

    /// <summary>The font for <paramref name="size"/> at <paramref name="pixels"/> and the letter spacing to draw it with.</summary>
    public (Font Font, float Spacing) Get(FontSize size, float pixels)
    {
        if (regularPath is null)
        {
            // Raylib's own font is drawn with a tenth of its size as spacing.
            return (RaylibApi.GetFontDefault(), pixels / 10f);
        }
        var bold = size == FontSize.Title;
        var key = (bold, Math.Clamp((int)MathF.Round(pixels), 6, 160));
        if (!loaded.TryGetValue(key, out var font))
        {
            if (loaded.Count >= MaxLoaded)
            {
                Dispose();
            }
            font = RaylibApi.LoadFontEx(bold ? boldPath! : regularPath, key.Item2, codepoints, codepoints.Length);
            if (!RaylibApi.IsFontValid(font))
            {
                return (RaylibApi.GetFontDefault(), pixels / 10f);
            }
            RaylibApi.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            loaded[key] = font;
        }
        return (font, 0f);
    }

    public Vector2 Measure(string text, FontSize size, float pixels)
    {
        var (font, spacing) = Get(size, pixels);
        return RaylibApi.MeasureTextEx(font, text, pixels, spacing);
    }

    public void Dispose()
    {
        // Text already queued in the batch still samples these atlases.
        Rlgl.DrawRenderBatchActive();
        foreach (var font in loaded.Values)
        {
            RaylibApi.UnloadFont(font);
        }
        loaded.Clear();
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            list.Add(c);
        }
        // Latin-1 and Latin Extended-A: Ç Ö Ü ç ö ü × and Ğ ğ İ ı Ş ş among them (Ĵ is left out: its
        // raster is taller than the size and raylib warns at every load).
        for (var c = 0xA0; c <= 0x17F; c++)
        {
            if (c != 0x134)
            {
                list.Add(c);
            }
        }
        list.AddRange(
        [
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20BA, 0x2190, 0x2191, 0x2192, 0x2193,
            0x221E, 0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x2605, 0x2713, 0x2715, 0x2716,
        ]);
        return [.. list];
    }
}
