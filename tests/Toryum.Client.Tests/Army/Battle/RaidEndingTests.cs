/*
 * Plays whole raids in a headless game and checks what each way of ending writes to the attacker
 * and the opponent. A test prepares the stocks, opens the raid, starts it, drops troops or none,
 * and runs frames until the end panel shows or the player surrenders. It then compares the screen,
 * the stored columns and the pending army key in the device settings. The attacker starts with
 * 1000 thorium and 2000 uranium, which the expected sums build on. The order matters: stocks have
 * to be prepared before OpenRaid, and a tap drops troops only after Start.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Army.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Army.Battle;

public class RaidEndingTests
{
    // The opponent: a new player's base (headquarters, two mines, mission and event buildings: 5 × 100).
    private const int Total = 500;

    [Fact]
    public async Task Time_up_with_nothing_dropped_counts_ten_damage_and_writes_no_army()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync(opponent: [("toryum", "20000"), ("uranyum", "8000")]);
        var host = game.OpenRaid();
        Assert.Equal(Total, game.Raid.toplamcan);
        // The raid offers a quarter of the opponent's stock: 20000 / 4 = 5000 and 8000 / 4 = 2000.
        Assert.Equal(["5000", "2000"], [host.Text("toryum"), host.Text("uranyum")]);

        game.Start();
        Assert.True(host.Shown("savassure"));
        Assert.True(host.RunUntil(() => host.Shown("saldiritamamlandipanel"), maxFrames: 11000, timeout: TimeSpan.FromSeconds(60)));

        Assert.Equal(10, game.Raid.toplamhasar);
        Assert.Equal("0:00", host.Text("sayaç_txt"));
        // Ten of 500 hit points count, so the loot is 5000 × 10 / 500 = 100 and 2000 × 10 / 500 =
        // 40. The base still stands, so there is no stone.
        Assert.Equal(["100", "40", "0"], [host.Text("savasbittitoryum"), host.Text("savasbittiuranyum"), host.Text("tas_txt")]);
        Assert.Equal(BattleGame.Army, game.Column(BattleGame.Attacker, "asker"));
        Assert.Equal(["1100", "2040", "0"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum"), game.Column(BattleGame.Attacker, "tas")]);
        // The loot comes off the full stock, not off the quarter on offer: 20000 - 100 and 8000 -
        // 40.
        Assert.Equal(["19900", "7960"], [game.Column(BattleGame.Opponent, "toryum"), game.Column(BattleGame.Opponent, "uranyum")]);
        Assert.False(game.Session.Settings.HasKey(BattleDeck.PendingArmyKey));
    }

    [Fact]
    public async Task A_destroyed_base_gives_its_whole_quarter_and_a_stone()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync(opponent: [("toryum", "20000"), ("uranyum", "8000")]);
        var host = game.OpenRaid();
        game.Start();
        game.Drop(7, 8);
        Assert.Equal("0", host.Text("askeradt7"));
        // The remaining army is kept in the settings while the battle runs. Read in groups of four
        // digits, the seventh is 1000 now that none of type 7 is left; the surrender test, which
        // drops none of them, ends with 1008 there.
        Assert.Equal("101210001000100010001000100000000000", game.Session.Settings.GetString(BattleDeck.PendingArmyKey));

        Assert.True(host.RunUntil(() => host.Shown("saldiritamamlandipanel"), maxFrames: 11000, timeout: TimeSpan.FromSeconds(60)));
        // Damage may pass the total, but the loot stops at the whole quarter.
        Assert.True(game.Raid.toplamhasar >= Total);
        Assert.Empty(host.Scene.FindWithTag("Tar"));
        Assert.Equal(["5000", "2000", "1"], [host.Text("savasbittitoryum"), host.Text("savasbittiuranyum"), host.Text("tas_txt")]);
        Assert.Equal("101210001000100010001000100000000000", game.Column(BattleGame.Attacker, "asker"));
        Assert.Equal(["6000", "4000", "1"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum"), game.Column(BattleGame.Attacker, "tas")]);
        Assert.Equal(["15000", "6000"], [game.Column(BattleGame.Opponent, "toryum"), game.Column(BattleGame.Opponent, "uranyum")]);
        // Once the army column is written the pending copy has to be gone, so the key exists only
        // between the first drop and the end.
        Assert.False(game.Session.Settings.HasKey(BattleDeck.PendingArmyKey));

        // A tap after the end drops nothing and leaves no army text behind.
        var standing = host.Scene.FindWithTag("Enemy").Count;
        game.TapGround(new System.Numerics.Vector3(0f, 0f, -2.8f));
        Assert.Equal(standing, host.Scene.FindWithTag("Enemy").Count);
        Assert.False(game.Session.Settings.HasKey(BattleDeck.PendingArmyKey));

        host.Press("saldiritamamlandibutton");
        host.WaitForScene(SceneIndex.Home);
    }

    [Fact]
    public async Task Loot_over_the_capacity_is_lost_but_the_opponent_still_loses_it()
    {
        await using var game = await BattleGame.StartAsync();
        // This capacity puts one sum over the limit and the other exactly on it, which still fits.
        // Loot that does not fit is dropped whole: thorium stays at 1000 and is not topped up to
        // 4000.
        await game.PrepareAsync(capacity: 4000, opponent: [("toryum", "20000"), ("uranyum", "8000")]);
        var host = game.OpenRaid();
        game.Start();
        game.Drop(7, 8);
        Assert.True(host.RunUntil(() => host.Shown("saldiritamamlandipanel"), maxFrames: 11000, timeout: TimeSpan.FromSeconds(60)));

        // 1000 + 5000 is over 4000, 2000 + 2000 is not.
        Assert.Equal(["1000", "4000"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum")]);
        Assert.Equal(["15000", "6000"], [game.Column(BattleGame.Opponent, "toryum"), game.Column(BattleGame.Opponent, "uranyum")]);
    }

    [Fact]
    public async Task A_surrender_stops_the_clock_and_writes_only_the_army()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync(opponent: [("toryum", "20000"), ("uranyum", "8000")]);
        var host = game.OpenRaid();

        // Before the start a tap drops nothing, even with a type chosen.
        game.Controller.asker(1);
        game.TapGround(new System.Numerics.Vector3(0f, 0f, -2.8f));
        Assert.Empty(host.Scene.FindWithTag("Enemy"));

        game.Start();
        game.Drop(1, 2);
        Assert.Equal("10", host.Text("askeradt1"));
        host.Press("pesetbut");

        // With the surrender panel open a tap drops nothing either.
        game.TapGround(new System.Numerics.Vector3(0.5f, 0f, -2.8f));
        // The Enemy tag marks the attacker's own troops on the field, so two means that only the
        // earlier drop took place.
        Assert.Equal(2, host.Scene.FindWithTag("Enemy").Count);

        host.Press("pesetbottun");
        Assert.False(game.Controller.sayacdurum);
        host.WaitForScene(SceneIndex.Home);
        // The two dropped troops are lost: the first group reads 1010, matching the 10 left on
        // screen. No loot moves on either side.
        Assert.Equal("101010001000100010001000100800000000", game.Column(BattleGame.Attacker, "asker"));
        Assert.Equal(["1000", "2000", "0"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum"), game.Column(BattleGame.Attacker, "tas")]);
        Assert.Equal(["20000", "8000"], [game.Column(BattleGame.Opponent, "toryum"), game.Column(BattleGame.Opponent, "uranyum")]);
    }
}
