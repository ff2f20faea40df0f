/*
 * Checks how the pirate battle sets itself up from the level and pools kept in the settings. Both
 * tests write those settings to the profile directory before launching, since the scene works from
 * them as it builds. One puts a small scene together by hand to fix the order of its components;
 * the other launches the real scene with a level that has no row.
 */
using Toryum.Client.Army.Pirates;
using Toryum.Client.Army.Units;
using Toryum.Client.Scenes;
using Toryum.Client.Scenes.Battle;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Army.Pirates;

public class PiratePoolTests
{
    [Fact]
    public async Task The_pool_is_stored_as_shown_even_when_the_controller_starts_before_the_base()
    {
        await using var session = await GameSession.StartAsync();
        await session.SignedInAsync("Akinci");
        var settings = new Platform.Storage.SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys);
        settings.SetString(pvpsahne.LevelKey, "2");
        settings.SetString(PirateLoot.ThoriumKey(2), "5000.7");
        settings.SetString(PirateLoot.UraniumKey(2), "300");
        pvpsahne? pirate = null;
        var host = session.LaunchWith(scene =>
        {
            var camera = SceneParts.CreateMainCamera(scene);
            camera.AddComponent<TaggedObjects>();
            // Added before pvpsahne so that the controller comes first, the order in which it
            // could meet the pools before the base has prepared them.
            camera.AddComponent<pvpsaldircode>();
            pirate = camera.AddComponent<pvpsahne>();
            pirate.objeler.AddRange(PirateTemplates.Objeler);
            pirate.konumlar.AddRange(PirateTemplates.Konumlar);
            pirate.toryum = scene.CreateLabel("toryum", null, 0f, 0f, 100f, 30f);
            pirate.uranyum = scene.CreateLabel("uranyum", null, 0f, 40f, 100f, 30f);
        });
        Assert.True(host.RunUntil(() => pirate!.Kuruldu));
        host.Step(2);
        Assert.Equal(["5000", "300"], [host.Text("toryum"), host.Text("uranyum")]);
        Assert.Equal(["5000", "300"], [host.Engine.Services.Settings.GetString(PirateLoot.ThoriumKey(2)), host.Engine.Services.Settings.GetString(PirateLoot.UraniumKey(2))]);
        Assert.Equal(7, host.Scene.FindWithTag(BattleTags.Tar).Count);
        // Row 2 has 7 objects that count 200 each, so 7 × 200 = 1400.
        Assert.Equal(1400f, pirate!.toplamcan);
    }

    [Fact]
    public async Task A_pirate_level_outside_the_table_builds_nothing()
    {
        await using var session = await GameSession.StartAsync();
        await session.SignedInAsync("Akinci");
        new Platform.Storage.SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys).SetString(pvpsahne.LevelKey, "10");
        var host = session.Launch(SceneIndex.PirateBattle);
        // Nothing signals a base that is not built, so a fixed number of steps gives a wrong build
        // time to appear.
        host.Step(5);
        Assert.Empty(host.Scene.FindWithTag(BattleTags.Tar));
        Assert.Equal("", host.Text("isim_text"));
        host.Press("evedönbuton");
        host.WaitForScene(SceneIndex.Home);
    }
}
