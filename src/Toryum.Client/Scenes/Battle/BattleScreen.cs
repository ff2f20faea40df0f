/*
 * Lays out the camera, ground and widgets of a battle scene and keeps references to the ones a
 * controller changes while the battle runs. Begin is the way to get an instance, because the
 * constructor is private; it makes the camera, the ground, the loot strip and the clock.
 * BuildPanels is then called once on that instance, since the panel properties are null before it
 * and it appends to the entry and button lists. BindDeploy comes after both, because it loops over
 * the buttons BuildPanels made. Nothing here counts time, loot or soldiers: the code only sets
 * starting texts and visibility.
 */
using System.Globalization;
using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Units;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes.Battle;

/// <summary>
/// What the raid and the pirate battle show alike: the camera over the ground, the loot still left, the big
/// clock, the unit-choice panel with its seven entries, the deploy bar, the error panel, the end panel with the
/// loot taken, and the loading overlay.
/// </summary>
public sealed class BattleScreen
{
    public const float CameraFieldOfView = 40f;
    public const string NoSoldiers = "SALDIRMAK İÇİN HİÇ ASKERİN YOK!";

    private static readonly Color thorium = new(0.25f, 0.80f, 0.35f);
    private static readonly Color uranium = new(0.95f, 0.85f, 0.20f);
    private static readonly Color strip = new(0.08f, 0.11f, 0.16f, 0.7f);
    private static readonly Color sky = new(0.36f, 0.52f, 0.72f);

    private BattleScreen()
    {
    }

    /// <summary>
    /// Set by the initializer in Begin; the other widget properties have private setters because
    /// the Build methods fill them later.
    /// </summary>
    public GameObject Camera { get; private init; } = null!;

    public Label Toryum { get; private set; } = null!;

    public Label Uranyum { get; private set; } = null!;

    public Panel Clock { get; private set; } = null!;

    public Label ClockText { get; private set; } = null!;

    /// <summary>
    /// Null until BuildPanels runs, as are the deploy bar, error panel, end panel and overlay
    /// below.
    /// </summary>
    public Panel Choice { get; private set; } = null!;

    /// <summary>
    /// Index i holds soldier type i + 1, so type 3 is at index 2. ChoiceCounts, DeployButtons and
    /// DeployCounts use the same offset.
    /// </summary>
    public List<GameObject> ChoiceEntries { get; } = [];

    public List<Label> ChoiceCounts { get; } = [];

    public Panel DeployBar { get; private set; } = null!;

    /// <summary>
    /// Filled in type order by BuildDeployBar; BindDeploy turns the index back into a type by
    /// adding one.
    /// </summary>
    public List<Button> DeployButtons { get; } = [];

    public List<Label> DeployCounts { get; } = [];

    public Panel Error { get; private set; } = null!;

    public Panel EndPanel { get; private set; } = null!;

    public Label EndThorium { get; private set; } = null!;

    public Label EndUranium { get; private set; } = null!;

    public Label EndStones { get; private set; } = null!;

    public Button EndButton { get; private set; } = null!;

    public Panel Overlay { get; private set; } = null!;

    public Label OverlayText { get; private set; } = null!;

    public Button OverlayHome { get; private set; } = null!;

    /// <summary>The camera, the ground and the top displays; the panels come with <see cref="BuildPanels"/>, after the scene's own widgets.</summary>
    public static BattleScreen Begin(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var camera = scene.CreateObject("Main Camera");
        scene.MainCameraObject = camera;
        // From 8 up and 7 back, a 50 degree downward pitch meets the ground about 6.7 units ahead
        // (8 / tan 50°), near z = -0.3, so the view centres close to the middle of the plot.
        camera.Transform.Position = new Vector3(0f, 8f, -7f);
        camera.Transform.EulerAngles = new Vector3(50f, 0f, 0f);
        var lens = camera.AddComponent<Toryum.Platform.Camera.Camera>();
        lens.FieldOfView = CameraFieldOfView;
        lens.Background = sky;
        camera.AddComponent<TaggedObjects>();
        DeviceParts.AddBattle(scene);

        var ground = scene.CreateObject("zemin");
        ground.Tag = BattleTags.Zemin;
        ground.AddComponent<ModelRenderer>().Add(GroundModels.Plot());
        var collider = ground.AddComponent<BoxCollider>();
        // Half the 0.1 thickness below zero puts the collider's top face exactly at y = 0, the
        // height on which objects are placed. It reaches 8 units from the centre along x and z.
        collider.Center = new Vector3(0f, -0.05f, 0f);
        collider.Size = new Vector3(16f, 0.1f, 16f);

        var screen = new BattleScreen { Camera = camera };
        screen.BuildLoot(scene);
        screen.BuildClock(scene);
        return screen;
    }

