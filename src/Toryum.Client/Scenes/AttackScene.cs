/*
 * Builds the attack screen's widgets and wires them to the components that drive it; no paging,
 * loading or attack logic runs here. Build puts savas and saldirisim on the main camera first,
 * because every later step hands them a label, an object or a click handler. BuildCard then runs
 * once for each of the five places, left to right, and appends to lists on both components, so a
 * card's index n is also its position in those lists. The panels are built last and reach savas as
 * game objects: the opponent and error panels hidden, the loading cover left as created.
 */
using System.Globalization;
using Toryum.Client.Army.Opponents;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes;

/// <summary>
/// Scene 2, the attack screen: five bases a page, each a planet with its name, its lootable thorium and
/// uranium and its shield; paging both ways; the chosen base's panel with the attack, and the error panel
/// for a shielded base; the way back home.
/// </summary>
public static class AttackScene
{
    public const string ShieldedError = "BU OYUNCU KALKANLI! ŞU AN SALDIRAMAZSIN.";

    /// <summary>
    /// Five cards and four gaps take 5 * 216 + 4 * 20 = 1160 units; a change here moves the row's
    /// margins and the paging buttons with it.
    /// </summary>
    private const float CardWidth = 216f;
    private const float CardGap = 20f;

    private static readonly Color card = new(0.10f, 0.14f, 0.22f, 0.92f);
    private static readonly Color shield = new(0.30f, 0.62f, 1f, 0.95f);
    /// <summary>
    /// Indexed by card position, so it needs at least as many colours as Build makes cards; a sixth
    /// card would throw here.
    /// </summary>
    private static readonly Color[] planets =
    [
        new(0.35f, 0.62f, 0.38f), new(0.78f, 0.48f, 0.25f), new(0.42f, 0.50f, 0.85f), new(0.75f, 0.32f, 0.45f), new(0.62f, 0.58f, 0.30f),
    ];

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var camera = SceneParts.CreateMainCamera(scene, SceneParts.NightSky);
        var screen = camera.AddComponent<savas>();
        var mirror = camera.AddComponent<saldirisim>();

        scene.CreateLabel("baslik", null, 0f, 24f, SceneParts.Width, 50f, "Saldırı Ekranı", FontSize.Title, TextAlign.Center);
        scene.CreateLabel("altbaslik", null, 0f, 70f, SceneParts.Width, 30f, "Bir üs seç ve saldır", FontSize.Body, TextAlign.Center);

        // Centres the row by halving the width left over: a screen 1280 wide would give (1280 -
        // 1160) / 2 = 60. The paging buttons below reuse it to line up with the row's outer edges.
        var left = (SceneParts.Width - ((5 * CardWidth) + (4 * CardGap))) / 2f;
        for (var n = 0; n < 5; n++)
        {
            BuildCard(scene, screen, mirror, n, left + (n * (CardWidth + CardGap)));
        }

        scene.CreateButton("sayfageri", null, left, 520f, 220f, 60f, "◀ ÖNCEKİ").OnClick(screen, screen.sayfageri);
        scene.CreateButton("sayfaileri", null, SceneParts.Width - left - 220f, 520f, 220f, 60f, "SONRAKİ ▶").OnClick(screen, screen.sayfaileri);
        scene.CreateSceneButton("evedonbuton", null, 540f, 620f, 200f, 64f, "ÜSSE DÖN", SceneIndex.Home, ButtonRole.Neutral);

        var panel = scene.CreateCentredPanel("saldirpanel", null, 560f, 360f, "Rakip");
        // The labels whose text changes start empty and are handed to the screen, which needs them
        // to describe the chosen base; the captions beside them are fixed and not kept.
        screen.gelecekisim = scene.CreateLabel("gelecekisim", panel, 30f, 64f, 500f, 40f, "", FontSize.Title, TextAlign.Center);
        screen.gelecekklan = scene.CreateLabel("gelecekklan", panel, 30f, 108f, 500f, 28f, "", FontSize.Body, TextAlign.Center);
        scene.CreateLabel("gelecektoryumetiket", panel, 60f, 150f, 200f, 34f, "Toryum", FontSize.Body);
        screen.gelecektoryum = scene.CreateLabel("gelecektoryum", panel, 260f, 150f, 240f, 34f, "", FontSize.Title, TextAlign.Right);
        scene.CreateLabel("gelecekuranyumetiket", panel, 60f, 196f, 200f, 34f, "Uranyum", FontSize.Body);
        screen.gelecekuranyum = scene.CreateLabel("gelecekuranyum", panel, 260f, 196f, 240f, 34f, "", FontSize.Title, TextAlign.Right);
        scene.CreateButton("saldirbuton", panel, 180f, 272f, 200f, 64f, "SALDIR", ButtonRole.Danger).OnClick(screen, screen.saldirbuton);
        scene.CreateCloseButton("saldirkapatpanel", panel).OnClick(screen, screen.saldirkapatpanel);
        panel.GameObject.Hide();
        screen.saldirpanel = panel.GameObject;

