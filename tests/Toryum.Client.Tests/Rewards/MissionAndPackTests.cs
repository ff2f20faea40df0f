/*
 * Checks the rules behind missions, resource packs and store products as plain functions, with no
 * scene or server. Reply texts are parsed into slots, then terms or prices are read from them and
 * a decision is made against levels or balances. Most cases are table rows around a limit: just
 * enough, one too few, missing or unreadable.
 */
using Toryum.Client.Rewards.Missions;
using Toryum.Client.Rewards.Packs;
using Toryum.Client.Rewards.Store;

namespace Toryum.Client.Tests.Rewards;

public class MissionAndPackTests
{
    /// <summary>
    /// A type that isn't listed gives the default tuple, so its level reads as 0.
    /// </summary>
    private static Func<string, int> Levels(params (string Type, int Level)[] levels) =>
        type => levels.FirstOrDefault(l => l.Type == type).Level;

    /// <summary>
    /// Both conditions must hold, and a level equal to the required one is enough. With "yok" as
    /// second type its level still counts: 3 fails while karargah is 2 and passes at 3. The hangar
    /// isn't in the lookup and reads 0, which meets a required 0 but not 1.
    /// </summary>
    [Theory]
    // first type, level, second type, level, karargah, depo → met
    [InlineData("karargah", 3, "depo", 2, 3, 1, false)]
    [InlineData("karargah", 3, "depo", 2, 3, 2, true)]
    [InlineData("karargah", 3, "depo", 2, 2, 2, false)]
    [InlineData("karargah", 2, "yok", 0, 2, 0, true)]
    [InlineData("karargah", 2, "yok", 0, 1, 0, false)]
    [InlineData("karargah", 2, "yok", 3, 2, 0, false)]
    [InlineData("karargah", 2, "yok", 3, 3, 0, true)]
    [InlineData("depo", 1, "karargah", 1, 1, 1, true)]
    [InlineData("hangar", 0, "yok", 0, 5, 5, true)]
    [InlineData("hangar", 1, "yok", 0, 5, 5, false)]
    public void Conditions_against_the_building_levels(string first, int firstLevel, string second, int secondLevel, int karargah, int depo, bool met)
    {
        var terms = new MissionTerms(first, firstLevel, second, secondLevel, 0, 0, 0);
        Assert.Equal(met, MissionConditions.Met(terms, Levels(("karargah", karargah), ("depo", depo)), 0, out _));
    }

