using System.Globalization;

namespace Toryum.Client.Ui;

/// <summary>The progress bar of the background load of the home scene.</summary>
public static class LoadProgress
{
    /// <summary>The load's progress divided by 0.9 and limited to 0..1 (a load holds at 0.9 until it switches).</summary>
    public static float Fraction(float progress) => Math.Clamp(progress / 0.9f, 0f, 1f);

    /// <summary>The progress text: fraction × 100 as a decimal number followed by "%", e.g. "100%".</summary>
    public static string Text(float fraction) =>
        (fraction * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
