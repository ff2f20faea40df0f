/*
 * Covers the pure parts of the timed object: raising its code, scaling its duration and wording
 * the time left. No scene or server is involved, so each row is a complete case.
 */
using Toryum.Client.Base.Timed;
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Base.Timed;

public class TimedStepTests
{
    /// <summary>
    /// The first digit runs from 0 to 5 and then carries into the second, so 50 becomes 01 and 58
    /// becomes 09. 59 is the top and gives null, as does input without two leading digits; text
    /// after the digits is kept.
    /// </summary>
    [Theory]
    [InlineData("00", "10")]
    [InlineData("50", "01")]
    [InlineData("51", "02")]
    [InlineData("45", "55")]
    [InlineData("31abc", "41abc")]
    [InlineData("58", "09")]
    [InlineData("59", null)]
    [InlineData("59xyz", null)]
    [InlineData("5", null)]
    [InlineData("a1", null)]
    [InlineData("", null)]
    public void The_code_rises_one_step_and_never_leaves_the_digit_form(string column, string? expected) =>
        Assert.Equal(expected, TimedStep.Raised(column));

    /// <summary>
    /// The rows fit a factor of first digit plus four times the second. Code 31 gives 7, and 7
    /// times 30 minutes is 210 minutes, or 3 hours 30; code 05 gives 20, so 5 hours become 100, or
    /// 4 days 4 hours.
    /// </summary>
    [Theory]
    [InlineData("31", 0, 0, 30, 0, 0, 3, 30, 0)]
    [InlineData("00", 0, 1, 0, 0, 0, 0, 0, 0)]
    [InlineData("05", 0, 5, 0, 0, 4, 4, 0, 0)]
    [InlineData("20", 0, 0, 0, 45, 0, 0, 1, 30)]
    public void The_duration_is_the_base_times_the_code_carried(string code, int d, int h, int m, int s, int ed, int eh, int em, int es)
    {
        Assert.True(LevelCodePair.TryParse(code, out var pair));
        Assert.Equal(new CountdownDuration(ed, eh, em, es), TimedStep.Duration(new CountdownDuration(d, h, m, s), pair));
    }

    /// <summary>
    /// Seconds are cut, not rounded (5.5 reads 5). Under one second the text passed in comes back
    /// unchanged, even with days left. The uneven spacing is part of the expected text.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 5.5f, "KALAN SÜRE =>  Saniye=> 5")]
    [InlineData(0f, 0f, 3f, 7f, "KALAN SÜRE =>  Dakika=> 3 Saniye=> 7")]
    [InlineData(0f, 2f, 3f, 7f, "KALAN SÜRE =>  Saat=> 2 Dakika=> 3 Saniye=> 7")]
    [InlineData(1f, 2f, 3f, 7f, "KALAN SÜRE => Gün=>1 Saat=> 2 Dakika=> 3 Saniye=> 7")]
    [InlineData(1f, 2f, 3f, 0.5f, "before")]
    public void The_time_left_in_its_own_words(float d, float h, float m, float s, string expected) =>
        Assert.Equal(expected, TimedText.Format(new Countdown(d, h, m, s), "before"));
}