    [Fact]
    public void Each_building_type_reads_its_own_level()
    {
        // Each type gets a different level, 1 to 8, so two types mixed up would change the list.
        var levels = MissionConditions.BuildingTypes.Select((t, i) => (t, i + 1)).ToArray();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], MissionConditions.BuildingTypes.Select(t => MissionConditions.LevelOf(t, Levels(levels), 0)));
        // Type names are case-sensitive: the upper-case name matches none, and the result is the
        // fallback passed as last argument.
        Assert.Equal(9, MissionConditions.LevelOf("KARARGAH", Levels(levels), 9));
    }

    /// <summary>
    /// Eleven fields, up to the barium amount, are needed. A missing twelfth or extra ones do no
    /// harm, but ten fields or a word in place of a needed number make the mission unreadable.
    /// </summary>
    [Theory]
    [InlineData("GÖREV 1: KARARGAH SEVİYE 2%karargah%2%yok%0%0%1000%0%1000%0%10%0", true, 2, 1000, 1000, 10)]
    [InlineData("GÖREV 1%karargah%2%yok%0%0%1000%0%1000%0%10%0%fazla%daha", true, 2, 1000, 1000, 10)]
    [InlineData("GÖREV 1%karargah%2%yok%0%0%1000%0%1000%0%10", true, 2, 1000, 1000, 10)]
    [InlineData("GÖREV 1%karargah%2%yok%0%0%1000%0%1000%0", false, 0, 0, 0, 0)]
    [InlineData("GÖREV 1%karargah%iki%yok%0%0%1000%0%1000%0%10%0", false, 0, 0, 0, 0)]
    [InlineData("GÖREV 1%karargah%2%yok%0%0%bin%0%1000%0%10%0", false, 0, 0, 0, 0)]
    [InlineData("", false, 0, 0, 0, 0)]
    public void A_mission_is_claimable_only_with_all_its_terms(string reply, bool readable, int level, int thorium, int uranium, int barium)
    {
        var mission = MissionReply.Parse(reply);
        // The slot count is fixed whatever the reply's length, even for an empty one, so slots can
        // be indexed without a length check.
        Assert.Equal(MissionReply.SlotCount, mission.Slots.Count);
        Assert.Equal(readable, mission.TryTerms(out var terms));
        Assert.Equal((level, thorium, uranium, barium), (terms.FirstLevel, terms.Thorium, terms.Uranium, terms.Barium));
    }

    /// <summary>
    /// The price slot is the pack's position in the price list: u packs start at 0 and t packs at
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("u1", 0, "uranyum", 7500)]
    [InlineData("u4", 3, "uranyum", 375000)]
    [InlineData("u5", 4, "uranyum", 750000)]
    [InlineData("t1", 5, "toryum", 10000)]
    [InlineData("t5", 9, "toryum", 1000000)]
    public void The_packs(string code, int priceSlot, string column, int amount)
    {
        var pack = ResourcePackTable.Find(code)!;
        Assert.Equal((priceSlot, column, amount), (pack.PriceSlot, pack.Column, pack.Amount));
    }

    /// <summary>
    /// The separators may even be mixed in one reply. The last row has nineteen numbers, and those
    /// after the tenth don't change the pack prices.
    /// </summary>
    [Theory]
    [InlineData("75 375 750 3750 7500 100 500 1000 5000 10000")]
    [InlineData("75.375.750.3750.7500.100.500.1000.5000.10000")]
    [InlineData("75-375-750-3750-7500-100-500-1000-5000-10000")]
    [InlineData("75:375:750:3750:7500:100:500:1000:5000:10000")]
    [InlineData("75 375.750-3750:7500 100 500 1000 5000 10000 1 2 3 4 5 6 7 8 9")]
    public void A_price_list_reads_the_same_whatever_separates_it(string reply)
    {
        var prices = PackPriceList.Parse(reply);
        Assert.Equal(PackPriceList.SlotCount, prices.Slots.Count);
        Assert.Equal([75, 375, 750, 3750, 7500, 100, 500, 1000, 5000, 10000], ResourcePackTable.Packs.Select(p => prices.TryPrice(p, out var price) ? price : -1));
    }

    /// <summary>
    /// When the balances differ, the lower one is charged: 100 on the server and 500 held leaves
    /// 100 - 75 = 25. An empty held balance is ignored, giving 500 - 75 = 425, but without a
    /// numeric server balance nothing is bought. An exact balance is enough.
    /// </summary>
    [Theory]
    // server balance, held balance, price list, pack → outcome, barium left
    [InlineData("100", "100", "t1", PackOutcome.Bought, 0)]
    [InlineData("99", "99", "t1", PackOutcome.Short, 0)]
    [InlineData("500", "500", "t1", PackOutcome.Bought, 400)]
    [InlineData("500", "25", "u1", PackOutcome.Short, 0)]
    [InlineData("100", "500", "u1", PackOutcome.Bought, 25)]
    [InlineData("500", "", "u1", PackOutcome.Bought, 425)]
    [InlineData("", "500", "u1", PackOutcome.Nothing, 0)]
    [InlineData("Kimlik doğrulanamadı", "500", "u1", PackOutcome.Nothing, 0)]
    public void Pack_purchases_and_refusals(string server, string held, string code, PackOutcome outcome, int left)
    {
        var prices = PackPriceList.Parse("75 375 750 3750 7500 100 500 1000 5000 10000");
        Assert.Equal(new PackVerdict(outcome, left), PackPurchase.Decide(server, held, prices, ResourcePackTable.Find(code)!));
    }

    /// <summary>
    /// The t5 price sits in slot 9, which neither reply fills. The balance is ample, so only the
    /// missing price can stop the purchase.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("75 375")]
    public void A_pack_without_a_price_is_not_bought(string reply) =>
        Assert.Equal(PackVerdict.Nothing, PackPurchase.Decide("100000", "100000", PackPriceList.Parse(reply), ResourcePackTable.Find("t5")!));

    /// <summary>
    /// The order matters: an id's index here picks the amount in StoreGrantTable.Barium.
    /// </summary>
    private static readonly string[] Products = ["baryum100", "baryum600", "baryum1500", "baryum3000", "baryum7500", "baryum16000", "baryum24000", "baryum42500"];

    /// <summary>
    /// An id must match in full and in case; otherwise there is no position and so no grant.
    /// </summary>
    [Theory]
    [InlineData("baryum100", 100)]
    [InlineData("baryum3000", 3000)]
    [InlineData("baryum42500", 42500)]
    [InlineData("Baryum100", null)]
    [InlineData("baryum", null)]
    [InlineData("", null)]
    public void Store_products_grant_by_their_position(string id, int? barium) =>
        Assert.Equal(barium, StoreGrantTable.Match(Products, id) is { } at ? StoreGrantTable.Barium[at] : null);

    /// <summary>
    /// "b" stands at 1 and 3, and the first match wins.
    /// </summary>
    [Fact]
    public void A_product_listed_twice_grants_the_lower_position() =>
        Assert.Equal(1, StoreGrantTable.Match(["a", "b", "c", "b"], "b"));

    /// <summary>
    /// The first value is the balance noted before the grant, or null when none was noted. A held
    /// balance still equal to it means the grant never arrived; any other balance, higher or lower,
    /// counts as granted.
    /// </summary>
    [Theory]
    [InlineData(null, "100", true)]
    [InlineData("100", "100", true)]
    [InlineData("100", "700", false)]
    [InlineData("100", "25", false)]
    public void A_purchase_handed_over_again_is_granted_only_when_its_write_was_lost(string? before, string held, bool grant) =>
        Assert.Equal(grant, StoreLedger.MustGrant(before, held));

    [Fact]
    public void The_ledger_reads_what_it_wrote()
    {
        // One id contains a hyphen, which must survive being written and parsed.
        var entries = new Dictionary<string, string> { ["a1"] = "100", ["b-2"] = "700" };
        Assert.Equal(entries, StoreLedger.Parse(StoreLedger.Text(entries)));
        Assert.Empty(StoreLedger.Parse(""));
    }
}
