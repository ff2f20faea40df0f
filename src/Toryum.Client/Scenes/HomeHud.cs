/*
 * Lays out the home screen's read-only displays and the two overlays that can cover them, on a
 * screen of 1280 by 720. Build creates the player block and the resource strip, and BuildOverlay
 * the loading cover and the refusal card. The labels, bar and panels whose state changes are
 * stored on the record holder, which is how other code reaches them. Texts start empty and the bar
 * at zero. Because later widgets lie over earlier ones, Build belongs before the screen's panels
 * and BuildOverlay after them.
 */
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The home screen's fixed displays: the player's name, level badge, experience bar and texts at the top
/// left, the clan badge under them, the builders and the three resources at the top right; and, drawn over
/// everything, the loading overlay and the refusal card. Each is handed to the record holder.
/// </summary>
public static class HomeHud
{
    /// <summary>The text of the card shown when the server refuses the stored credentials.</summary>
    public const string RefusalMessage = "HESAP BİLGİLERİNİZ DOĞRULANAMADI! LÜTFEN TEKRAR GİRİŞ YAPIN.";

    private static readonly Color levelBadge = new(0.16f, 0.42f, 0.78f);
    private static readonly Color experience = new(0.36f, 0.78f, 1f);
    private static readonly Color clanBadge = new(0.30f, 0.20f, 0.45f, 0.9f);
    private static readonly Color builders = new(0.72f, 0.52f, 0.30f);
    private static readonly Color thorium = new(0.25f, 0.80f, 0.35f);
    private static readonly Color uranium = new(0.95f, 0.85f, 0.20f);
    private static readonly Color barium = new(0.62f, 0.38f, 0.90f);
    /// <summary>
    /// Partly transparent, so the scene stays visible behind the resource strip.
    /// </summary>
    private static readonly Color strip = new(0.08f, 0.11f, 0.16f, 0.6f);
    private static readonly Color overlay = new(0.03f, 0.05f, 0.08f, 0.94f);

    /// <summary>The top displays; build them before the screen's panels so the panels lie over them.</summary>
    public static void Build(Scene scene, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        BuildPlayer(scene, record);
        BuildStock(scene, record);
    }

    /// <summary>The loading overlay and the refusal card; build them last so they cover the whole screen.</summary>
    public static void BuildOverlay(Scene scene, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        // Left visible on purpose of covering the scene from the start; it stays until something
        // hides record.yukleniyor. Square corners are needed, as rounded ones would let the scene
        // show at the screen's corners.
        var cover = scene.CreatePanel("yukleniyor", null, 0f, 0f, 1280f, 720f);
        cover.Layer = Widget.OverlayLayer;
        cover.Color = overlay;
        cover.CornerRadius = 0f;
        scene.CreateSpinner("yukleniyorhalka", cover, 640f, 320f);

        scene.CreateLabel("yukleniyoryazi", cover, 0f, 370f, 1280f, 40f, "YÜKLENİYOR...", FontSize.Title, TextAlign.Center);
        record.yukleniyor = cover.GameObject;

        var card = scene.CreatePanel("reddedilmepanel", null, 390f, 250f, 500f, 220f);
        // One layer above the loading cover, so a refusal that arrives while loading is still
        // readable and its button can be pressed.
        card.Layer = Widget.OverlayLayer + 1;
        // Forced to full opacity so that the loading text and spinner behind the card do not show
        // through.
        card.Color = UiColors.Warning.WithAlpha(1f);
        var message = scene.CreateLabel("reddedilmetext", card, 24f, 24f, 452f, 100f, RefusalMessage, FontSize.Body, TextAlign.Center);
        message.Wrap = true;
        var back = scene.CreateButton("girisedonbuton", card, 150f, 148f, 200f, 48f, "GİRİŞE DÖN", ButtonRole.Neutral);
        back.OnClick(record, record.girisedon);
        // Hidden until a refusal; the record keeps the object so that it can be shown then.
        card.GameObject.Hide();
        record.reddedilmepanel = card.GameObject;
    }

