/*
 * Exercises the frame-driven countdown: starting or resuming it, stepping it down, showing it as
 * text and pricing an early finish. Step takes the frame time and returns a new value, so callers
 * must keep the result and repeat until IsEnded. CountdownText.Format receives the previously
 * shown text and returns it unchanged when the current value has nothing to show, which is why the
 * tests pass each text on to the next call.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class CountdownTests
{
    private const float FrameTime = 1f / 30f;

    /// <summary>
    /// Level 24 lasts 27 days 18 hours; two hours and five seconds later, across the new year, 27
    /// days 15:59:55 remain. The last row has a clock one hour before the start, which lengthens
    /// three hours to four.
    /// </summary>
    public static TheoryData<int, string, string, float, float, float, float> Resumes => new()
    {
        // level, stored start, now, expected days, hours, minutes, seconds
        { 1, "20/12/2026 04:00:00", "20/12/2026 05:05:00", 0, 0, 0, 0 },
        { 1, "20/12/2026 04:00:00", "20/12/2026 04:10:00", 0, 0, 0, 0 },
        { 1, "20/12/2026 04:00:00", "20/12/2026 04:09:59", 0, 0, 0, 1 },
        { 1, "20/12/2026 04:00:00", "20/12/2026 04:03:30", 0, 0, 6, 30 },
        { 11, "20/12/2026 04:00:00", "20/12/2026 04:30:00", 1, 0, 30, 0 },
        { 24, "31/12/2026 23:00:00", "1/1/2027 01:00:05", 27, 15, 59, 55 },
        { 5, "20/12/2026 04:00:00", "20/12/2026 03:00:00", 0, 4, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void Resume_from_the_stored_start(int level, string start, string now, float d, float h, float m, float s)
    {
        Cultures.Each(() =>
        {
            var duration = UpgradeTable.RowForUpgrade(level)!.Duration;
            Assert.True(Countdown.TryResume(duration, start, now, out var countdown));
            Assert.Equal(new Countdown(d, h, m, s), countdown);
        });
    }

    /// <summary>
    /// A resume long past its end still succeeds and gives a countdown; the end is only reported
    /// after a step, so the caller needs no separate path for overdue work.
    /// </summary>
    [Fact]
    public void A_due_resume_ends_in_its_first_frame()
    {
        Assert.True(Countdown.TryResume(new CountdownDuration(0, 0, 10, 0), "20/12/2026 04:00:00", "20/12/2026 05:05:00", out var due));
        Assert.True(due.Step(FrameTime).IsEnded);
    }

    [Theory]
    [InlineData("//  ::", "20/12/2026 04:00:00")]
    [InlineData("20/12/2026 04:00:00", "")]
    [InlineData("garbage", "20/12/2026 04:00:00")]
    public void A_start_or_now_that_does_not_parse_resumes_nothing(string start, string now)
    {
        Assert.False(Countdown.TryResume(new CountdownDuration(0, 3, 0, 0), start, now, out _));
    }

    [Fact]
    public void New_three_hour_countdown_over_its_first_frames()
    {
        var countdown = Countdown.Start(UpgradeTable.RowForUpgrade(5)!.Duration);
        Assert.Equal(new Countdown(0, 3, 0, 0), countdown);

        // One frame borrows one unit: the hour becomes 59 minutes with the seconds still at zero,
        // and the next frame turns a minute into 59 seconds. At zero seconds the formatter keeps
        // the old text, so the intermediate state is not shown.
        countdown = countdown.Step(FrameTime);
        Assert.Equal(new Countdown(0, 2, 59, 0), countdown);
        var text = CountdownText.Format(countdown, "önceki");
        Assert.Equal("önceki", text);

        countdown = countdown.Step(FrameTime);
        Assert.Equal(new Countdown(0, 2, 58, 59), countdown);
        Assert.Equal("0.2:58:59", CountdownText.Format(countdown, text));
    }

    [Fact]
    public void Ten_minutes_count_down_with_borrows_of_59_to_their_end()
    {
        Cultures.Each(() =>
        {
            var countdown = Countdown.Start(new CountdownDuration(0, 0, 10, 0));
            var text = "";
            var texts = new List<string>();
            var frames = 0;
            while (!countdown.IsEnded)
            {
                countdown = countdown.Step(0.25f);
                text = CountdownText.Format(countdown, text);
                texts.Add(text);
                frames++;
                // Stops the test with a message if a change to the borrowing keeps the countdown
                // from ending.
                Assert.True(frames < 10000, "the countdown never ended");
            }

            Assert.Equal("0.00:9:59", texts[0]);
            Assert.Contains("0.00:1:59", texts);
            Assert.Contains("0.00:00:59", texts);
            Assert.DoesNotContain("0.00:9:60", texts);
            // Fractions below one second do not replace the text, so the last one shown has 1
            // second, not 0.
            Assert.Equal("0.00:00:1", text);
            // The first frame only borrows. After that each of the ten minutes runs 59 seconds,
            // because a borrow gives 59 and not 60, and 59 / 0.25 is 236 frames.
            Assert.Equal(1 + (10 * 236), frames);
            Assert.Equal(Countdown.Due, countdown);
        });
    }

    [Fact]
    public void A_day_borrowed_with_no_minutes_left_shows_the_seconds_alone()
    {
        // The borrowed day becomes 23 hours while the minutes stay at zero. With zero minutes the
        // text leaves out the hours too, so they reappear only after the next step has borrowed an
        // hour.
        var countdown = new Countdown(1, 0, 0, 30).Borrow();
        Assert.Equal(new Countdown(0, 23, 0, 30), countdown);
        var text = CountdownText.Format(countdown, "");
        Assert.Equal("0.00:00:30", text);

        countdown = countdown.Step(0.5f);
        Assert.Equal(new Countdown(0, 22, 59, 29.5f), countdown);
        Assert.Equal("0.22:59:29", CountdownText.Format(countdown, text));
    }

    /// <summary>
    /// Seconds are cut to whole numbers, so 42.6 shows 42, and under one second the previous text
    /// stays. Days appear only together with hours: 12 days, 0 hours, 2 minutes gives "0.00:2:3".
    /// The two expected texts differ only in the sign after the day.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 7, "0.00:5:7", "0-00:5:7")]
    [InlineData(1, 2, 3, 4.5f, "1.2:3:4", "1-2:3:4")]
    [InlineData(0, 0, 0, 42.6f, "0.00:00:42", "0-00:00:42")]
    [InlineData(0, 1, 2, 3, "0.1:2:3", "0-1:2:3")]
    [InlineData(12, 0, 2, 3, "0.00:2:3", "0-00:2:3")]
    [InlineData(0, 0, 0, 0.4f, "kept", "kept")]
    [InlineData(3, 4, 5, 0, "kept", "kept")]
    public void Countdown_texts(float d, float h, float m, float s, string building, string production)
    {
        Cultures.Each(() =>
        {
            var countdown = new Countdown(d, h, m, s);
            Assert.Equal(building, CountdownText.Format(countdown, "kept"));
            Assert.Equal(production, CountdownText.Format(countdown, "kept", CountdownText.ProductionDaySeparator));
        });
    }

    /// <summary>
    /// Only whole minutes count, so 1:59 is priced as one minute. Half the minutes is then rounded
    /// to the even neighbour: 3 minutes give 1.5 and cost 2, while 5 give 2.5 and also cost 2. For
    /// 27 days 18 hours, 39960 minutes cost 19980.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 59, 0)]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(0, 0, 1, 59, 0)]
    [InlineData(0, 0, 3, 0, 2)]
    [InlineData(0, 0, 5, 0, 2)]
    [InlineData(0, 0, 7, 0, 4)]
    [InlineData(0, 2, 1, 0, 60)]
    [InlineData(0, 2, 3, 0, 62)]
    [InlineData(27, 18, 0, 0, 19980)]
    public void Finish_now_costs_half_a_barium_a_minute_rounded_half_to_even(float d, float h, float m, float s, int price)
    {
        Assert.Equal(price, new Countdown(d, h, m, s).FinishNowPrice());
    }

    [Fact]
    public void Finishing_now_ends_through_the_ordinary_end_test_about_a_second_later()
    {
        var countdown = Countdown.FinishNow;
        var frames = 0;
        while (!countdown.IsEnded)
        {
            countdown = countdown.Step(FrameTime);
            frames++;
        }

        // The range absorbs single-precision rounding, as thirty steps of 1/30 need not add up to
        // exactly one second.
        Assert.InRange(frames, 29, 31);
    }
}