    /// <summary>The seven soldier types' choice entries, deploy bar, the error and end panels and the overlay.</summary>
    public void BuildPanels(Scene scene, string endTitle, bool stones)
    {
        // The stones flag changes the end panel's height and the visibility of one row; every
        // widget is created either way, so no property stays null.
        ArgumentNullException.ThrowIfNull(scene);
        BuildChoice(scene);
        BuildDeployBar(scene);
        Error = scene.CreateCentredPanel("hatapan", null, 520f, 200f);
        Error.Color = UiColors.Warning;
        var message = scene.CreateLabel("hatapanyazi", Error, 20f, 30f, 480f, 70f, NoSoldiers, FontSize.Body, TextAlign.Center);
        message.Wrap = true;
        ErrorClose = scene.CreateButton("hatapankapat", Error, 180f, 120f, 160f, 52f, "TAMAM", ButtonRole.Neutral);
        Error.GameObject.Hide();

        // The taller panel makes room for the stone row, which takes y 230 to 280.
        EndPanel = scene.CreateCentredPanel("saldiritamamlandipanel", null, 560f, stones ? 380f : 330f, endTitle);
        scene.CreateLabel("ganimetbaslik", EndPanel, 0f, 64f, 560f, 34f, "Kazanılan Ganimet", FontSize.Body, TextAlign.Center);
        EndThorium = EndAmount(scene, EndPanel, "savasbittitoryum", 110f, "Toryum", thorium);
        EndUranium = EndAmount(scene, EndPanel, "savasbittiuranyum", 170f, "Uranyum", uranium);
        EndStones = EndAmount(scene, EndPanel, "tas_txt", 230f, "Taş", new Color(0.7f, 0.7f, 0.75f));
        // The label's parent is the row panel made by EndAmount, so switching it off also removes
        // the icon and caption. EndStones itself still exists and can be given a text.
        EndStones.GameObject.Parent!.SetActive(stones);
        // Placed from the bottom edge, so it follows the height: y = 304 with stones, 254 without.
        // The second position overlaps the stone row, which is inactive in that case.
        EndButton = scene.CreateButton("saldiritamamlandibutton", EndPanel, 180f, EndPanel.Size.Y - 76f, 200f, 56f, "ÜSSE DÖN", ButtonRole.Confirm);
        EndPanel.GameObject.Hide();

        // Unlike the other panels, the overlay is not hidden after it is built, so it covers the
        // scene until a caller hides it. Only its home button starts hidden.
        Overlay = scene.CreatePanel("yukleniyor", null, 0f, 0f, SceneParts.Width, SceneParts.Height);
        Overlay.Layer = Widget.OverlayLayer;
        Overlay.Color = SceneParts.LoadingOverlay;
        Overlay.CornerRadius = 0f;
        scene.CreateSpinner("yukleniyorhalka", Overlay, 640f, 300f);
        OverlayText = scene.CreateLabel("yukleniyoryazi", Overlay, 0f, 360f, SceneParts.Width, 40f, savasvericekme.Loading, FontSize.Title, TextAlign.Center);
        OverlayHome = scene.CreateSceneButton("yukleniyorevedon", Overlay, 540f, 440f, 200f, 56f, "ÜSSE DÖN", SceneIndex.Home, ButtonRole.Danger);
        OverlayHome.GameObject.Hide();
    }

    /// <summary>
    /// Set in BuildPanels without a click handler, as is EndButton; the caller has to bind both.
    /// </summary>
    public Button ErrorClose { get; private set; } = null!;

    /// <summary>Binds the deploy bar's seven buttons to the controller's type choice.</summary>
    public void BindDeploy(Component controller, Action<int> choose)
    {
        // Before BuildPanels the list is empty, so the loop would bind nothing and raise no error.
        for (var i = 0; i < DeployButtons.Count; i++)
        {
            // A for loop has one shared i, which would be 7 by the time a click arrives. The copy
            // gives each handler its own type number.
            var t = i + 1;
            DeployButtons[i].OnClick(controller, () =>
            {
                choose(t);
                // Repaints the whole row so that just the chosen button is highlighted: a tap on
                // type 3 gives index 2 the Confirm role and returns the others to Neutral. It runs
                // after choose, so an exception there leaves the old highlight.
                for (var j = 0; j < DeployButtons.Count; j++)
                {
                    DeployButtons[j].Role = j == t - 1 ? ButtonRole.Confirm : ButtonRole.Neutral;
                }
            });
        }
    }

    /// <summary>
    /// The strip lets the pointer through, so taps on it can reach what lies beneath. Its two
    /// amounts start at x = 14 and 172 and are 152 wide each, which fits the 332 width.
    /// </summary>
    private void BuildLoot(Scene scene)
    {
        var loot = scene.CreatePanel("kalanganimet", null, 936f, 10f, 332f, 84f);
        loot.Color = strip;
        loot.BlocksPointer = false;
        scene.CreateLabel("kalanganimetbaslik", loot, 14f, 4f, 300f, 24f, "Kalan Ganimet", FontSize.Small);
        Toryum = Amount(scene, loot, "toryum", 14f, thorium);
        Uranyum = Amount(scene, loot, "uranyum", 172f, uranium);
    }

