/*
 * Checks how an upgrade countdown is started or resumed from server time. CountdownStart.Decide
 * takes a duration, a stored start text or null, and a parsed reply; it returns the countdown to
 * run plus a start text to store, which is null when the stored one remains valid. The reply
 * arrives year first, while the stored text is day first.
 */
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Shared;

public class CountdownStartTests
{
    private static readonly CountdownDuration TenMinutes = new(0, 0, 10, 0);

    private static ServerTimeReply Time(string reply)
    {
        // Asserting here makes a mistyped reply fail at once, before a default time could reach
        // Decide.
        Assert.True(ServerTimeReply.TryParse(reply, out var time));
        return time;
    }

    [Fact]
    public void A_new_upgrade_stores_the_server_time_and_runs_the_whole_duration()
    {
        var begin = CountdownStart.Decide(TenMinutes, null, Time("2026.01.15-12:00:00"));
        Assert.Equal(new CountdownBegin(new Countdown(0, 0, 10, 0), "15/01/2026 12:00:00"), begin);
    }

    /// <summary>
    /// What remains is the duration minus the time elapsed, held at zero once it is used up. A
    /// clock one minute before the stored start therefore gives 11 minutes out of 10.
    /// </summary>
    [Theory]
    [InlineData("2026.01.15-12:04:00", 0, 6, 0)]
    [InlineData("2026.01.15-12:09:59", 0, 0, 1)]
    [InlineData("2026.01.15-12:10:00", 0, 0, 0)]
    [InlineData("2026.01.16-00:00:00", 0, 0, 0)]
    [InlineData("2026.01.15-11:59:00", 0, 11, 0)]
    public void A_restart_resumes_from_the_stored_start_on_the_server_clock(string now, int hours, int minutes, int seconds)
    {
        var first = CountdownStart.Decide(TenMinutes, null, Time("2026.01.15-12:00:00"));
        var resumed = CountdownStart.Decide(TenMinutes, first.StartToStore, Time(now));
        Assert.Equal(new CountdownBegin(new Countdown(0, hours, minutes, seconds), null), resumed);
    }

    [Fact]
    public void A_day_long_upgrade_carries_the_days_across_midnight()
    {
        // Row 11 lasts one day and one hour; thirty minutes across midnight leave one day and
        // thirty minutes.
        var duration = UpgradeTable.RowForUpgrade(11)!.Duration;
        var resumed = CountdownStart.Decide(duration, "15/01/2026 23:30:00", Time("2026.01.16-00:00:00"));
        Assert.Equal(new Countdown(1, 0, 30, 0), resumed.Countdown);
    }

    /// <summary>
    /// An unreadable start is handled like a missing one: the full duration runs again and the
    /// current time is handed back for storing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("//  ::")]
    [InlineData("15.01.2026 12:00:00")]
    public void A_stored_start_that_does_not_read_starts_over_from_now(string stored)
    {
        var begin = CountdownStart.Decide(TenMinutes, stored, Time("2026.01.15-12:30:00"));
        Assert.Equal(new CountdownBegin(new Countdown(0, 0, 10, 0), "15/01/2026 12:30:00"), begin);
    }

    [Theory]
    [InlineData("")]
    [InlineData("2026.01.15-12:00")]
    [InlineData("2026.01.15-12:00:xx")]
    [InlineData("2026.13.15-12:00:00")]
    public void A_server_time_without_six_numeric_parts_is_no_time(string reply)
    {
        Assert.False(ServerTimeReply.TryParse(reply, out _));
    }
}
