/*
 * Checks BattleClock, the countdown of a battle, by stepping it with chosen frame times and
 * reading Text, TextKey and IsUp afterwards. The clock starts at 3:00 but a minute opens at 59
 * seconds, so a full run is a little shorter than three real minutes. TextOf is tested apart from
 * a running clock, since it needs only a minute and a second value.
 */
using Toryum.Client.Army.Battle;

namespace Toryum.Client.Tests.Army.Battle;

public class BattleClockTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_first_running_frame_shows_two_fifty_nine()
    {
        var clock = new BattleClock();
        Assert.Equal("3:00", clock.Text);
        clock.Step(Frame);
        Assert.Equal("2:59", clock.Text);
        Assert.False(clock.IsUp);
    }

    [Theory]
    [InlineData(2f, 9.5f, "2:09")]
    [InlineData(0f, 9.99f, "0:09")]
    [InlineData(0.5f, 30f, "0:30")]
    [InlineData(1f, 0.2f, "1:00")]
    [InlineData(0f, 0f, "0:00")]
    public void Text_cuts_to_whole_numbers_with_two_second_digits(float minutes, float seconds, string text)
    {
        // Fractions are cut, not rounded: 9.5 seconds give 09 where rounding would give 10, and
        // half a minute gives 0.
        Assert.Equal(text, BattleClock.TextOf(minutes, seconds));
    }

    [Fact]
    public void A_full_battle_lasts_three_minutes_of_fifty_nine_seconds()
    {
        // Quarter-second frames are exact in binary, so the count of frames is exact too.
        const float Quarter = 0.25f;
        var clock = new BattleClock();
        var frames = 0;
        var texts = new List<string>();
        while (!clock.IsUp)
        {
            clock.Step(Quarter);
            frames++;
            texts.Add(clock.Text);
        }

        // One frame to borrow the first minute, then 3 × 59 seconds.
        Assert.Equal(1 + (3 * 59 * 4), frames);
        // The 709 frames make 177.25 seconds. Only the first borrow costs a frame of its own;
        // later minutes turn over in the frame that uses up the seconds.
        Assert.Equal("2:59", texts[0]);
        Assert.Contains("1:00", texts);
        Assert.Contains("0:59", texts);
        Assert.DoesNotContain("0:60", texts);
        Assert.Equal("0:00", texts[^1]);
    }

    [Fact]
    public void The_text_key_changes_exactly_when_the_text_does()
    {
        var clock = new BattleClock();
        var (text, key) = (clock.Text, clock.TextKey);
        while (!clock.IsUp)
        {
            clock.Step(1f / 60f);
            // The two booleans must agree on each frame, so a key that changes too often fails
            // just as one that misses a change.
            Assert.Equal(clock.Text != text, clock.TextKey != key);
            (text, key) = (clock.Text, clock.TextKey);
        }
    }

    [Fact]
    public void Zeroing_ends_the_battle_in_the_same_step()
    {
        var clock = new BattleClock();
        clock.Step(Frame);
        clock.Zero();
        clock.Step(Frame);
        Assert.True(clock.IsUp);
        Assert.Equal("0:00", clock.Text);
    }
}
