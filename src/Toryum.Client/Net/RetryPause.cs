namespace Toryum.Client.Net;

/// <summary>How long a request that found no usable answer waits before it is made again.</summary>
public static class RetryPause
{
    /// <summary>The longest pause.</summary>
    public const float Longest = 30f;

    /// <summary>The pause after <paramref name="failures"/> failures in a row: 1, 2, 4 … 30 s.</summary>
    public static float After(int failures) => MathF.Min(Longest, MathF.Pow(2f, Math.Max(0, failures - 1)));
}
