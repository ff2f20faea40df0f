/*
 * Fixes the upgrade table and the arithmetic on its durations. TryGetRow finds only levels that
 * have a row of their own, while RowForUpgrade also serves higher levels from the last row and
 * accepts the level as text. DurationFor builds on that lookup and falls back to a duration given
 * by the caller. Times and Carried work together: the first scales a duration, the second moves
 * overflow into larger units.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class UpgradeTableTests
{
    /// <summary>
    /// In these rows the instant price is one hundredth of the cost: 62500 gives 625. The duration
    /// text is compared literally, and level 21 has "17.8" where level 23 has "24.07", so it cannot
    /// be rebuilt by padding the hours.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 3, 0, 0, 10, "0.00:10:00")]
    [InlineData(2, 600, 6, 0, 0, 20, "0.00:20:00")]
    [InlineData(3, 1200, 12, 0, 0, 40, "0.00:40:00")]
    [InlineData(4, 3000, 30, 0, 1, 20, "0.01:20:00")]
    [InlineData(5, 7500, 75, 0, 3, 0, "0.03:00:00")]
    [InlineData(6, 10000, 100, 0, 4, 10, "0.04:10:00")]
    [InlineData(7, 16000, 160, 0, 6, 30, "0.06:30:00")]
    [InlineData(8, 31000, 310, 0, 12, 30, "0.12:30:00")]
    [InlineData(9, 40000, 400, 0, 16, 0, "0.16:00:00")]
    [InlineData(10, 52500, 525, 0, 21, 0, "0.21:00:00")]
    [InlineData(11, 62500, 625, 1, 1, 0, "1.01:00:00")]
    [InlineData(12, 85000, 850, 1, 10, 0, "1.10:00:00")]
    [InlineData(13, 100000, 1000, 1, 17, 0, "1.17:00:00")]
    [InlineData(14, 132500, 1325, 2, 5, 0, "2.05:00:00")]
    [InlineData(15, 207500, 2075, 3, 11, 0, "3.11:00:00")]
    [InlineData(16, 312500, 3125, 5, 5, 0, "5.05:00:00")]
    [InlineData(17, 375000, 3750, 6, 6, 0, "6.06:00:00")]
    [InlineData(18, 500000, 5000, 8, 10, 0, "8.10:00:00")]
    [InlineData(19, 650000, 6500, 10, 12, 0, "10.12:00:00")]
    [InlineData(20, 830000, 8300, 13, 20, 0, "13.20:00:00")]
    [InlineData(21, 1040000, 10400, 17, 8, 0, "17.8:00:00")]
    [InlineData(22, 1250000, 12500, 20, 15, 0, "20.15:00:00")]
    [InlineData(23, 1450000, 14500, 24, 7, 0, "24.07:00:00")]
    [InlineData(24, 1665000, 16650, 27, 18, 0, "27.18:00:00")]
    public void Rows(int level, int cost, int instant, int days, int hours, int minutes, string text)
    {
        Assert.True(UpgradeTable.TryGetRow(level, out var row));
        Assert.Equal(level, row.Level);
        Assert.Equal(cost, row.ThoriumCost);
        Assert.Equal(cost, row.UraniumCost);
        Assert.Equal(instant, row.InstantPrice);
        Assert.Equal(new CountdownDuration(days, hours, minutes, 0), row.Duration);
        // Carrying must change nothing, which shows that the row holds no 60 minutes or 24 hours
        // left to move up.
        Assert.Equal(row.Duration, row.Duration.Carried());
        Assert.Equal(text, row.DurationText);
        // Checks for the same instance, so both lookups must return the shared row and not an
        // equal copy.
        Assert.Same(row, UpgradeTable.RowForUpgrade(level));
    }

    /// <summary>
    /// Leading zeros do not matter: "024" finds row 24.
    /// </summary>
    [Theory]
    [InlineData("05", 5)]
    [InlineData("5", 5)]
    [InlineData("024", 24)]
    [InlineData("1", 1)]
    public void Level_text_is_read_as_a_number(string text, int level)
    {
        Cultures.Each(() => Assert.Equal(level, UpgradeTable.RowForUpgrade(text)?.Level));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData("beş")]
    [InlineData(null)]
    public void No_row(string? text)
    {
        Assert.Null(UpgradeTable.RowForUpgrade(text));
    }

    /// <summary>
    /// Level 30 uses the last row, but 0 and "x" have none and give back the previous duration,
    /// whose 120 minutes must compare equal to two hours.
    /// </summary>
    [Theory]
    [InlineData("11", 1, 1, 0)]
    [InlineData("30", 27, 18, 0)]
    [InlineData("0", 0, 2, 0)]
    [InlineData("x", 0, 2, 0)]
    public void Duration_lookup_keeps_the_last_duration_when_there_is_no_row(string level, int d, int h, int m)
    {
        var previous = new CountdownDuration(0, 0, 120, 0);
        Assert.Equal(new CountdownDuration(d, h, m, 0), UpgradeTable.DurationFor(level, previous));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(-3)]
    public void Only_levels_1_to_24_have_their_own_row(int level)
    {
        Assert.False(UpgradeTable.TryGetRow(level, out _));
    }

    /// <summary>
    /// Levels above 24 get a row here even though TryGetRow refuses them, so callers can keep
    /// upgrading without a limit check. Levels below 1 still get null.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(9999)]
    public void Past_the_last_row_the_upgrade_costs_what_row_24_costs(int level)
    {
        var row = UpgradeTable.RowForUpgrade(level);
        Assert.NotNull(row);
        Assert.Equal(1665000, row.Cost);
        Assert.Equal(16650, row.InstantPrice);
        Assert.Equal(new CountdownDuration(27, 18, 0, 0), row.Duration);
    }

    /// <summary>
    /// Overflow travels from seconds up to days. Seven times 27 days 18 hours is 189 days 126
    /// hours, and 126 hours are 5 days 6 hours, hence 194 days 6 hours. In 23:59:60 a single carry
    /// runs through three units, and a factor of zero gives an empty duration.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 0, 7, 0, 3, 30, 0)]
    [InlineData(0, 1, 20, 0, 7, 0, 9, 20, 0)]
    [InlineData(27, 18, 0, 0, 7, 194, 6, 0, 0)]
    [InlineData(0, 0, 0, 3725, 1, 0, 1, 2, 5)]
    [InlineData(0, 23, 59, 60, 1, 1, 0, 0, 0)]
    [InlineData(0, 0, 10, 0, 0, 0, 0, 0, 0)]
    public void Duration_multiply_and_carry(int d, int h, int m, int s, int factor, int cd, int ch, int cm, int cs)
    {
        Assert.Equal(new CountdownDuration(cd, ch, cm, cs), new CountdownDuration(d, h, m, s).Times(factor).Carried());
    }
}
