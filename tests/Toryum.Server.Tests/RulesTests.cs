/*
 * Checks three rules as plain functions, without a server: what a clan level costs, how a chat
 * marker stays unique, and which raid writes are accepted. In the first and the last, null means
 * refused.
 */
using Toryum.Server.Rules;

namespace Toryum.Server.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// A level costs its number times 1,000,000 points; barium counts 100 each, rounded up. With
    /// 999,850 thorium, 150 points are missing, so 2 of 10 barium go and 8 stay.
    /// </summary>
    [Theory]
    [InlineData(1, 300_000, 500_000, 5_000, 0, 0, 3_000)]
    [InlineData(1, 999_850, 0, 10, 0, 0, 8)]
    [InlineData(11, 11_000_000, 0, 0, 0, 0, 0)]
    [InlineData(3, 1_000_000, 2_500_000, 7, 0, 500_000, 7)]
    public void LevelUpsPayThoriumThenUraniumThenBarium(long level, long t, long u, long b, long tor, long ur, long bar)
    {
        Assert.Equal((tor, ur, bar), ClanLevelUp.Spend(level, t, u, b));
    }

    [Theory]
    [InlineData(12, 99_000_000, 0, 0)]
    [InlineData(2, 1_999_999, 0, 0)]
    [InlineData(1, 0, 0, 9_999)]
    public void LevelUpsWithoutThePointsOrAtTheTopDoNothing(long level, long t, long u, long b)
    {
        Assert.Null(ClanLevelUp.Spend(level, t, u, b));
    }

    /// <summary>
    /// The suffix grows only within the same second and counts as a number, so -9 is followed by
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(null, "12:00:00", "12:00:00")]
    [InlineData("11:59:59", "12:00:00", "12:00:00")]
    [InlineData("12:00:00", "12:00:00", "12:00:00-2")]
    [InlineData("12:00:00-2", "12:00:00", "12:00:00-3")]
    [InlineData("12:00:00-9", "12:00:00", "12:00:00-10")]
    [InlineData("12:00:00-3", "12:00:01", "12:00:01")]
    public void ChatMarkersNeverRepeatThePreviousOne(string? previous, string time, string expected)
    {
        Assert.Equal(expected, ChatRules.NextMarker(previous, time));
    }

    /// <summary>
    /// The loot is four quarters minus the written balance: 40,000 - 30,000 = 10,000. Writing
    /// 29,999 would take 10,001 and 40,001 would take -1, so both give null.
    /// </summary>
    [Theory]
    [InlineData(10_000, 30_000, 10_000L)]
    [InlineData(10_000, 40_000, 0L)]
    [InlineData(10_000, 29_999, null)]
    [InlineData(10_000, 40_001, null)]
    [InlineData(0, 0, 0L)]
    public void RaidLootLiesBetweenNothingAndTheQuarter(long quarter, long written, long? taken)
    {
        Assert.Equal(taken, RaidMath.Taken(quarter, written));
    }
}
