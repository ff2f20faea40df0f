namespace Toryum.Client.Base.Mines;

/// <summary>
/// A mine's production: 5 units per minute per level, every minute valued at the level of the moment,
/// up to a cap of 5000 × level, which is 1000 minutes of production at any level.
/// </summary>
public static class MineProduction
{
    /// <summary>Units per minute and level.</summary>
    public const int PerMinuteAndLevel = 5;

    /// <summary>Units of cap per level.</summary>
    public const int CapPerLevel = 5000;

    /// <summary>The minutes after which any mine is full.</summary>
    public const int FullMinutes = CapPerLevel / PerMinuteAndLevel;

    /// <summary>From this many owed units the collect icon is shown.</summary>
    public const int IconFrom = 10;

    /// <summary>The frame seconds that make one minute; what passes beyond them is dropped.</summary>
    public const float MinuteSeconds = 60f;

    /// <summary>The yield of <paramref name="minutes"/> at <paramref name="level"/>; never negative.</summary>
    public static long Yield(int minutes, int level) =>
        minutes <= 0 || level <= 0 ? 0 : (long)minutes * level * PerMinuteAndLevel;

    /// <summary>The mine's cap at <paramref name="level"/>; 0 for a level of 0 or less.</summary>
    public static long Cap(int level) => level <= 0 ? 0 : (long)level * CapPerLevel;

    /// <summary>
    /// The minutes owed for a period that began at <paramref name="start"/>: the whole minutes to
    /// <paramref name="now"/>, at most <see cref="FullMinutes"/>. A now before the start (a server clock
    /// set back) owes nothing rather than a negative amount.
    /// </summary>
    public static int MinutesSince(DateTime start, DateTime now)
    {
        var minutes = (now - start).TotalMinutes;
        return minutes <= 0 ? 0 : (int)Math.Min(Math.Truncate(minutes), FullMinutes);
    }

    /// <summary>True when the yield of <paramref name="minutes"/> has reached the cap fixed at the period's start.</summary>
    public static bool IsFull(int minutes, int level, long cap) => Yield(minutes, level) >= cap;

    /// <summary>True when the owed amount is worth showing the collect icon.</summary>
    public static bool ShowsIcon(long owed) => owed >= IconFrom;

    /// <summary>
    /// One frame of counting: the frame time added to <paramref name="seconds"/>; at a full minute the
    /// minutes rise by one and the seconds start again from 0.
    /// </summary>
    public static (float Seconds, int Minutes) Count(float seconds, int minutes, float frameTime)
    {
        seconds += frameTime;
        return seconds >= MinuteSeconds ? (0f, minutes + 1) : (seconds, minutes);
    }
}
