namespace Toryum.Client.Shared;

/// <summary>The whole duration of a timed action: days, hours, minutes and seconds.</summary>
public readonly record struct CountdownDuration(int Days, int Hours, int Minutes, int Seconds)
{
    /// <summary>No time at all; a countdown started from it is due at once.</summary>
    public static CountdownDuration Zero => default;

    /// <summary>The whole duration in seconds.</summary>
    public long TotalSeconds => (Days * 86400L) + (Hours * 3600L) + (Minutes * 60L) + Seconds;

    /// <summary>
    /// The carry, in this order: seconds of 60 or more into minutes, then minutes of 60 or more
    /// into hours, then hours of 24 or more into days.
    /// </summary>
    public CountdownDuration Carried()
    {
        var (days, hours, minutes, seconds) = (Days, Hours, Minutes, Seconds);
        if (seconds >= 60)
        {
            minutes += seconds / 60;
            seconds %= 60;
        }

        if (minutes >= 60)
        {
            hours += minutes / 60;
            minutes %= 60;
        }

        if (hours >= 24)
        {
            days += hours / 24;
            hours %= 24;
        }

        return new CountdownDuration(days, hours, minutes, seconds);
    }

    /// <summary>Every part multiplied by <paramref name="factor"/>, not carried.</summary>
    public CountdownDuration Times(int factor) =>
        new(Days * factor, Hours * factor, Minutes * factor, Seconds * factor);
}