    /// <summary>
    /// The clock starts hidden with a fixed "3:00"; a controller has to show it and write the
    /// remaining time.
    /// </summary>
    private void BuildClock(Scene scene)
    {
        Clock = scene.CreatePanel("savassure", null, 560f, 10f, 160f, 70f);
        Clock.Color = strip;
        Clock.BlocksPointer = false;
        ClockText = scene.CreateLabel("sayaç_txt", Clock, 0f, 0f, 160f, 70f, "3:00", FontSize.Title, TextAlign.Center);
        Clock.GameObject.Hide();
    }

    private void BuildChoice(Scene scene)
    {
        Choice = scene.CreateCentredPanel("birliksecpanel", null, 760f, 360f, "Birliklerim");
        for (var i = 0; i < 7; i++)
        {
            var t = i + 1;
            // Entries are 96 wide at steps of 104, leaving gaps of 8. The seventh starts at 644
            // and ends at 740, which keeps the same margin of 20 on both sides of the 760 wide
            // panel.
            var entry = scene.CreatePanel("a" + t, Choice, 20f + (i * 104f), 70f, 96f, 150f);
            entry.Color = new Color(0.2f, 0.25f, 0.32f);
            entry.BlocksPointer = false;
            var icon = scene.CreateImage("a" + t + "renk", entry, 28f, 12f, 40f, 60f, SoldierModels.Colour(t));
            icon.CornerRadius = 18f;
            icon.BlocksPointer = false;
            scene.CreateLabel("a" + t + "isim", entry, 0f, 80f, 96f, 26f, "Tip " + t.ToString(CultureInfo.InvariantCulture), FontSize.Small, TextAlign.Center);
            ChoiceCounts.Add(scene.CreateLabel("adettext" + t, entry, 0f, 108f, 96f, 30f, "0", FontSize.Body, TextAlign.Center));
            // Each entry is hidden separately from the panel, so showing Choice alone displays no
            // types; the wanted entries must be shown too.
            entry.GameObject.Hide();
            ChoiceEntries.Add(entry.GameObject);
        }

        Choice.GameObject.Hide();
    }

    private void BuildDeployBar(Scene scene)
    {
        DeployBar = scene.CreatePanel("birliklerim", null, 215f, 622f, 880f, 90f);
        DeployBar.Color = strip;
        for (var i = 0; i < 7; i++)
        {
            var t = i + 1;
            // Steps of 124 put the seventh button at 756 to 874, just inside the bar's width of
            // 880. A wider button or an eighth type needs new numbers.
            var button = scene.CreateButton("asker" + t, DeployBar, 12f + (i * 124f), 10f, 118f, 70f, "Tip " + t.ToString(CultureInfo.InvariantCulture));
            var swatch = scene.CreateImage("asker" + t + "renk", button, 8f, 8f, 14f, 54f, SoldierModels.Colour(t));
            // The swatch lies on top of the button, so it must not catch the pointer, or taps on
            // it would miss the button.
            swatch.BlocksPointer = false;
            DeployCounts.Add(scene.CreateLabel("askeradt" + t, button, 60f, 40f, 52f, 26f, "0", FontSize.Small, TextAlign.Right));
            button.GameObject.Hide();
            DeployButtons.Add(button);
        }

        DeployBar.GameObject.Hide();
    }

    /// <summary>
    /// Returns only the number label, which takes the bare name while the icon gets a suffix. The
    /// text starts empty until the loot is known.
    /// </summary>
    private static Label Amount(Scene scene, Panel parent, string name, float x, Color colour)
    {
        var icon = scene.CreateImage(name + "ikon", parent, x, 40f, 24f, 24f, colour);
        icon.CornerRadius = 12f;
        icon.BlocksPointer = false;
        return scene.CreateLabel(name, parent, x + 32f, 30f, 120f, 44f, "", FontSize.Title);
    }

    /// <summary>
    /// The returned label must stay a direct child of the row, because BuildPanels hides the stone
    /// row through the label's parent.
    /// </summary>
    private static Label EndAmount(Scene scene, Panel parent, string name, float y, string caption, Color colour)
    {
        var row = scene.CreatePanel(name + "satir", parent, 100f, y, 360f, 50f);
        row.Color = new Color(0.2f, 0.25f, 0.32f);
        row.BlocksPointer = false;
        var icon = scene.CreateImage(name + "ikon", row, 14f, 13f, 24f, 24f, colour);
        icon.CornerRadius = 12f;
        icon.BlocksPointer = false;
        scene.CreateLabel(name + "etiket", row, 50f, 0f, 140f, 50f, caption, FontSize.Body);
        return scene.CreateLabel(name, row, 190f, 0f, 156f, 50f, "0", FontSize.Title, TextAlign.Right);
    }
}
