/*
 * Plays battles against a pirate base and checks the loot, the army and the pool that remains.
 * Unlike a player's base, the pool lives in the device settings under keys that end in the
 * pirate's index, and the whole of it can be won rather than a quarter. Each test opens pirate 0,
 * starts, runs to the end panel, and opens the same pirate again to see that the reduced pool was
 * kept.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Tests.Army.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Army.Pirates;

public class PirateBattleTests
{
    [Fact]
    public async Task A_pirate_base_destroyed_gives_its_pool_and_stays_empty()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync();
        var host = game.OpenPirate(0);
        Assert.Equal(["Korsan1", "1", "10000", "8000"], [host.Text("isim_text"), host.Text("seviye_text"), host.Text("toryum"), host.Text("uranyum")]);
        Assert.Equal(3, host.Scene.FindWithTag("Tar").Count);
        // One frame runs before the total and the stored pool are read.
        host.Step();
        Assert.Equal(600f, game.Pirate.toplamcan);
        Assert.Equal(["10000", "8000"], [game.Session.Settings.GetString("toryum0"), game.Session.Settings.GetString("uranyum0")]);

        game.Start(pirate: true);
        game.Drop(7, 8);
        Assert.True(host.RunUntil(() => host.Shown("saldiritamamlandipanel"), maxFrames: 11000, timeout: TimeSpan.FromSeconds(60)));
        // Every object fell: their 300 hit points are dealt, short of the total that counts them twice, and the base counts as destroyed.
        Assert.Empty(host.Scene.FindWithTag("Tar"));
        Assert.InRange(game.Pirate.toplamhasar, 300f, 599f);
        Assert.Equal(["10000", "8000"], [host.Text("savasbittitoryum"), host.Text("savasbittiuranyum")]);
        // The loot still shown stays at nothing after the end, frame after frame.
        host.Step(5);
        Assert.Equal(["0", "0"], [host.Text("toryum"), host.Text("uranyum")]);
        Assert.Equal(["0", "0"], [game.Session.Settings.GetString("toryum0"), game.Session.Settings.GetString("uranyum0")]);
        // The eight dropped troops of type 7 are gone from the army, as in a raid.
        Assert.Equal("101210001000100010001000100000000000", game.Column(BattleGame.Attacker, "asker"));
        // The full pool is added to the 1000 and 2000 in stock. A destroyed pirate base gives no
        // stone, unlike a player's.
        Assert.Equal(["11000", "10000", "0"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum"), game.Column(BattleGame.Attacker, "tas")]);

        // A stored 0 counts as an emptied pool, so opening the base again does not fill it up.
        host = game.OpenPirate(0);
        Assert.Equal(["0", "0"], [host.Text("toryum"), host.Text("uranyum")]);
    }

    [Fact]
    public async Task A_pirate_battle_without_damage_takes_a_share_and_the_pool_keeps_the_rest()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync();
        var host = game.OpenPirate(0);
        game.Start(pirate: true);
        Assert.True(host.RunUntil(() => host.Shown("saldiritamamlandipanel"), maxFrames: 11000, timeout: TimeSpan.FromSeconds(60)));

        // 10 of 600 counted: 10000 × 10 / 600 and 8000 × 10 / 600, truncated.
        Assert.Equal(10f, game.Pirate.toplamhasar);
        Assert.Equal(["166", "133"], [host.Text("savasbittitoryum"), host.Text("savasbittiuranyum")]);
        // The pool keeps what was not taken, 10000 - 166 and 8000 - 133, so the share lost to
        // truncation stays with the pirate.
        Assert.Equal(["9834", "7867"], [game.Session.Settings.GetString(PirateLoot.ThoriumKey(0)), game.Session.Settings.GetString(PirateLoot.UraniumKey(0))]);
        Assert.Equal(BattleGame.Army, game.Column(BattleGame.Attacker, "asker"));
        Assert.Equal(["1166", "2133"], [game.Column(BattleGame.Attacker, "toryum"), game.Column(BattleGame.Attacker, "uranyum")]);
        // With no drop the army stays as it was and no pending copy is left behind.
        Assert.False(game.Session.Settings.HasKey(BattleDeck.PendingArmyKey));

        host = game.OpenPirate(0);
        Assert.Equal(["9834", "7867"], [host.Text("toryum"), host.Text("uranyum")]);
    }
}
