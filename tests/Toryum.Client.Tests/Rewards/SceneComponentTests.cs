/*
 * Runs the volume, spinner, guide and crystal components inside stepped scenes, where their effect
 * depends on frames, stored settings and the layout of the screen. The volume and guide tests use
 * a signed-in player in the home scene. The spinner and crystal tests build a small scene by hand
 * and need no player. In each of them the frames are stepped explicitly, so a component has had
 * its turn before its result is read.
 */
using System.Numerics;
using Toryum.Client.Account.Device;
using Toryum.Client.Account.Guide;
using Toryum.Client.Account.Prototypes;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Rewards.Support;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Rewards;

public class SceneComponentTests
{
    [Fact]
    public async Task The_volume_starts_full_follows_the_slider_and_is_kept_for_the_battles_and_the_next_start()
    {
        await using var game = await RewardGame.StartAsync("sesci1");
        game.Launch();
        Assert.Equal(1f, game.Settings.GetFloat("ses"));
        var audio = game.Host.Scene.MainCameraObject!.GetComponent<AudioSource>()!;
        Assert.Equal(1f, audio.Volume);
        Assert.True(game.Engine.Time.KeepAwake);

        game.Press("ayarlarac");
        var slider = game.Widget<Slider>("sesslider");
        Assert.Equal(1f, slider.Value);
        // The click lands at 30 percent of the slider's width and half its height. The value is
        // compared to two decimals, since a pixel position cannot hit 0.3 exactly.
        game.Host.ClickAt(game.Engine.Screen.ToPixels(slider.AbsolutePosition + new Vector2(slider.Size.X * 0.3f, slider.Size.Y / 2f)));
        Assert.Equal(0.3f, game.Settings.GetFloat("ses"), 2);
        Assert.Equal(game.Settings.GetFloat("ses"), audio.Volume);

        // The battle scene has its own camera and audio source, so its volume can match only if it
        // is read from the stored setting.
        game.Engine.Scenes.Load(SceneIndex.PirateBattle);
        game.Host.WaitForScene(SceneIndex.PirateBattle);
        game.Host.Step();
        Assert.Equal(game.Settings.GetFloat("ses"), game.Host.Scene.MainCameraObject!.GetComponent<AudioSource>()!.Volume);

        // Another launch on the same profile shows that the slider also starts from the stored
        // value and does not go back to full.
        game.Launch();
        Assert.Equal(0.3f, game.Widget<Slider>("sesslider").Value, 2);
        Assert.Equal(0.3f, game.Host.Scene.MainCameraObject!.GetComponent<AudioSource>()!.Volume, 2);
    }

    [Fact]
    public async Task The_loading_spinner_turns_every_frame()
    {
        await using var session = await GameSession.StartAsync();
        var host = session.LaunchWith(scene =>
        {
            SceneParts.CreateMainCamera(scene);
            var cover = scene.CreatePanel("yukleniyor", null, 0f, 0f, 1280f, 720f);
            scene.CreateSpinner("yukleniyorhalka", cover, 640f, 320f);
        });
        host.Step();
        var ring = host.Widget<Panel>("yukleniyorhalka");
        var spinner = ring.GetComponent<yükleniyordondurme>()!;
        // Both values are taken before the step, as the next frame changes them in place.
        var (angle, dot) = (spinner.Angle, SpinnerRing_FirstDot(ring));
        host.Step();
        // The whole step z is taken off every frame and the frame time is subtracted on top. The
        // step is not scaled by the frame time, so the turning speed depends on the frame rate.
        Assert.Equal(angle - spinner.z - host.FrameSeconds, spinner.Angle, 3);
        Assert.NotEqual(dot, SpinnerRing_FirstDot(ring));
        // The remainder drops full turns, so an object angle of 350 and a spinner angle of -10
        // count as equal.
        Assert.Equal(0.0, Math.IEEERemainder(ring.Transform.EulerAngles.Z - spinner.Angle, 360.0), 1);
    }

    private static Vector2 SpinnerRing_FirstDot(Panel ring) => Client.Ui.SpinnerRing.FirstDot(ring);

    /// <summary>
    /// The columns are the player's level, the hangar column, the settings keys already present and
    /// the arrows expected. The single name in the first row stands for the whole market step,
    /// which the test expands to four arrows. At level 2 no arrow is expected.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Guides => new()
    {
        { "1", "0", [], ["marketok"] },
        { "1", "1", [], ["askerhanobjok", "askeruretok", "uretok"] },
        { "1", "1", ["3adet"], ["pvpsahneok", "pvp1saldirok"] },
        { "2", "0", [], [] },
    };

