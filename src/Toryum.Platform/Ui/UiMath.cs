namespace Toryum.Platform.Ui;

/// <summary>The clamping rules of the widgets' values.</summary>
public static class UiMath
{
    /// <summary>Clamps to 0..1, reading NaN as 0.</summary>
    public static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    /// <summary>Clamps to <paramref name="min"/>..<paramref name="max"/>, reading NaN as <paramref name="min"/>; an inverted range collapses to <paramref name="min"/>.</summary>
    public static float Clamp(float value, float min, float max)
    {
        if (float.IsNaN(value) || max <= min)
        {
            return min;
        }
        return Math.Clamp(value, min, max);
    }

    /// <summary>Where <paramref name="value"/> lies between <paramref name="min"/> and <paramref name="max"/>, 0..1.</summary>
    public static float Fraction(float value, float min, float max) => max <= min ? 0f : Clamp01((value - min) / (max - min));
}
