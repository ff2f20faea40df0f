/*
 * Builds the pirate battle screen and wires it to components placed on the camera object.
 * BattleScreen.Begin comes first because it supplies the camera, the resource counters and the
 * clock text. BuildPanels then prepares the choice, error, deploy and end panels, whose references
 * are handed out after it. The pvpsahne component handles the buttons before the battle,
 * pvpsaldircode receives the deck, deploy and end widgets, and savasbirlikleim gets lists over the
 * same unit widgets.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Scenes.Battle;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes;

/// <summary>
/// Scene 3, the pirate battle: the chosen pirate base built from its table, its name and level, the pool
/// still left, the unit choice and the start, the deploy bar, the clock and the end panel; the camera pans and zooms.
/// </summary>
public static class PirateScene
{
    private static readonly Color strip = new(0.08f, 0.11f, 0.16f, 0.7f);

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var screen = BattleScreen.Begin(scene);
        var camera = screen.Camera;
        var pirate = camera.AddComponent<pvpsahne>();
        var controller = camera.AddComponent<pvpsaldircode>();
        var lists = camera.AddComponent<savasbirlikleim>();
        var zoom = camera.AddComponent<pvpkamerazoom>();
        zoom.camera = camera.GetComponent<Toryum.Platform.Camera.Camera>();
        pirate.objeler.AddRange(PirateTemplates.Objeler);
        pirate.konumlar.AddRange(PirateTemplates.Konumlar);

        var info = scene.CreatePanel("korsanbilgi", null, 12f, 10f, 360f, 84f);
        info.Color = strip;
        info.BlocksPointer = false;
        var badge = scene.CreateImage("seviyerozet", info, 12f, 12f, 56f, 56f, new Color(0.25f, 0.25f, 0.3f));
        badge.CornerRadius = 28f;
        badge.BlocksPointer = false;
        pirate.seviye_text = scene.CreateLabel("seviye_text", badge, 0f, 0f, 56f, 56f, "", FontSize.Title, TextAlign.Center);
        pirate.isim_text = scene.CreateLabel("isim_text", info, 80f, 12f, 270f, 30f, "", FontSize.Title);
        scene.CreateLabel("korsanyazi", info, 80f, 44f, 270f, 22f, "Korsan Üssü", FontSize.Small);
        pirate.toryum = screen.Toryum;
        pirate.uranyum = screen.Uranyum;
        controller.sayaç_txt = screen.ClockText;

        var open = scene.CreateButton("birliksecbut", null, 1040f, 630f, 220f, 70f, "SALDIR", ButtonRole.Danger);
        open.OnClick(pirate, pirate.birlikseçpanelaç);
        pirate.birliksecbut = open.GameObject;
        scene.CreateButton("evedönbuton", null, 20f, 630f, 180f, 70f, "ÜSSE DÖN").OnClick(pirate, pirate.evedönbuton);
        // Both zoom buttons use one method, with the sign giving the direction. Their left edge is
        // 1280 - 76 = 1204, so at 56 wide they end 20 short of the right edge.
        scene.CreateButton("zoomyakin", null, SceneParts.Width - 76f, 300f, 56f, 56f, "+").OnClick(zoom, () => zoom.zoom(5f));
        scene.CreateButton("zoomuzak", null, SceneParts.Width - 76f, 366f, 56f, 56f, "–").OnClick(zoom, () => zoom.zoom(-5f));

        screen.BuildPanels(scene, "KORSAN ÜSSÜ YAĞMALANDI", stones: false);
        // The overlay is hidden at once here, but the controller keeps a reference to it below, so
        // it must stay in the scene.
        screen.Overlay.GameObject.Hide();
        pirate.birliksecpanel = screen.Choice.GameObject;
        scene.CreateCloseButton("birlikseçpanelkapat", screen.Choice).OnClick(pirate, pirate.birlikseçpanelkapat);
        scene.CreateButton("simdisaldir", screen.Choice, 280f, 260f, 200f, 64f, "ŞİMDİ SALDIR", ButtonRole.Danger).OnClick(pirate, () =>
        {
            pirate.simdisaldir();
            // Basladi is read only after simdisaldir returns, so a press that does not start the
            // battle leaves the clock as it was.
            if (pirate.Basladi)
            {
                screen.Clock.GameObject.Show();
            }
        });
        pirate.a = screen.ChoiceEntries;
        pirate.hatapan = screen.Error.GameObject;
        screen.ErrorClose.OnClick(pirate, pirate.hatapankapat);
        pirate.birliklerimpanel = screen.DeployBar.GameObject;

        controller.birliklerimpnael = screen.DeployBar.GameObject;
        controller.saldiritamamlandipanel = screen.EndPanel.GameObject;
        controller.savasbittitoryum = screen.EndThorium;
        controller.savasbittiuranyum = screen.EndUranium;
        controller.yukleniyor = screen.Overlay.GameObject;
        screen.EndButton.OnClick(controller, controller.saldiritamamlandibutton);
        // Unit types count from 1 and the lists from 0: type 3 lands at index 2 of both the deck
        // and objeadi. The widget lists added below are matched by position, so keep this order.
        for (var t = 1; t <= 7; t++)
        {
            controller.Deck.asker.Add(UnitTemplates.Pirate(t));
            lists.objeadi.Add(t.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        controller.Deck.askeradt.AddRange(screen.DeployCounts);
        screen.BindDeploy(controller, controller.asker);
        lists.asker.AddRange(screen.ChoiceEntries);
        lists.adettext.AddRange(screen.ChoiceCounts);
        lists.asker2.AddRange(screen.DeployButtons.Select(b => b.GameObject));
        // The deck's askeradt was filled from these same labels, so a text written through either
        // list shows on the one deploy button.
        lists.adettext2.AddRange(screen.DeployCounts);
    }
}
