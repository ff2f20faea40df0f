/*
 * Drives the clan pool from donation through level-up to a market purchase, in headless games that
 * share the one server a ClanTown holds. xUnit builds a new instance for each test, so every test
 * gets a fresh town and its players and clans never meet those of another. A test seeds balances
 * on the server, acts through widget names, then checks both what the widgets show and what the
 * server's rows hold. A game takes in replies as its frames run, so Until waits for an expected
 * change, while Step leaves time for one that must not come.
 */
using Toryum.Client.Social.Clans;
using Toryum.Client.Tests.Social.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Social;

public sealed class ClanPoolTests : IAsyncLifetime
{
    private ClanTown town = null!;

    public async Task InitializeAsync() => town = await ClanTown.StartAsync();

    public async Task DisposeAsync() => await town.DisposeAsync();

    [Fact]
    public async Task Members_donate_the_leader_raises_the_clan_and_the_market_sells_a_soldier_at_level_five()
    {
        // The 3100000 thorium covers the 3000000 donated below and still leaves enough for the
        // 50000 soldier.
        var leader = await town.LeaderOfAsync("reis", "Kurtlar", 1, ("toryum", "3100000"), ("baryum", "100"));
        await town.MemberOfAsync("asker", "Kurtlar", "reis", ("uranyum", "8000000"));
        var member = town.Open("asker");

        member.OpenMemberView(2);
        member.Press("klansekmebagis");
        Donate(member, "ur_text", "7000000");
        member.WaitForColumn(town.Session, "asker", "uranyum", "1000000");
        member.Until(() => member.Text("havuzuranyum") == "7000000", "the donor never saw the pool the server keeps");
        Assert.Equal("1000000", member.Text("uranyum"));
        // The box goes back to 0 after a donation, so Donate has to delete before it types.
        Assert.Equal("0", member.Field("ur_text"));

        leader.OpenMemberView(2);
        leader.Press("klansekmebagis");
        // Neither 100 thorium nor 1 barium may count, nor 3100001 thorium, which is more than the
        // leader holds. The later waits compare exact totals, 3000000 and 50, so they would fail
        // if one of these amounts had reached the pool.
        Donate(leader, "tor_text", "100");
        Donate(leader, "bor_text", "1");
        leader.Step(20);
        Donate(leader, "tor_text", "3100001");
        leader.Step(20);
        Assert.Equal("7000000", town.ClanRow("reis", "Kurtlar")[ClanRecord.PoolUranium]);
        Donate(leader, "tor_text", "3000000");
        leader.Until(() => town.ClanRow("reis", "Kurtlar")[ClanRecord.PoolThorium] == "3000000", "the thorium never reached the pool");
        Donate(leader, "bor_text", "50");
        leader.Until(() => town.ClanRow("reis", "Kurtlar")[ClanRecord.PoolBarium] == "50", "the barium never reached the pool");

        leader.Press("klansekmeayarlar");
        // Uranium and thorium give one point each, 7000000 + 3000000, and the 50 barium add the
        // last 5000, so one barium is worth 100 points.
        leader.Until(() => leader.Text("klanbagis_text") == "10005000", "the settings never showed the pool's points");
        Assert.Equal("1000000", leader.Text("ustseviyegerekli_text"));
        // Leaving level n costs n million points: 1 + 2 + 3 + 4 million use up 10000000 of the
        // 10005000.
        foreach (var level in new[] { 2, 3, 4, 5 })
        {
            leader.Press("klanyukselt");
            leader.Until(() => leader.Text("klanseviye_text") == level.ToString(System.Globalization.CultureInfo.InvariantCulture), $"the clan never rose to {level}");
        }

        var row = town.ClanRow("reis", "Kurtlar");
        // The 5000 points left over are the 50 barium, while uranium and thorium are spent to 0.
        // The capacity of 22 is 10 at level 1 plus 3 for each of the four levels gained.
        Assert.Equal(["5", "0", "0", "50", "22"], [row[1], row[4], row[5], row[6], row[7]]);
        Assert.Equal(["5000", "5000000"], [leader.Text("klanbagis_text"), leader.Text("ustseviyegerekli_text")]);
        leader.Press("klanyukselt");
        // With 5000 of the needed 5000000 points the press must change nothing; thirty frames give
        // a wrong rise time to land.
        leader.Step(30);
        Assert.Equal("5", town.ClanRow("reis", "Kurtlar")[ClanRecord.Level]);

        leader.Press("klansekmemarket");
        leader.Step();
        Assert.True(leader.Pressable("klanmarketbut1"));
        Assert.False(leader.Pressable("klanmarketbut2"));
        // Read before the purchase, so the price is checked as a difference of 50000.
        var thorium = town.Column("reis", "toryum");
        leader.Press("klanmarketbut1");
        leader.Until(() => town.Column("reis", "asker") == "100010001000100010001001100000000000", "the soldier never joined the army");
        leader.WaitForColumn(town.Session, "reis", "toryum", (long.Parse(thorium, System.Globalization.CultureInfo.InvariantCulture) - 50000).ToString(System.Globalization.CultureInfo.InvariantCulture));
        leader.Until(() => leader.Pressable("klanmarketbut1"), "the market never took a press again");
        Assert.False(leader.Pressable("klanmarketbut2"));
    }

