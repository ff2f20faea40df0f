/*
 * Builds the raid screen and wires it to components on the camera. Begin supplies the camera,
 * counters and clock; Templates gives savasvericekme the objects for the opponent's base. After
 * the information strip and the buttons, BuildPanels prepares the shared battle panels and Wire
 * hands them out, so that order must hold. The savasvericekme component handles the steps before
 * the battle, saldircode receives the deck, deploy and end widgets, and savasvericekmedeis on the
 * next button changes the opponent. Several widgets are held by more than one of them.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Opponents;
using Toryum.Client.Scenes.Battle;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes;

/// <summary>
/// Scene 4, the raid: the opponent's base rebuilt from its record, the opponent's name, level and clan, the
/// loot still left, the buttons before the battle (attack, next opponent, home, attack screen), the unit
/// choice, the deploy bar, the clock, the surrender and the end panel.
/// </summary>
public static class RaidScene
{
    public const string ShieldedNotice = "BU ÜS KALKANLI, SALDIRILAMAZ";
    public const string SurrenderQuestion = "Teslim olursan bıraktığın askerler geri gelmez. Emin misin?";

    private static readonly Color strip = new(0.08f, 0.11f, 0.16f, 0.7f);

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var screen = BattleScreen.Begin(scene);
        var camera = screen.Camera;
        var raid = camera.AddComponent<savasvericekme>();
        var controller = camera.AddComponent<saldircode>();
        var lists = camera.AddComponent<savasbirlikleim>();
        Templates(raid);

        var info = scene.CreatePanel("rakipbilgi", null, 12f, 10f, 360f, 110f);
        info.Color = strip;
        info.BlocksPointer = false;
        var badge = scene.CreateImage("seviyerozet", info, 12f, 12f, 56f, 56f, new Color(0.78f, 0.22f, 0.2f));
        badge.CornerRadius = 28f;
        badge.BlocksPointer = false;
        raid.seviye = scene.CreateLabel("seviye", badge, 0f, 0f, 56f, 56f, "", FontSize.Title, TextAlign.Center);
        raid.kuladi = scene.CreateLabel("kuladi", info, 80f, 12f, 270f, 30f, "", FontSize.Title);
        scene.CreateLabel("rakipyazi", info, 80f, 44f, 270f, 22f, "Rakip Üs", FontSize.Small);
        var clan = scene.CreatePanel("klanbilgi", info, 12f, 76f, 240f, 28f);
        clan.CornerRadius = 14f;
        clan.Color = new Color(0.30f, 0.20f, 0.45f, 0.9f);
        clan.BlocksPointer = false;
        raid.klan = scene.CreateLabel("klan", clan, 12f, 0f, 220f, 28f, "", FontSize.Small);
        // The clan strip starts hidden and raid holds the panel as well as the label, so it can
        // stay out of sight when there is no clan to name.
        clan.GameObject.Hide();
        raid.klanbilgi = clan.GameObject;
        raid.toryum = screen.Toryum;
        raid.uranyum = screen.Uranyum;
        // The raid component receives the clock's object and the controller its text, so showing
        // the clock and writing the time are separate jobs.
        raid.savassure = screen.Clock.GameObject;
        controller.sayaç_txt = screen.ClockText;

        var attack = scene.CreateButton("saldırbutton", null, 1040f, 630f, 220f, 70f, "SALDIR", ButtonRole.Danger);
        attack.OnClick(raid, raid.birliksecpanelaç);
        raid.saldırbutton = attack.GameObject;
        // No click is attached yet: the handler belongs to a component added to this button's own
        // object further down, once the notice it needs exists.
        var next = scene.CreateButton("oyuncudeis", null, 800f, 630f, 220f, 70f, "SONRAKİ RAKİP");
        raid.oyuncudeis = next.GameObject;
        // This button and the attack screen button load their scenes by themselves; raid gets
        // their objects only as references.
        var home = scene.CreateSceneButton("evedonbot", null, 20f, 630f, 180f, 70f, "ÜSSE DÖN", SceneIndex.Home);
        raid.evedonbot = home.GameObject;
        var search = scene.CreateSceneButton("sadiriekranibut", null, 220f, 630f, 220f, 70f, "SALDIRI EKRANI", SceneIndex.Attack);
        raid.sadiriekranibut = search.GameObject;

        var notice = scene.CreatePanel("saldirikorumapanel", null, 800f, 560f, 460f, 56f);
        notice.Color = UiColors.Warning;
        notice.BlocksPointer = false;
        scene.CreateLabel("saldirikorumayazi", notice, 0f, 0f, 460f, 56f, ShieldedNotice, FontSize.Body, TextAlign.Center);
        notice.GameObject.Hide();
        // The walker holds the attack button and the shield notice together, because whether the
        // opponent is shielded decides what the player may do with both. Its overlay is set later,
        // after BuildPanels.
        var walk = next.GameObject.AddComponent<savasvericekmedeis>();
        walk.saldirbotun = attack.GameObject;
        walk.saldirikorumapanel = notice.GameObject;
        next.OnClick(walk, walk.gec);

        var surrender = scene.CreateButton("pesetbut", null, 1100f, 104f, 168f, 52f, "TESLİM OL", ButtonRole.Danger);
        surrender.OnClick(raid, raid.pesetbutton);
        surrender.GameObject.Hide();
        // The surrender button is hidden until the battle needs it. Raid and controller both refer
        // to this one object, so a change of visibility by either is seen by the other.
        raid.pesetbut = surrender.GameObject;
        controller.pesetbut = surrender.GameObject;
        controller.kalantoryum = screen.Toryum;
        controller.kalanuranyum = screen.Uranyum;

        // With stones on, the end panel has the stone label that Wire passes to the controller as
        // tas_txt; the pirate scene turns it off and sets no such field.
        screen.BuildPanels(scene, "SALDIRI TAMAMLANDI", stones: true);
        Wire(scene, screen, raid, controller, lists);
        walk.yukleniyor = screen.Overlay.GameObject;

        // Surrender takes two steps: the button calls raid, and only EVET here reaches the
        // controller's pesetbottun. HAYIR goes back to raid, which closes the question. Both
        // components hold the panel.
        var ask = scene.CreateCentredPanel("pesetpanel", null, 520f, 240f, "Teslim Ol");
        var question = scene.CreateLabel("pesetyazi", ask, 20f, 56f, 480f, 80f, SurrenderQuestion, FontSize.Body, TextAlign.Center);
        question.Wrap = true;
        scene.CreateButton("pesetbottun", ask, 60f, 160f, 180f, 56f, "EVET", ButtonRole.Danger).OnClick(controller, controller.pesetbottun);
        scene.CreateButton("pesetpanelkapat", ask, 280f, 160f, 180f, 56f, "HAYIR").OnClick(raid, raid.pesetpanelkapat);
        ask.GameObject.Hide();
        raid.pesetpanel = ask.GameObject;
        controller.pesetpanel = ask.GameObject;
    }

    /// <summary>
    /// Hands the battle panels to the three components. It reads widgets from screen, so it must
    /// run after BuildPanels.
    /// </summary>
    private static void Wire(Scene scene, BattleScreen screen, savasvericekme raid, saldircode controller, savasbirlikleim lists)
    {
        raid.birliksecpanel = screen.Choice.GameObject;
        scene.CreateCloseButton("birliksecpanelkapat", screen.Choice).OnClick(raid, raid.birliksecpanelkapat);
        // Unlike in the pirate scene, the handler does not show the clock here; raid was given the
        // clock object as savassure.
        scene.CreateButton("saldir", screen.Choice, 280f, 260f, 200f, 64f, "BAŞLAT", ButtonRole.Danger).OnClick(raid, raid.saldir);
        raid.a = screen.ChoiceEntries;
        raid.hatapan = screen.Error.GameObject;
        screen.ErrorClose.OnClick(raid, raid.hatapankapat);
        raid.birliklerim = screen.DeployBar.GameObject;
        // The one overlay is shared by raid, the controller and the next-opponent component. Only
        // raid also gets its text and its home button, so messages and the way out are in its
        // hands.
        raid.yukleniyor = screen.Overlay.GameObject;
        raid.yukleniyoryazi = screen.OverlayText;
        raid.yukleniyorevedon = screen.OverlayHome.GameObject;

        controller.birliklerimpnael = screen.DeployBar.GameObject;
        controller.saldiritamamlandipanel = screen.EndPanel.GameObject;
        controller.savasbittitoryum = screen.EndThorium;
        controller.savasbittiuranyum = screen.EndUranium;
        controller.tas_txt = screen.EndStones;
        controller.yukleniyor = screen.Overlay.GameObject;
        screen.EndButton.OnClick(controller, controller.saldiritamamlandibutton);
        // Index 0 holds type 1 and index 6 type 7. The count labels added next have to follow the
        // same order, as a unit and its count are paired by position.
        for (var t = 1; t <= 7; t++)
        {
            controller.Deck.asker.Add(UnitTemplates.Raid(t));
        }

        controller.Deck.askeradt.AddRange(screen.DeployCounts);
        screen.BindDeploy(controller, controller.asker);

        for (var t = 1; t <= 7; t++)
        {
            lists.objeadi.Add(t.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // The asker and adettext lists cover the choice panel, and the pair ending in 2 covers the
        // deploy bar. Each must stay in the order of objeadi above.
        lists.asker.AddRange(screen.ChoiceEntries);
        lists.adettext.AddRange(screen.ChoiceCounts);
        lists.asker2.AddRange(screen.DeployButtons.Select(b => b.GameObject));
        lists.adettext2.AddRange(screen.DeployCounts);
    }

    /// <summary>
    /// Sets the object for each kind of building the raid can rebuild. It runs before any widget is
    /// made and needs only the component. A new kind of building needs a field there and a line
    /// here.
    /// </summary>
    private static void Templates(savasvericekme raid)
    {
        raid.karargah_obj = DefendedTemplates.Building("karargah_obj", BuildingModels.Karargah(), 1.5f);
        raid.gelistirmehan_obj = DefendedTemplates.Building("gelistirmehan_obj", BuildingModels.Gelistirmehan(), 0.9f);
        raid.askerhan_obj = DefendedTemplates.Building("askerhan_obj", BuildingModels.Askerhan(), 0.5f);
        raid.depo_obje = DefendedTemplates.Building("depo_obje", BuildingModels.Depo(), 0.5f);
        raid.toryumtop_obj = DefendedTemplates.Building("toryumtop_obj", MineModels.Toryumtop(), 1.3f);
        raid.uranyumtop_obj = DefendedTemplates.Building("uranyumtop_obj", MineModels.Uranyumtop(), 1.3f);
        raid.kisla_obje = DefendedTemplates.Building("kisla_obje", BuildingModels.Kisla(), 0.7f);
        raid.gorevler_obj = DefendedTemplates.Building("gorevler_obj", LandmarkModels.Gorevler(), 1.6f);
        raid.etkinlik_obj = DefendedTemplates.Building("etkinlik_obj", LandmarkModels.Etkinlik(), 0.8f);
        raid.duvar_obj = DefendedTemplates.Wall;
        // Turrets have one field per number from 1 to 5, and the argument must match the field's
        // number or the wrong turret would be shown.
        raid.taret_obj1 = DefendedTemplates.Turret(1);
        raid.taret_obj2 = DefendedTemplates.Turret(2);
        raid.taret_obj3 = DefendedTemplates.Turret(3);
        raid.taret_obj4 = DefendedTemplates.Turret(4);
        raid.taret_obj5 = DefendedTemplates.Turret(5);
    }
}
