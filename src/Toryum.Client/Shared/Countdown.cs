namespace Toryum.Client.Shared;

/// <summary>
/// The time left of a running timed action in single precision. Days, hours and minutes hold
/// whole values; the seconds carry the fractions of the frame times.
/// </summary>
public readonly record struct Countdown(float Days, float Hours, float Minutes, float Seconds)
{
    /// <summary>Nothing left: the action is due.</summary>
    public static Countdown Due => default;

    /// <summary>What finishing now leaves: one second, so the ordinary end test ends it a second later.</summary>
    public static Countdown FinishNow => new(0f, 0f, 0f, 1f);

    /// <summary>A new countdown of the whole duration.</summary>
    public static Countdown Start(CountdownDuration duration) =>
        new(duration.Days, duration.Hours, duration.Minutes, duration.Seconds);

    /// <summary>
    /// A running countdown resumed from its stored start: the whole duration less the whole
    /// elapsed seconds from <paramref name="start"/> to <paramref name="now"/>, split into days,
    /// hours (0–23), minutes and seconds (0–59); due when less than one second is left. A now
    /// before the start leaves more than the whole duration.
    /// </summary>
    public static Countdown Resume(CountdownDuration duration, DateTime start, DateTime now)
    {
        var elapsed = (now - start).Ticks / TimeSpan.TicksPerSecond;
        var left = duration.TotalSeconds - elapsed;
        if (left < 1)
        {
            return Due;
        }

        return new Countdown(left / 86400, left % 86400 / 3600, left % 3600 / 60, left % 60);
    }

    /// <summary>
    /// The same from the stored start text and the current server time text. False when either
    /// does not parse: the count must not start.
    /// </summary>
    public static bool TryResume(CountdownDuration duration, string? storedStart, string? now, out Countdown countdown)
    {
        countdown = Due;
        if (!ServerTimeText.TryParse(storedStart, out var start) || !ServerTimeText.TryParse(now, out var current))
        {
            return false;
        }

        countdown = Resume(duration, start, current);
        return true;
    }

    /// <summary>True when every unit is 0 or less: the action is complete.</summary>
    public bool IsEnded => Seconds <= 0f && Minutes <= 0f && Hours <= 0f && Days <= 0f;

    /// <summary>The frame step: the frame time off the seconds, then the borrow step.</summary>
    public Countdown Step(float frameTime) => (this with { Seconds = Seconds - frameTime }).Borrow();

    /// <summary>
    /// The borrow step; each test sees what the tests before it left. A borrow sets the lower
    /// unit to 59 (or 23), and minutes and hours are borrowed as soon as they reach 0.
    /// </summary>
    public Countdown Borrow()
    {
        var (days, hours, minutes, seconds) = (Days, Hours, Minutes, Seconds);
        if (seconds <= 0f && minutes <= 0f)
        {
            seconds = 0f;
        }

        if (seconds <= 0f && minutes >= 1f)
        {
            seconds = 59f;
            minutes -= 1f;
        }

        if (minutes <= 0f && hours >= 1f)
        {
            hours -= 1f;
            minutes = 59f;
        }

        if (hours <= 0f && days >= 1f)
        {
            days -= 1f;
            hours = 23f;
        }

        if (days <= 0f)
        {
            days = 0f;
        }

        return new Countdown(days, hours, minutes, seconds);
    }

    /// <summary>
    /// The barium price of finishing now: half a barium per whole minute left (the seconds do
    /// not count), the half rounded to the even neighbour (0.5 → 0, 1.5 → 2, 2.5 → 2).
    /// </summary>
    public int FinishNowPrice()
    {
        var minutes = (Days * 24f * 60f) + (Hours * 60f) + Minutes;
        return (int)MathF.Round(minutes * 0.5f, MidpointRounding.ToEven);
    }
}
