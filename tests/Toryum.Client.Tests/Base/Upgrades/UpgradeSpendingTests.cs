/*
 * Checks the arithmetic of upgrades without starting a game. UpgradeLookup turns a level into
 * costs, an instant price and a duration, and UpgradeSpending takes those with the player's totals
 * and returns a payment that holds either a warning or the new totals. The lookup keeps state
 * between calls, so tests of unknown levels depend on which calls came before.
 */
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradeSpendingTests
{
    public static TheoryData<int, int, int, string?> ResourceCases => new()
    {
        // free builders, uranium, thorium (level 1 costs 300 of each), warning
        { 0, 0, 0, UpgradeWarnings.NoBuilder },
        { 0, 10000, 10000, UpgradeWarnings.NoBuilder },
        { -1, 10000, 10000, UpgradeWarnings.NoBuilder },
        { 1, 299, 300, UpgradeWarnings.NoResources },
        { 1, 300, 299, UpgradeWarnings.NoResources },
        { 1, 0, 0, UpgradeWarnings.NoResources },
        { 1, 300, 300, null },
        { 2, 10000, 10000, null },
    };

    [Theory]
    [MemberData(nameof(ResourceCases))]
    public void Builders_first_then_either_resource_and_the_exact_cost_passes(int builders, int uranium, int thorium, string? warning)
    {
        var lookup = new UpgradeLookup();
        var cost = lookup.gerekliuranyum(1);
        // ResourceTotals takes thorium before uranium, while the rows above list uranium first.
        var payment = UpgradeSpending.Resources(new ResourceTotals(thorium, uranium, 100), builders, cost, lookup.gereklitoryum(1));

        Assert.Equal(warning, payment.Warning);
        if (warning is null)
        {
            Assert.Equal(new ResourcePayment(null, thorium - 300, uranium - 300, builders - 1), payment);
        }
        else
        {
            // A refused payment carries the totals unchanged, so a caller that copied them back
            // would spend nothing.
            Assert.Equal(new ResourcePayment(warning, thorium, uranium, builders), payment);
        }
    }

    [Theory]
    [InlineData(2, 3, UpgradeWarnings.NoBarium, 2)]
    [InlineData(3, 3, null, 0)]
    [InlineData(100, 3, null, 97)]
    [InlineData(0, 0, null, 0)]
    public void Instant_and_finish_now_need_the_barium_and_no_builder(int barium, int price, string? warning, int left)
    {
        // Both ways of paying barium follow one rule: 2 of 3 is refused and stays 2, 3 of 3 passes
        // and leaves 0.
        Assert.Equal(new BariumPayment(warning, left), UpgradeSpending.Instant(barium, price));
        Assert.Equal(new BariumPayment(warning, left), UpgradeSpending.FinishNow(barium, price));
    }

    [Fact]
    public void Finishing_with_under_two_minutes_left_is_free()
    {
        // One minute and 59.5 seconds is still under two minutes, so the price is 0.
        var price = new Countdown(0f, 0f, 1f, 59.5f).FinishNowPrice();
        Assert.Equal(0, price);
        // A price of 0 must pass for a player with no barium at all.
        Assert.Null(UpgradeSpending.FinishNow(0, price).Warning);
    }

    [Theory]
    [InlineData(1, 300, 3)]
    [InlineData(24, 1665000, 16650)]
    [InlineData(25, 1665000, 16650)]
    [InlineData(60, 1665000, 16650)]
    public void Levels_past_the_table_cost_the_last_row(int level, int cost, int instant)
    {
        // Row 24 is the last, so levels 25 and 60 get its cost of 1665000. The instant price is a
        // hundredth of the cost: 1665000 / 100 = 16650.
        var lookup = new UpgradeLookup();
        Assert.Equal(cost, lookup.gerekliuranyum(level));
        Assert.Equal(cost, lookup.gereklitoryum(level));
        Assert.Equal(instant, lookup.InstantPrice(level));
        Assert.Equal(UpgradeTable.RowForUpgrade(Math.Min(level, 24))!.Duration, lookup.DurationFor(level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_level_with_no_row_keeps_what_was_last_found()
    {
        var lookup = new UpgradeLookup();
        // Nothing has been found yet on a fresh lookup, so a level with no row gives zero.
        Assert.Equal(0, lookup.gerekliuranyum(0));
        Assert.Equal(0, lookup.InstantPrice(-3));
        Assert.Equal(CountdownDuration.Zero, lookup.DurationFor("x"));

        // Each of the four methods is called once with level 5, because the results below are what
        // each last found. The text "05" is read as 5.
        lookup.gerekliuranyum(5);
        lookup.gereklitoryum(5);
        lookup.InstantPrice(5);
        lookup.DurationFor("05");
        // Level 0 has no row, so the answer is still level 5's 7500, and likewise 75 and three
        // hours below.
        Assert.Equal(7500, lookup.gerekliuranyum(0));
        Assert.Equal(7500, lookup.gereklitoryum(0));
        Assert.Equal(75, lookup.InstantPrice(0));
        Assert.Equal(new CountdownDuration(0, 3, 0, 0), lookup.DurationFor(""));
        Assert.Null(UpgradeLookup.DurationText(0));
    }

    [Fact]
    public void Totals_are_read_from_the_record_slots_and_bad_slots_pay_nothing()
    {
        Assert.Equal(new ResourceTotals(10000, 9000, 100), ResourceTotals.From(["1", "10000", "9000", "100"]));
        // Thorium is empty, uranium "1,5" is no whole number and the barium slot is missing: all
        // three count as 0 instead of throwing.
        Assert.Equal(new ResourceTotals(0, 0, 0), ResourceTotals.From(["1", "", "1,5"]));
    }
}