    [Fact]
    public async Task Two_members_donating_at_once_are_both_counted()
    {
        var leader = await town.LeaderOfAsync("bas", "Ayilar", 1, ("toryum", "100000"));
        await town.MemberOfAsync("ikinci", "Ayilar", "bas", ("toryum", "100000"));
        var member = town.Open("ikinci");
        foreach (var host in new[] { leader, member })
        {
            host.OpenMemberView(2);
            host.Press("klansekmebagis");
            // An untouched box holds 0, which one backspace removes.
            host.Type("tor_text", "", backspaces: 1);
            host.Type("tor_text", "5000");
        }

        // Both presses come before either wait, so the donations overlap. If one overwrote the
        // other, the pool would end at 5000 instead of 10000.
        leader.Press("tor_textbuton");
        member.Press("tor_textbuton");
        // Both games run side by side; each wait counts the frames of its own game, whose replies it waits for.
        leader.Until(() => { member.Step(); return !Donating(leader); }, "the leader's donation never ended");
        member.Until(() => { leader.Step(); return !Donating(member); }, "the member's donation never ended");
        Assert.True(town.ClanRow("bas", "Ayilar")[ClanRecord.PoolThorium] == "10000", "one of the donations was lost");
        Assert.Equal(["95000", "95000"], [town.Column("bas", "toryum"), town.Column("ikinci", "toryum")]);
        // The leader's last fetch may have left before the member's donation landed; the tab fetches again.
        leader.Press("klansekmebagis");
        leader.Until(() => leader.Text("havuztoryum") == "10000", "the leader's pool never showed both donations");
    }

    [Fact]
    public async Task A_level_up_pressed_twice_rises_once()
    {
        var leader = await town.LeaderOfAsync("cift", "Tilkiler", 1, ("toryum", "3010000"));
        // A donation reaches the server as a lower balance: writing 10000 over 3010000 moves the
        // difference of 3000000 into the pool.
        Assert.True(town.WriteAs("cift", "cift", "uyebilgi", "toryum", "10000"));
        leader.OpenMemberView(1);
        leader.Press("klansekmeayarlar");
        leader.Until(() => leader.Text("klanbagis_text") == "3000000", "the pool never showed");
        // The pool could pay for levels 2 and 3 together (1000000 + 2000000), so a second rise
        // would not fail for lack of points. Level 2 with 2000000 left proves that only one was
        // charged.
        leader.Press("klanyukselt");
        leader.Press("klanyukselt");
        leader.Until(() => !leader.Scene.FindComponent<klanayarlar>()!.Rising && leader.Text("klanseviye_text") == "2", "the level-up never ended");
        leader.Step(30);
        Assert.Equal(["2", "2000000"], [town.ClanRow("cift", "Tilkiler")[ClanRecord.Level], town.ClanRow("cift", "Tilkiler")[ClanRecord.PoolThorium]]);
    }

    private static bool Donating(Platform.Hosting.HeadlessHost host) => host.Scene.FindComponent<klanbagisyap>()!.Running;

    /// <summary>
    /// Twelve backspaces outnumber the digits of the amounts used here. The method also returns
    /// after a refused amount, because it only waits until no donation is running, so the caller
    /// must check what reached the pool.
    /// </summary>
    private static void Donate(Platform.Hosting.HeadlessHost host, string field, string amount)
    {
        host.Type(field, "", backspaces: 12);
        host.Type(field, amount);
        host.Press(field + "buton");
        host.Until(() => !host.Scene.FindComponent<klanbagisyap>()!.Running, "the donation never ended");
    }
}