        var error = scene.CreateCentredPanel("hatapan", null, 520f, 200f);
        error.Color = UiColors.Warning;
        var text = scene.CreateLabel("hatapanyazi", error, 20f, 30f, 480f, 70f, ShieldedError, FontSize.Body, TextAlign.Center);
        text.Wrap = true;
        scene.CreateButton("hatapankapat", error, 180f, 120f, 160f, 52f, "TAMAM", ButtonRole.Neutral).OnClick(screen, screen.hatapankapat);
        error.GameObject.Hide();
        screen.hatapan = error.GameObject;

        // Covers the full screen on the overlay layer and, unlike the two panels above, is not
        // hidden here.
        var cover = scene.CreatePanel("yukleniyor", null, 0f, 0f, SceneParts.Width, SceneParts.Height);
        cover.Layer = Widget.OverlayLayer;
        cover.Color = SceneParts.LoadingOverlay;
        cover.CornerRadius = 0f;
        scene.CreateSpinner("yukleniyorhalka", cover, 640f, 320f);
        scene.CreateLabel("yukleniyoryazi", cover, 0f, 370f, SceneParts.Width, 40f, "YÜKLENİYOR...", FontSize.Title, TextAlign.Center);
        screen.yukleniyor = cover.GameObject;
    }

    private static void BuildCard(Scene scene, savas screen, saldirisim mirror, int n, float x)
    {
        // Object names count from 1 while code counts from 0: the card with n = 0 is "kale1". The
        // invariant culture keeps the names the same on every device.
        var number = (n + 1).ToString(CultureInfo.InvariantCulture);
        var button = scene.CreateButton("kale" + number, null, x, 130f, CardWidth, 360f);
        button.CornerRadius = 16f;
        // The handler captures this call's own n, so each button keeps passing its own index after
        // the loop has moved on.
        button.OnClick(screen, () => screen.kale(n));

        var picture = scene.CreatePanel("resim" + number, button, 0f, 0f, CardWidth, 360f);
        picture.Color = card;
        picture.CornerRadius = 16f;
        // The picture is as large as the button and lies inside it, so it must let presses
        // through; the planet, ring and badge do the same.
        picture.BlocksPointer = false;
        var planet = scene.CreateImage("gezegen" + number, picture, 38f, 24f, 140f, 140f, planets[n]);
        // Half of the 140 side, which rounds the square image into a circle.
        planet.CornerRadius = 70f;
        planet.BlocksPointer = false;
        // Shares the planet's centre: 18 + 180 / 2 = 38 + 140 / 2 = 108 across, and 88 + 12 / 2 =
        // 24 + 140 / 2 = 94 down.
        var ring = scene.CreateImage("gezegenhalka" + number, picture, 18f, 88f, 180f, 12f, planets[n].WithAlpha(0.6f));
        ring.CornerRadius = 6f;
        ring.BlocksPointer = false;

        var texts = picture.GameObject.AddComponent<KaleYazisi>();
        texts.entry = n;
        // The name's shadow follows the name through the mirror.
        var shadow = scene.CreateLabel("kaleisimgolge" + number, picture, 10f, 182f, CardWidth - 16f, 34f, "", FontSize.Body, TextAlign.Center);
        shadow.Color = new Color(0f, 0f, 0f, 0.6f);
        texts.isim = scene.CreateLabel("kaleisim" + number, picture, 8f, 180f, CardWidth - 16f, 34f, "", FontSize.Body, TextAlign.Center);
        // Name and shadow are added together so that both lists hold card n at the same position;
        // adding to just one would shift the pairs after it.
        mirror.ver.Add(texts.isim);
        mirror.al.Add(shadow);
        scene.CreateLabel("kaletoryumetiket" + number, picture, 16f, 248f, 90f, 28f, "Toryum", FontSize.Small);
        texts.toryum = scene.CreateLabel("kaletoryum" + number, picture, 100f, 248f, 100f, 28f, "", FontSize.Small, TextAlign.Right);
        scene.CreateLabel("kaleuranyumetiket" + number, picture, 16f, 282f, 90f, 28f, "Uranyum", FontSize.Small);
        texts.uranyum = scene.CreateLabel("kaleuranyum" + number, picture, 100f, 282f, 100f, 28f, "", FontSize.Small, TextAlign.Right);

        // Starts at 216 - 92 = 124 and ends at 206, leaving the same 10 units on the right as
        // above.
        var badge = scene.CreatePanel("korumakalkanı" + number, button, CardWidth - 92f, 10f, 82f, 30f);
        badge.Color = shield;
        badge.CornerRadius = 15f;
        badge.BlocksPointer = false;
        scene.CreateLabel("korumakalkanıyazi" + number, badge, 0f, 0f, 82f, 30f, "KALKAN", FontSize.Small, TextAlign.Center);
        badge.GameObject.Hide();
        screen.korumakalkanı.Add(badge.GameObject);

        // A place without a base shows no card, so there is nothing to choose there.
        var watcher = scene.CreateObject("gezegengizleme" + number).AddComponent<gezegengizleme>();
        // The offset of this card's first field when entries lie one after another: 0 for the
        // first card, twice EntryFields for the third.
        watcher.objeadi = OpponentPage.EntryFields * n;
        // The watcher is given the whole button, so the picture, texts and badge inside it go with
        // it. It sits on an object of its own, apart from the button that starts hidden.
        watcher.resim = button.GameObject;
        button.GameObject.Hide();
    }
}
