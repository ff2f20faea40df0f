/*
 * Pins the clan rules that can be worked out without a server or a scene: the price and limit of
 * level rises, the counting and spending of the pool, the smallest donations, and the levels that
 * open the market offers. The cases sit on both sides of each limit, so a shifted comparison
 * fails.
 */
using Toryum.Client.Social.Clans;

namespace Toryum.Client.Tests.Social;

public class ClanArithmeticTests
{
    /// <summary>
    /// Level 11 is the last that can rise. Level 12 still has a computed cost but no rise, and
    /// level 0 has neither.
    /// </summary>
    [Theory]
    [InlineData(1, 1_000_000, true)]
    [InlineData(5, 5_000_000, true)]
    [InlineData(11, 11_000_000, true)]
    [InlineData(12, 12_000_000, false)]
    [InlineData(0, 0, false)]
    public void A_rise_from_level_l_costs_l_million_points_up_to_twelve(int level, long cost, bool canRise)
    {
        Assert.Equal(cost, ClanLevelTable.Cost(level));
        Assert.Equal(canRise, ClanLevelTable.CanRise(level));
    }

    [Fact]
    public void Reaching_level_twelve_from_one_costs_sixty_six_million_and_adds_thirty_three_places()
    {
        // The starting level is paid for and the end level is not: 1 + 2 + ... + 11 = 66 million.
        Assert.Equal(66_000_000, ClanLevelTable.CostBetween(1, ClanLevelTable.TopLevel));
        // Eleven rises at 3 places each make 33.
        Assert.Equal(33, (ClanLevelTable.TopLevel - 1) * ClanLevelTable.CapacityPerRise);
    }

    /// <summary>
    /// A barium counts 100 points and is taken whole. In the first row thorium and uranium cover
    /// 800,000, and the missing 200,000 take 2,000 of the 5,000 barium. In the second, 150 points
    /// take 2 barium and leave 8; the 50 points over are not given back.
    /// </summary>
    [Theory]
    [InlineData(300_000, 500_000, 5_000, 1_000_000, 0, 0, 3_000)]
    [InlineData(0, 0, 10, 150, 0, 0, 8)]
    [InlineData(2_000_000, 0, 0, 1_000_000, 1_000_000, 0, 0)]
    [InlineData(400_000, 700_000, 0, 1_000_000, 0, 100_000, 0)]
    [InlineData(0, 999_999, 1, 1_000_000, 0, 0, 0)]
    public void The_cost_is_taken_from_thorium_then_uranium_then_barium(long t, long u, long b, long cost, long tor, long ur, long bar)
    {
        var pool = new ClanPool(t, u, b);
        Assert.True(pool.Points >= cost);
        Assert.Equal(new ClanPool(tor, ur, bar), pool.Spend(cost));
    }

    [Fact]
    public void Pool_points_are_counted_past_the_range_of_32_bits()
    {
        var pool = new ClanPool(int.MaxValue, int.MaxValue, int.MaxValue);
        // The expected sum is 219,043,331,994. The long factors keep the test's own arithmetic
        // from overflowing.
        Assert.Equal((2L * int.MaxValue) + (100L * int.MaxValue), pool.Points);
        // The three stocks are read from the fifth to seventh fields. A stock that is not a number
        // and a row that is too short both return false instead of throwing.
        Assert.True(ClanPool.TryRead(["K", "1", "a", "", "2147483647", "2147483647", "2147483647", "10", "1", ""], out var read));
        Assert.Equal(pool, read);
        Assert.False(ClanPool.TryRead(["K", "1", "a", "", "x", "0", "0", "10", "1", ""], out _));
        Assert.False(ClanPool.TryRead(["K"], out _));
    }

    /// <summary>
    /// Thorium and uranium start at 101 and barium at 2. The stock must cover the amount, and
    /// giving all of it is allowed.
    /// </summary>
    [Theory]
    [InlineData("torbagis", 100, 5000, false)]
    [InlineData("torbagis", 101, 5000, true)]
    [InlineData("torbagis", 101, 100, false)]
    [InlineData("urbagis", 101, 101, true)]
    [InlineData("barbagis", 1, 100, false)]
    [InlineData("barbagis", 2, 100, true)]
    [InlineData("barbagis", 2, 1, false)]
    public void A_donation_needs_its_smallest_amount_and_the_stock(string kind, long amount, long stock, bool allowed) =>
        Assert.Equal(allowed, ClanDonation.All.Single(d => d.Name == kind).Allows(amount, stock));

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(12, true, true)]
    public void The_market_offers_open_at_clan_levels_five_and_ten(int level, bool type6, bool type7)
    {
        Assert.Equal(type6, ClanMarketOffer.Type6.OpenAt(level));
        Assert.Equal(type7, ClanMarketOffer.Type7.OpenAt(level));
    }
}
