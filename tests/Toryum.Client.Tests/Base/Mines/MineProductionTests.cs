/*
 * Pins down the arithmetic behind a producing mine with plain values, without a running game.
 * Minutes since a stored start, times level, times five give the yield; the cap, the icon
 * threshold and the press to collect are checked against amounts like these. Times are parsed from
 * text first, because the calculations take parsed times, and the period decision takes the stored
 * text as it was saved.
 */
using Toryum.Client.Base.Mines;
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Base.Mines;

public class MineProductionTests
{
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2, 1, 10)]
    [InlineData(1, 2, 10)]
    [InlineData(1000, 3, 15000)]
    [InlineData(0, 4, 0)]
    [InlineData(-5, 4, 0)]
    [InlineData(10, 0, 0)]
    public void Yield_is_five_per_minute_and_level_and_never_negative(int minutes, int level, long expected) =>
        Assert.Equal(expected, MineProduction.Yield(minutes, level));

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(4, 20000)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Cap_is_five_thousand_per_level(int level, long expected) => Assert.Equal(expected, MineProduction.Cap(level));

    /// <summary>
    /// Partial minutes are dropped, so 59 minutes 50 seconds gives 59. Ten in the morning to six
    /// the next day is 1200 minutes, held at 1000.
    /// </summary>
    [Theory]
    [InlineData("14/03/2026 10:00:00", "14/03/2026 10:59:50", 59)]
    [InlineData("14/03/2026 10:00:00", "14/03/2026 10:01:00", 1)]
    [InlineData("14/03/2026 10:00:00", "15/03/2026 06:00:00", 1000)]
    [InlineData("14/03/2026 10:00:00", "14/03/2026 09:00:00", 0)]
    [InlineData("14/03/2026 10:00:00", "14/03/2026 10:00:00", 0)]
    public void Minutes_since_the_start_are_whole_capped_and_never_negative(string start, string now, int expected)
    {
        Assert.True(ServerTimeText.TryParse(start, out var s));
        Assert.True(ServerTimeText.TryParse(now, out var n));
        Assert.Equal(expected, MineProduction.MinutesSince(s, n));
    }

    /// <summary>
    /// The cap is passed in, not worked out from the level: 500 minutes at level 2 yield 5000 and
    /// fill a cap of 5000, although Cap(2) is 10000.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 5000, false)]
    [InlineData(1000, 1, 5000, true)]
    [InlineData(500, 2, 5000, true)]
    [InlineData(0, 0, 0, true)]
    public void Full_when_the_yield_reaches_the_cap_fixed_at_the_start(int minutes, int level, long cap, bool full) =>
        Assert.Equal(full, MineProduction.IsFull(minutes, level, cap));

    /// <summary>
    /// 59.7 + 0.6 is 60.3 seconds: the minute counts and the 0.3 is lost, not carried over.
    /// </summary>
    [Fact]
    public void A_minute_counts_at_sixty_seconds_and_drops_what_passes_beyond()
    {
        Assert.Equal((59.5f, 3), MineProduction.Count(59f, 3, 0.5f));
        Assert.Equal((0f, 4), MineProduction.Count(59.7f, 3, 0.6f));
        Assert.Equal((0f, 1), MineProduction.Count(0f, 0, 60f));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_icon_shows_from_ten_owed(long owed, bool shown) => Assert.Equal(shown, MineProduction.ShowsIcon(owed));

    /// <summary>
    /// 995 + 20 is cut to 1000 and still collects. A stock already above capacity, such as 1200, is
    /// refused and never lowered.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 1000, true, 120)]
    [InlineData(995, 20, 1000, true, 1000)]
    [InlineData(980, 20, 1000, true, 1000)]
    [InlineData(1000, 20, 1000, false, 1000)]
    [InlineData(1200, 20, 1000, false, 1200)]
    [InlineData(1200, 0, 1000, false, 1200)]
    [InlineData(400, 0, 1000, true, 400)]
    [InlineData(400, -30, 1000, true, 400)]
    public void A_press_collects_what_fits_under_the_capacity(long stock, long owed, long capacity, bool collects, long newStock) =>
        Assert.Equal(new Collection(collects, newStock), Collection.Of(stock, owed, capacity));

    /// <summary>
    /// Missing or unreadable text makes now the start to store. A readable start is kept, so
    /// nothing is stored, even when it lies in the future and gives 0 minutes.
    /// </summary>
    [Theory]
    [InlineData(null, null, "14/03/2026 10:00:00")]
    [InlineData("14/03/2026 09:00:00", 60, null)]
    [InlineData("14/03/2026 11:00:00", 0, null)]
    [InlineData("13/03/2026 14:00:00", 1000, null)]
    [InlineData("not a time", 0, "14/03/2026 10:00:00")]
    public void A_period_begins_from_the_stored_start_or_now(string? stored, int? minutes, string? store)
    {
        Assert.True(ServerTimeReply.TryParse("2026.03.14-10:00:00", out var now));
        Assert.Equal(new PeriodBegin(minutes, store), PeriodBegin.Decide(stored, now));
    }
}
