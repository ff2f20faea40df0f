using System.Globalization;

namespace Toryum.Client.Shared;

/// <summary>
/// The text of a running countdown. Four nested tests, from the seconds up: the last one that
/// holds gives the text; when the seconds are below 1 none holds and the text stays as it was.
/// Numbers are truncated toward zero and written without leading zeros.
/// </summary>
public static class CountdownText
{
    /// <summary>Between days and hours in building, wall, turret and soldier-upgrade countdowns.</summary>
    public const string BuildingDaySeparator = ".";

    /// <summary>Between days and hours in soldier-production countdowns.</summary>
    public const string ProductionDaySeparator = "-";

    /// <summary>
    /// How many of the tests hold: 0 when the seconds are below 1; 1 seconds; 2 also minutes;
    /// 3 also hours; 4 also days (each unit 1 or more).
    /// </summary>
    public static int Stage(Countdown countdown)
    {
        if (countdown.Seconds < 1f)
        {
            return 0;
        }

        if (countdown.Minutes < 1f)
        {
            return 1;
        }

        if (countdown.Hours < 1f)
        {
            return 2;
        }

        return countdown.Days < 1f ? 3 : 4;
    }

    /// <summary>
    /// The text after this frame: "0.00:00:" s, "0.00:" m ":" s, "0." h ":" m ":" s or
    /// d "." h ":" m ":" s by <see cref="Stage"/>, with <paramref name="daySeparator"/> in place
    /// of "."; <paramref name="previous"/> at stage 0.
    /// </summary>
    public static string Format(Countdown countdown, string previous, string daySeparator = BuildingDaySeparator)
    {
        var s = Whole(countdown.Seconds);
        return Stage(countdown) switch
        {
            1 => $"0{daySeparator}00:00:{s}",
            2 => $"0{daySeparator}00:{Whole(countdown.Minutes)}:{s}",
            3 => $"0{daySeparator}{Whole(countdown.Hours)}:{Whole(countdown.Minutes)}:{s}",
            4 => $"{Whole(countdown.Days)}{daySeparator}{Whole(countdown.Hours)}:{Whole(countdown.Minutes)}:{s}",
            _ => previous,
        };
    }

    /// <summary>A unit's value truncated toward zero, as decimal text.</summary>
    public static string Whole(float value) =>
        ((long)MathF.Truncate(value)).ToString(CultureInfo.InvariantCulture);
}
