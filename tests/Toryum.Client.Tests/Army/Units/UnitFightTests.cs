/*
 * Runs units in launched scenes and checks how targets are picked and how lost health is counted.
 * The fights use BattleGame, which must prepare both players before a raid or pirate base is
 * opened; units are then spawned or found in that scene and the host is stepped frame by frame.
 * Health lives in the public can fields, so a test can wound a unit directly and read the battle's
 * totals after the next step.
 */
using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Army.Units;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Army.Support;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;

namespace Toryum.Client.Tests.Army.Units;

public class UnitFightTests
{
    /// <summary>
    /// Both objects lie exactly 1 from the origin, so creation order alone decides. Hiding the
    /// first makes the search pass over it, and a tag with no objects gives null.
    /// </summary>
    [Fact]
    public async Task Equal_distances_go_to_the_object_listed_first()
    {
        await using var session = await GameSession.StartAsync();
        TaggedObjects? tagged = null;
        GameObject? first = null;
        var host = session.LaunchWith(scene =>
        {
            var camera = SceneParts.CreateMainCamera(scene);
            tagged = camera.AddComponent<TaggedObjects>();
            first = scene.CreateObject("ilk");
            first.Tag = BattleTags.Tar;
            first.Transform.Position = new Vector3(-1f, 0f, 0f);
            var second = scene.CreateObject("ikinci");
            second.Tag = BattleTags.Tar;
            second.Transform.Position = new Vector3(1f, 0f, 0f);
        });
        host.Step();
        Assert.Same(first, tagged!.Nearest(BattleTags.Tar, Vector3.Zero));
        Assert.Null(tagged.Nearest(BattleTags.Enemy, Vector3.Zero));
        first!.Hide();
        Assert.Equal("ikinci", tagged.Nearest(BattleTags.Tar, Vector3.Zero)!.Name);
    }

    [Fact]
    public async Task A_level_five_turret_kills_a_level_four_type_three_soldier_with_its_fifth_shot()
    {
        await using var game = await BattleGame.StartAsync();
        // The third group of four digits, 4005, puts type 3 at level 4, which gives the 4 * 3 *
        // 100 = 1200 health checked below.
        await game.PrepareAsync(army: "100010004005100010001000100000000000");
        var host = game.OpenRaid();
        var turret = host.Scene.Instantiate(game.Raid.taret_obj2!, new Vector3(3.2f, 0f, -3f), Quaternion.Identity).GetComponent<taret>()!;
        turret.can = 500f;
        turret.mermihasari = 250f;
        // Index 2 of the deck is type 3. The soldier starts 2.5 in front of the turret, outside
        // the turret's firing distance of 2, so it has to walk in first.
        var soldier = host.Scene.Instantiate(game.Controller.Deck.asker[2], new Vector3(3.2f, UnitTemplates_Lift, -5.5f), Quaternion.Identity).GetComponent<Asker>()!;
        host.Scene.MainCameraObject!.GetComponent<TaggedObjects>()!.Invalidate();
        host.Step();
        Assert.Equal(1200f, soldier.can);

        // Health is noted whenever it differs from the last value, so the list shows one entry per
        // hit. Five shots of 250 take 1250 from 1200, and the last entry is -50 because health is
        // not cut at zero.
        var seen = new List<float> { soldier.can };
        Assert.True(host.RunUntil(() =>
        {
            if (soldier.can != seen[^1])
            {
                seen.Add(soldier.can);
            }

            return !soldier.GameObject.IsAlive;
        }, maxFrames: 2000));
        Assert.Equal([1200f, 950f, 700f, 450f, 200f, -50f], seen);
        Assert.True(turret.can < 500f, "the soldier fired back at the turret");
    }

    [Fact]
    public async Task A_turret_loss_counts_cut_to_a_whole_number()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync();
        var host = game.OpenRaid();
        var turret = host.Scene.Instantiate(game.Raid.taret_obj1!, new Vector3(3.2f, 0f, 2f), Quaternion.Identity).GetComponent<taret>()!;
        turret.can = 300f;
        host.Step(2);
        // The total is read just before the wound, so that the difference is this loss alone: 37.6
        // counts as 37.
        var before = game.Raid.toplamhasar;
        turret.can -= 37.6f;
        host.Step();
        Assert.Equal(before + 37, game.Raid.toplamhasar);
        Assert.True(turret.canbarcanvas!.ActiveSelf);
    }

    [Fact]
    public async Task A_pirate_object_hit_adds_its_loss_to_the_total_exactly()
    {
        await using var game = await BattleGame.StartAsync();
        await game.PrepareAsync();
        var host = game.OpenPirate(3);
        host.Step();
        var pieces = host.Scene.FindWithTag(BattleTags.Tar).Select(o => o.GetComponent<objecan>()!).ToList();
        Assert.Equal(10, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(100f, p.can));
        // The ten pieces hold 1000 of these 2000 points, and the total is what the loot share is
        // measured against.
        Assert.Equal(2000f, game.Pirate.toplamcan);
        var turret = host.Scene.Objects.Select(o => o.GetComponent<pvptaret>()).First(t => t is not null)!;
        Assert.Equal(PirateLevelTable.TurretDamage(3), turret.mermihasari);

        pieces[0].can -= 40f;
        host.Step();
        Assert.Equal(40f, game.Pirate.toplamhasar);
        Assert.Equal(0.6f, pieces[0].canbaripanel!.Fill, 3);
        Assert.True(pieces[0].canbarcanvas!.ActiveSelf);
        // The stock texts trail the damage by one frame. After the next step the 40 lost of 2000,
        // or 2 percent, takes 320 off 16000 and leaves 15680.
        Assert.Equal(["16000", "14000"], [host.Text("toryum"), host.Text("uranyum")]);
        host.Step();
        Assert.Equal("15680", host.Text("toryum"));
    }

    private const float UnitTemplates_Lift = 0.213f;
}
