namespace Toryum.Client.Shared;

/// <summary>A new or resumed countdown from the server time just fetched.</summary>
public static class CountdownStart
{
    /// <summary>
    /// With no stored start, a new upgrade: the whole duration, and <paramref name="now"/> is stored as
    /// its start. With a stored start, the whole duration less the time since it. A stored start that
    /// does not read as a time is never used: the upgrade starts over from <paramref name="now"/>,
    /// which keeps its builder and payment instead of leaving it waiting for ever.
    /// </summary>
    public static CountdownBegin Decide(CountdownDuration duration, string? storedStart, ServerTimeReply now)
    {
        ArgumentNullException.ThrowIfNull(now);
        if (storedStart is not null && ServerTimeText.TryParse(storedStart, out var start))
        {
            return new(Countdown.Resume(duration, start, now.Time), null);
        }

        return new(Countdown.Start(duration), now.Text);
    }
}
