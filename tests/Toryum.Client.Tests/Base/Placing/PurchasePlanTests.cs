/*
 * Checks the plan for a purchase, made from the player's record, the number already owned, the
 * wall level and the chosen position. An accepted plan lists its column writes in sending order:
 * the two totals left after paying, the position, then level or count. A refused plan carries a
 * message and no writes. Only values are compared, so no server or scene is involved.
 */
using System.Numerics;
using Toryum.Client.Base.Market;
using Toryum.Client.Base.Placing;
using Toryum.Client.Net;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Placing;

public class PurchasePlanTests
{
    /// <summary>
    /// With storage at 7500 and 5000, totals of 20000 and 9000 leave 12500 and 4000. The decimals
    /// in the position must keep their point under whichever culture is active.
    /// </summary>
    [Fact]
    public void A_building_pays_then_writes_its_position_and_level()
    {
        Cultures.Each(() =>
        {
            var plan = PurchasePlan.For(PlacedKind.Building, "depo", Record(thorium: 20000, uranium: 9000), 0, 0, new Vector3(-1.2f, 0f, 0.4f));
            Assert.False(plan.Refused);
            Assert.Equal(
                [W("toryum", "12500"), W("uranyum", "4000"), W("depox", "-1.2"), W("depoy", "0.4"), W("depo", "1")],
                plan.Writes);
        });
    }

    /// <summary>
    /// With a count of 0 the old list text is ignored, so "stale" must not reach the new lists. The
    /// wall level is 0, so duvar is written as 1.
    /// </summary>
    [Fact]
    public void The_first_wall_writes_its_lists_alone_and_the_wall_level()
    {
        var record = Record(thorium: 10000, uranium: 5000, wallsX: "stale", wallsZ: "stale");
        var plan = PurchasePlan.For(PlacedKind.Wall, "duvar", record, 0, 0, new Vector3(0.4f, 0f, 0f));
        Assert.Equal(
            [W("toryum", "0"), W("uranyum", "0"), W("duvarx", "0.4"), W("duvary", "0"), W("duvar", "1"), W("duvaradt", "1")],
            plan.Writes);
        Assert.Equal(("0.4", "0", 1), (plan.XList, plan.ZList, plan.NewCount));
    }

    /// <summary>
    /// Two walls owned make the third cost 30000 and 15000, leaving 10000 and 5000. The level is
    /// already 1, so no duvar write appears; sending one would reset walls that had been upgraded.
    /// </summary>
    [Fact]
    public void A_third_wall_appends_and_skips_the_wall_level()
    {
        var record = Record(thorium: 40000, uranium: 20000, wallsX: "0.4 -1.2", wallsZ: "1 1");
        var plan = PurchasePlan.For(PlacedKind.Wall, "duvar", record, 2, 1, new Vector3(2.2f, 0f, -0.6f));
        Assert.Equal(
            [W("toryum", "10000"), W("uranyum", "5000"), W("duvarx", "0.4 -1.2 2.2"), W("duvary", "1 1 -0.6"), W("duvaradt", "3")],
            plan.Writes);
    }

    /// <summary>
    /// Positions are joined by single spaces, but each level keeps a space after it: "3 " and a new
    /// level 1 give "3 1 ".
    /// </summary>
    [Theory]
    [InlineData("", "", "", 0, "0", "2", "1 ", "1")]
    [InlineData("0", "2", "3 ", 1, "0 1", "2 -3", "3 1 ", "2")]
    public void A_turret_appends_its_position_and_level_one(string xs, string zs, string levels, int count, string x, string z, string newLevels, string newCount)
    {
        var record = Record(thorium: 50000, uranium: 50000, turretsX: xs, turretsZ: zs, turretLevels: levels);
        var plan = PurchasePlan.For(PlacedKind.Turret, "taret", record, count, 0, new Vector3(count == 0 ? 0f : 1f, 0f, count == 0 ? 2f : -3f));
        var price = BuildingPrices.Turret(count);
        Assert.Equal(
            [W("toryum", (50000 - price.Thorium).ToString()), W("uranyum", (50000 - price.Uranium).ToString()),
             W("taretx", x), W("tarety", z), W("taret", newLevels), W("taretadt", newCount)],
            plan.Writes);
        Assert.Equal(newLevels, plan.LevelList);
    }

    /// <summary>
    /// The first three rows fall just short: a third wall costs 30000 thorium and the record has
    /// 29999. The rows with 40 walls and 30 turrets have plenty of money, so the number owned alone
    /// refuses them.
    /// </summary>
    [Theory]
    [InlineData(PlacedKind.Building, 7499, 5000, 0, BuildingPrices.NotEnough)]
    [InlineData(PlacedKind.Wall, 29999, 90000, 2, BuildingPrices.NotEnough)]
    [InlineData(PlacedKind.Turret, 900000, 39999, 3, BuildingPrices.NotEnough)]
    [InlineData(PlacedKind.Wall, 99999999, 99999999, 40, PurchasePlan.WallsFull)]
    [InlineData(PlacedKind.Turret, 99999999, 99999999, 30, PurchasePlan.TurretsFull)]
    public void A_purchase_the_record_no_longer_pays_or_holds_is_refused_before_paying(PlacedKind kind, int thorium, int uranium, int count, string message)
    {
        var plan = PurchasePlan.For(kind, "x", Record(thorium, uranium), count, 1, Vector3.Zero);
        Assert.Equal(message, plan.Refusal);
        Assert.Empty(plan.Writes);
        // A refused plan still reports totals, and they must be the unchanged ones.
        Assert.Equal((thorium, uranium), ((int)plan.Thorium, (int)plan.Uranium));
    }

    private static ColumnWrite W(string column, string value) => new(column, value);

    /// <summary>
    /// Builds a record by slot number: totals in 1 and 2, wall lists in 27 and 28, turret levels
    /// and lists in 44 to 46. The other slots hold "0". Counts and the wall level are not set here;
    /// tests hand them to the plan directly.
    /// </summary>
    private static List<string> Record(
        int thorium, int uranium, string wallsX = "", string wallsZ = "", string turretsX = "", string turretsZ = "", string turretLevels = "")
    {
        var slots = Enumerable.Repeat("0", 52).ToList();
        slots[1] = thorium.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slots[2] = uranium.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slots[27] = wallsX;
        slots[28] = wallsZ;
        slots[44] = turretLevels;
        slots[45] = turretsX;
        slots[46] = turretsZ;
        return slots;
    }
}