    [Theory]
    [MemberData(nameof(Guides))]
    public async Task The_first_login_arrows_show_the_step_the_player_has_reached(string level, string hangar, string[] keys, string[] shown)
    {
        // Level, hangar and key count together give each row a user name of its own.
        await using var game = await RewardGame.StartAsync("rehber" + level + hangar + keys.Length, null, ("seviye", level), ("askerhan", hangar));
        game.Launch();
        foreach (var key in keys)
        {
            game.Settings.SetString(key, "5");
        }

        // The keys were stored after the first launch, so the game starts once more and the guide
        // begins with them in place.
        game.Launch();
        game.Host.Step(3);
        var guide = game.Host.Scene.FindComponent<ilkgiris>()!;
        var arrows = guide.Steps.SelectMany(s => s).Select(a => a!).Where(a => a.ActiveSelf).Select(a => a.Name);
        // The names are compared in step order, so an arrow placed in the wrong step fails as well
        // as a missing one.
        Assert.Equal(shown.Length == 1 ? ["marketok", "anayapiok", "askerhangarok", "satinalok"] : shown, arrows);
        Assert.False(game.Settings.HasKey(FirstLoginGuide.FinishedKey));
        if (shown.Length == 1)
        {
            // The market's arrow stands over the market button; the building tab's waits for the market to open.
            var marketArrow = game.Widget<Label>("marketok");
            var button = game.Widget<Button>("marketac");
            Assert.Equal(1f, marketArrow.Color.A);
            Assert.Equal(button.AbsolutePosition.Y, marketArrow.AbsolutePosition.Y + marketArrow.Size.Y, 1);
            // An arrow of the current step can be active and still invisible: it is its alpha that
            // tells whether its target can be reached yet.
            Assert.Equal(0f, game.Widget<Label>("anayapiok").Color.A);

            // With the market open the arrow over its button goes clear and the one over the building tab shows.
            game.Press("marketac");
            Assert.Equal(0f, marketArrow.Color.A);
            Assert.Equal(1f, game.Widget<Label>("anayapiok").Color.A);
        }

        if (shown.Contains("askerhanobjok"))
        {
            // The hangar's arrow stands over the hangar itself, just above its top.
            var arrow = game.Widget<Label>("askerhanobjok");
            var building = game.Host.ScreenOf(game.Landmark("askerhan_obj").Transform.Position);
            // This is the middle of the arrow's lower edge in screen pixels, the point that should
            // sit over the hangar. Screen heights grow downwards, so a positive difference below
            // means that the arrow is higher.
            var at = game.Engine.Screen.ToPixels(arrow.AbsolutePosition + new Vector2(arrow.Size.X / 2f, arrow.Size.Y));
            Assert.Equal(1f, arrow.Color.A);
            Assert.InRange(at.X - building.X, -2f, 2f);
            Assert.InRange(building.Y - at.Y, 10f, 200f);
        }
    }

    [Fact]
    public async Task The_guide_is_finished_for_good_once_the_hangar_is_upgraded()
    {
        await using var game = await RewardGame.StartAsync("rehber9", null, ("askerhan", "2"));
        game.Launch();
        // There is no second launch here. The keys are set while the scene runs, and the three
        // frames that follow must be enough to store the finished mark and hide every arrow.
        game.Settings.SetString("1", "x");
        game.Settings.SetString("pvpsahne", "0");
        game.Host.Step(3);
        Assert.Equal(1, game.Settings.GetInt(FirstLoginGuide.FinishedKey));
        var guide = game.Host.Scene.FindComponent<ilkgiris>()!;
        Assert.All(guide.Steps.SelectMany(s => s), a => Assert.False(a!.ActiveSelf));
    }

    [Fact]
    public async Task The_unplaced_crystal_prototypes_show_their_texts_and_build_after_fifty_nine_seconds()
    {
        await using var session = await GameSession.StartAsync();
        Kristalİşlem crystal = null!;
        Paraİşlem build = null!;
        var host = session.LaunchWith(scene =>
        {
            SceneParts.CreateMainCamera(scene);
            var obj = scene.CreateObject("kristal");
            crystal = obj.AddComponent<Kristalİşlem>();
            crystal.level_txt = scene.CreateLabel("level_txt", null, 0f, 0f, 100f, 30f);
            build = obj.AddComponent<Paraİşlem>();
            // The templates build bare objects, which is enough because the test just counts how
            // many were built under each name.
            build.kurmakristal_obj = new ObjectTemplate("kurmakristal", _ => { });
            build.kristal_obj = new ObjectTemplate("kristal_obj", _ => { });
            build.kristalbilgi = scene.CreateObject("kristalbilgi");
        });
        host.Step();
        Assert.Equal("SEVİYE = 1", crystal.level_txt!.Text);
        build.Kristal_SatınAl();
        Assert.Single(host.Built("kurmakristal"));
        Assert.False(build.kristalbilgi!.ActiveSelf);
        // 58 seconds must still leave the crystal unbuilt, and 2 more pass the limit. Turning
        // seconds into whole frames loses less than one frame each time, too little to blur the
        // two checks.
        host.Step((int)(58f / host.FrameSeconds));
        Assert.Empty(host.Built("kristal_obj"));
        host.Step((int)(2f / host.FrameSeconds));
        Assert.Single(host.Built("kristal_obj"));
        Assert.False(build.kurma_bool);
        // The timer is back at its full length, ready for another build.
        Assert.Equal(Paraİşlem.BuildSeconds, build.kurma_zamanı);
    }
}
