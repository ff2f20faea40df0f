/*
 * Equips a mission building with two components that share its panels. gorevpanel handles opening
 * and closing, while gorevvericekme holds the mission texts, the reward amounts and the claim
 * button. Attach adds both before creating any widget, because the buttons bind to their methods
 * and the labels are stored in their fields.
 */
using Toryum.Client.Rewards.Missions;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The mission building's panels: its action panel and the missions panel with the current mission, its conditions, its reward and the claim.</summary>
public static class MissionPanels
{
    public static void Attach(GameObject building)
    {
        ArgumentNullException.ThrowIfNull(building);
        var scene = building.Scene;
        var p = building.AddComponent<gorevpanel>();
        var g = building.AddComponent<gorevvericekme>();

        // The open button is discarded because ActionPanel has already bound it to GörevPanelAç.
        var (name, actions, close, _) = LandmarkPanels.ActionPanel(scene, building, "GÖREV MERKEZİ", "gorevlerbuton", "GÖREVLER", p, p.GörevPanelAç, p.butonumukapat);
        p.yapiismi = name;
        p.islemlerpanel = actions.GameObject;
        p.kapatbut = close.GameObject;

        // Built directly and not through LandmarkPanels.Wide, as it is smaller than that helper's
        // fixed 940 by 540.
        var missions = LandmarkPanels.Under<Panel>(scene, building, "gorevlerpanel", 290f, 110f, 700f, 440f);
        missions.Title = "GÖREVLER";
        missions.Color = LandmarkPanels.Opaque;
        scene.CreateCloseButton("gorevlerpanelkapat", missions).OnClick(p, p.GörevPanelkapat);
        missions.GameObject.Hide();
        p.gorevlerpanel = missions.GameObject;

        // The mission and condition labels start empty and are stored on g, which holds them for
        // filling in.
        g.gorev = scene.CreateLabel("gorev", missions, 24f, 60f, 652f, 44f, "", FontSize.Title, TextAlign.Center);
        scene.CreateLabel("gorevkosulbaslik", missions, 24f, 116f, 652f, 28f, "KOŞULLAR", FontSize.Small);
        g.kosul1 = scene.CreateLabel("kosul1", missions, 24f, 146f, 652f, 34f, "", FontSize.Body);
        g.kosul2 = scene.CreateLabel("kosul2", missions, 24f, 182f, 652f, 34f, "", FontSize.Body);

        var reward = scene.CreatePanel("gorevodul", missions, 24f, 230f, 652f, 110f);
        reward.Color = RewardColors.Card;
        scene.CreateLabel("gorevodulbaslik", reward, 16f, 8f, 300f, 28f, "ÖDÜL", FontSize.Small);
        // The three amounts step by 214 and are 200 wide, so the last ends at 644 inside the 652
        // wide card.
        g.gorevtoryum = LandmarkPanels.Amount(scene, reward, "gorevtoryum", 16f, 50f, 200f, RewardColors.Thorium);
        g.gorevuranyum = LandmarkPanels.Amount(scene, reward, "gorevuranyum", 230f, 50f, 200f, RewardColors.Uranium);
        g.gorevbaryum = LandmarkPanels.Amount(scene, reward, "gorevbaryum", 444f, 50f, 200f, RewardColors.Barium);

        g.ödülalbuton = scene.CreateButton("ödülalbuton", missions, 230f, 360f, 240f, 60f, "ÖDÜLÜ AL", ButtonRole.Confirm);
        // The claim goes to g, whereas opening and closing the panel go to p.
        g.ödülalbuton.OnClick(g, g.odulal);
    }
}
