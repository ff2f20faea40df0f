/*
 * Pins what buildings, walls and turrets cost and when a stock covers the price. A building costs
 * the same however many are owned, while walls and turrets grow dearer with each one.
 */
using Toryum.Client.Base.Market;
using Toryum.Client.Base.Placing;

namespace Toryum.Client.Tests.Base.Market;

public class BuildingPricesTests
{
    /// <summary>
    /// The base price is multiplied by owned + 1: a third wall costs 3 * 10000 thorium and 3 * 5000
    /// uranium. A count of -1 is priced like 0.
    /// </summary>
    [Theory]
    [InlineData(PlacedKind.Building, 0, 7500, 5000)]
    [InlineData(PlacedKind.Building, 5, 7500, 5000)]
    [InlineData(PlacedKind.Wall, 0, 10000, 5000)]
    [InlineData(PlacedKind.Wall, 2, 30000, 15000)]
    [InlineData(PlacedKind.Turret, 0, 5000, 10000)]
    [InlineData(PlacedKind.Turret, 3, 20000, 40000)]
    [InlineData(PlacedKind.Turret, -1, 5000, 10000)]
    public void Prices_by_kind_and_count(PlacedKind kind, int owned, long thorium, long uranium) =>
        Assert.Equal(new Price(thorium, uranium), PurchasePlan.PriceOf(kind, owned));

    [Theory]
    [InlineData(7500, 5000, true)]
    [InlineData(7499, 5000, false)]
    [InlineData(7500, 4999, false)]
    [InlineData(90000, 90000, true)]
    public void A_building_is_paid_by_exactly_its_price(long thorium, long uranium, bool paid) =>
        Assert.Equal(paid, BuildingPrices.Building.IsPaidBy(thorium, uranium));

    [Fact]
    public void The_count_rule_is_base_plus_base_times_count()
    {
        Assert.Equal(40000, BuildingPrices.duvarfiyat(10000, 3));
        Assert.Equal(5000, BuildingPrices.taretfiyat(5000, 0));
    }
}
