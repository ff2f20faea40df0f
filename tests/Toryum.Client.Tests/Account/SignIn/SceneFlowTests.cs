/*
 * Follows the player's routes between the no-connection, sign-in, battle and home scenes by
 * pressing buttons and waiting for the scene index to change. Whether credentials are stored
 * decides what the sign-in scene does: with them it goes on to the base, without them it shows its
 * panels. Two tests build a small scene of their own through LaunchWith to try a single component,
 * deletetu for wiping the settings and loaidngg for loading behind a bar.
 */
using Toryum.Client.Account.SignIn;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.SignIn;

public sealed class SceneFlowTests : SessionTest
{
    [Fact]
    public void Trying_again_without_credentials_shows_the_sign_in_panels()
    {
        var host = Session.Launch(SceneIndex.NoConnection);
        host.Step();
        Assert.True(host.Shown("netyok"));
        host.Press("yenile");
        host.WaitForScene(SceneIndex.SignIn);
        host.Step(3);
        // With nothing stored, the scene must stay on its panels and not start its loading screen.
        Assert.True(host.Shown("islemlerpanel"));
        Assert.False(host.Shown("loadingScreen"));
    }

    [Fact]
    public async Task Trying_again_with_credentials_goes_on_to_the_base()
    {
        await Session.SignedInAsync("tekrardene");
        var host = Session.Launch(SceneIndex.NoConnection);
        host.Press("yenile");
        // The way back leads through the sign-in scene, so both changes are awaited in order.
        host.WaitForScene(SceneIndex.SignIn);
        host.WaitForScene(SceneIndex.Home);
    }

    [Fact]
    public void Quit_asks_the_game_to_end()
    {
        var host = Session.Launch(SceneIndex.NoConnection);
        Assert.False(host.Engine.Scenes.QuitRequested);
        host.Press("kapat");
        Assert.True(host.Engine.Scenes.QuitRequested);
    }

    [Theory]
    [InlineData(SceneIndex.Attack, "evedonbuton")]
    [InlineData(SceneIndex.PirateBattle, "evedönbuton")]
    [InlineData(SceneIndex.Raid, "yukleniyorevedon")]
    public void The_battle_scenes_lead_back_to_the_base(int scene, string home)
    {
        // Signed out, the attack screen finds no page, the pirate scene no base and the raid no opponent: each still leads home.
        var host = Session.Launch(scene);
        // Two of the scenes must first drop their loading overlay before the button counts as
        // offered. The raid's button is accepted while the overlay is still up, so waiting for the
        // overlay to go is skipped there.
        Assert.True(host.RunUntil(() => host.Shown(home) && (home == "yukleniyorevedon" || !host.Shown("yukleniyor"))), $"{home} was never offered");
        host.Press(home);
        host.WaitForScene(SceneIndex.Home);
    }

    [Fact]
    public async Task The_settings_wipe_forgets_everything_so_the_sign_in_scene_shows_its_panels()
    {
        await Session.SignedInAsync("silinecek");
        var host = Session.LaunchWith(s =>
        {
            SceneParts.CreateMainCamera(s);
            s.CreateObject("silici").AddComponent<deletetu>();
        });
        var settings = host.Engine.Services.Settings;
        // These two keys have nothing to do with signing in; they show that the wipe reaches
        // beyond the credentials.
        settings.SetString("gelecekisim", "rakip");
        settings.SetFloat("ses", 0.3f);
        // The component does its work while the frame runs, so the keys are checked after this
        // step.
        host.Step();

        Assert.False(settings.HasKey(Credentials.UserKey));
        Assert.False(settings.HasKey(Credentials.PasswordKey));
        Assert.False(settings.HasKey("gelecekisim"));
        Assert.False(settings.HasKey("ses"));
        host.Engine.Scenes.Load(SceneIndex.SignIn);
        host.Step(3);
        Assert.True(host.Shown("islemlerpanel"));
        Assert.False(host.Shown("loadingScreen"));
    }

    [Fact]
    public void The_loading_button_loads_the_base_behind_its_progress_bar()
    {
        var host = Session.LaunchWith(s =>
        {
            SceneParts.CreateMainCamera(s);
            var button = s.CreateButton("yukle", null, 100f, 100f, 200f, 60f, "Yükle");
            var loader = button.GameObject.AddComponent<loaidngg>();
            var screen = s.CreatePanel("yuklemeekrani", null, 0f, 300f, 1280f, 200f);
            // The loader's references are set by hand before the first frame, since the scene is
            // built in code.
            loader.loadingScreen = screen.GameObject;
            loader.slider = s.CreateSlider("cubuk", screen, 100f, 20f, 600f, 20f);
            loader.progressText = s.CreateLabel("yuzde", screen, 100f, 60f, 200f, 30f);
            screen.GameObject.Hide();
            button.OnClick(loader, loader.yap);
        });
        host.Step(3);
        Assert.False(host.Shown("yuklemeekrani"));
        host.Press("yukle");

        var texts = new List<string>();
        Assert.True(host.RunUntil(() =>
        {
            // The label is read only while the test scene is still active and the screen is up,
            // because it does not exist in the home scene.
            if (host.Scene.BuildIndex == GameSession.TestScene && host.Shown("yuklemeekrani"))
            {
                texts.Add(host.Text("yuzde"));
            }

            return host.Scene.BuildIndex == SceneIndex.Home;
        }));
        Assert.Equal("100%", texts[^1]);
        // The last two samples may read 100%, earlier ones may not. A run ending 50%, 100%, 100%
        // passes, while three full samples at the end would fail.
        Assert.DoesNotContain("100%", texts[..^2]);
    }
}