    /// <summary>
    /// Stores the level, name, experience and clan widgets on the record. The container, badge, bar
    /// and clan panel each switch off BlocksPointer, so presses on them reach the scene behind.
    /// </summary>
    private static void BuildPlayer(Scene scene, vericekme record)
    {
        var player = Container(scene, "oyuncubilgi", 12f, 10f, 340f, 110f);
        var badge = Decor(scene.CreateImage("seviyerozet", player, 0f, 0f, 60f, 60f, levelBadge));
        // Half of the side of 60, which turns the square into a circle.
        badge.CornerRadius = 30f;
        record.seviye = scene.CreateLabel("seviye", badge, 0f, 0f, 60f, 60f, "", FontSize.Title, TextAlign.Center);
        record.isim = scene.CreateLabel("isim", player, 72f, 2f, 260f, 26f, "", FontSize.Title);

        // A scrollbar serves as a progress bar: it cannot be dragged, and its handle, sized 0 at
        // first, is the coloured part that grows with experience.
        var bar = scene.CreateScrollbar("scroolbar", player, 72f, 34f, 220f, 12f, interactable: false);
        bar.BlocksPointer = false;
        bar.HandleSize = 0f;
        bar.HandleColor = experience;
        record.scroolbar = bar;
        // Right-aligned up to 176, with the slash at 178 and the required amount left-aligned from
        // 192, so the two numbers stay close to the slash whatever their length.
        record.expsuan = scene.CreateLabel("expsuan", player, 72f, 48f, 104f, 20f, "", FontSize.Small, TextAlign.Right);
        scene.CreateLabel("expayrac", player, 178f, 48f, 12f, 20f, "/", FontSize.Small, TextAlign.Center);
        record.expgerekli = scene.CreateLabel("expgerekli", player, 192f, 48f, 104f, 20f, "", FontSize.Small);

        var clan = scene.CreatePanel("klanbilgi", player, 0f, 74f, 230f, 30f);
        clan.Color = clanBadge;
        clan.CornerRadius = 15f;
        clan.BlocksPointer = false;
        record.klan = scene.CreateLabel("klan", clan, 14f, 0f, 206f, 30f, "", FontSize.Body);
        // Hidden at first, so a player without a clan sees no empty badge. The label lies inside
        // the panel and is shown or hidden with it.
        clan.GameObject.Hide();
        record.klanbilgi = clan.GameObject;
    }

    private static void BuildStock(Scene scene, vericekme record)
    {
        // Ends at 736 + 532 = 1268, leaving 12 to the right edge, the same margin the player block
        // has on the left. The colour set next replaces the transparent one from Container.
        var stock = Container(scene, "kaynakbilgi", 736f, 10f, 532f, 40f);
        stock.Color = strip;
        stock.CornerRadius = 20f;
        // The slots run 12 to 88, 104 to 232, 248 to 376 and 392 to 520, with gaps of 16; widening
        // one means moving those after it.
        record.insaat_text = Amount(scene, stock, "insaat_text", 12f, 76f, builders);
        record.toryum = Amount(scene, stock, "toryum", 104f, 128f, thorium);
        record.uranyum = Amount(scene, stock, "uranyum", 248f, 128f, uranium);
        record.baryum = Amount(scene, stock, "baryum", 392f, 128f, barium);
    }

    /// <summary>
    /// The width covers icon and text together: for x 104 and width 128 the icon ends at 126 and
    /// the label runs from 132 to 232. The icon's y of 9 centres its 22 in the strip's 40.
    /// </summary>
    private static Label Amount(Scene scene, Panel parent, string name, float x, float width, Color iconColor)
    {
        var icon = Decor(scene.CreateImage(name + "ikon", parent, x, 9f, 22f, 22f, iconColor));
        icon.CornerRadius = 11f;
        return scene.CreateLabel(name, parent, x + 28f, 0f, width - 28f, 40f, "", FontSize.Body);
    }

    /// <summary>
    /// Passes null as the parent, so x and y are screen positions; children are then placed
    /// relative to the container.
    /// </summary>
    private static Panel Container(Scene scene, string name, float x, float y, float width, float height)
    {
        var panel = scene.CreatePanel(name, null, x, y, width, height);
        panel.Color = Color.Clear;
        panel.BlocksPointer = false;
        return panel;
    }

    /// <summary>
    /// Returns the same image it was given, which lets the call wrap CreateImage in one expression.
    /// </summary>
    private static Image Decor(Image image)
    {
        image.BlocksPointer = false;
        return image;
    }
}
