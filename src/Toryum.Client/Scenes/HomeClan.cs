/*
 * Builds the clan interface on the home screen as two separate modals, one for members and one for
 * players who are still searching for or creating a clan. Build creates the klanbuton component,
 * which handles the clicks and holds the panels, then passes it to the private builders and to
 * HomeClanTabs, HomeClanEntry and HomeSocial. Some steps read panels that an earlier step must
 * have stored in that component, so the order inside Build matters. The internal helpers at the
 * end supply the common shapes: modal, warning, tab area, row text and column titles.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The clan's scene data on the home screen: the clan button on the social panel and on the clan badge,
/// the entry view (search and apply, create), the member view with its tab row, and the level warning.
/// The tabs' contents are built by <see cref="HomeClanTabs"/>.
/// </summary>
public static class HomeClan
{
    /// <summary>
    /// The sizes depend on each other. TabWidth is Width less a margin of 16 on each side (940 - 32
    /// = 908), and a tab area ends at TabTop + TabHeight = 510, just inside the height of 520.
    /// </summary>
    public const float Width = 940f;
    public const float Height = 520f;
    public const float TabTop = 100f;
    public const float TabHeight = 410f;
    public const float TabWidth = 908f;

    /// <summary>Panels that open over a list: opaque, so the rows under them do not show through.</summary>
    public static readonly Color Solid = UiColors.Panel.WithAlpha(1f);

    /// <summary>Builds the clan's panels over the home panels; call after <see cref="HomePanels.Build"/>.</summary>
    public static void Build(Scene scene, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        var b = scene.CreateObject("klanbuton").AddComponent<klanbuton>();
        // The same clan label from the record is given to klanbuton here and to klanvericekme
        // below, so both work on one widget.
        b.klantext = record.klan;
        // Looks the social panel up by name, so the home panels must already exist. WireButtons
        // relies on the same panel for its clan button.
        b.sosyalpanel = scene.Find("sosyalpanel");
        WireButtons(scene, record, b);

        var member = Modal(scene, "klanpanel");
        b.klanpanel = member.GameObject;
        scene.CreateCloseButton("klanpankapa", member).OnClick(b, b.klanpankapa);
        // The data component sits on the modal's own object, which Modal has just hidden.
        var holder = member.GameObject.AddComponent<klanvericekme>();
        holder.klantext = record.klan;
        holder.klanadi = scene.CreateLabel("klanadi", member, 20f, 0f, 460f, Panel.TitleBarHeight, "", FontSize.Title);
        scene.CreateLabel("klanseviyeetiket", member, 500f, 0f, 90f, Panel.TitleBarHeight, "SEVİYE", FontSize.Small, TextAlign.Right);
        holder.klanseviye = scene.CreateLabel("klanseviye", member, 596f, 0f, 50f, Panel.TitleBarHeight, "", FontSize.Title);
        scene.CreateLabel("klankapasiteetiket", member, 650f, 0f, 110f, Panel.TitleBarHeight, "KAPASİTE", FontSize.Small, TextAlign.Right);
        holder.klankapasite = scene.CreateLabel("klankapasite", member, 766f, 0f, 60f, Panel.TitleBarHeight, "", FontSize.Title);
        BuildTabRow(scene, member, b);
        HomeClanTabs.Build(scene, member, b);
        // Copies the reference as it is at this moment, so the members panel must already be
        // stored in b. HomeClanTabs.Build receives b and has to run before this line; the chat
        // panel passed to HomeSocial.Build below depends on the same order.
        holder.klanuyelerpanel = b.uyelerpanel;

        BuildEntryView(scene, record, b);
        HomeSocial.Build(scene, b.sohbetpanel);
        BuildLevelWarning(scene, b);
    }

    /// <summary>A hidden clan-sized panel in the middle of the screen.</summary>
    internal static Panel Modal(Scene scene, string name, string? title = null)
    {
        // Centred horizontally from the screen width and hidden at once, so a new modal stays out
        // of view until something shows it.
        var panel = scene.CreatePanel(name, null, (SceneParts.Width - Width) / 2f, 40f, Width, Height, title);
        panel.GameObject.Hide();
        return panel;
    }

    /// <summary>A hidden red warning with its message and one close button, centred in <paramref name="parent"/>.</summary>
    internal static (Panel Panel, Label Text, Button Close) Warning(Scene scene, string name, Widget? parent)
    {
        // Returns the close button without a click handler, so each caller has to attach one, as
        // BuildLevelWarning does. The button is centred: 190 + 140 + 190 = 520, the panel's width.
        var panel = scene.CreateCentredPanel(name, parent, 520f, 200f);
        panel.Color = UiColors.Warning.WithAlpha(1f);
        var text = scene.CreateLabel(name + "text", panel, 20f, 20f, 480f, 100f, "", FontSize.Body, TextAlign.Center);
        text.Wrap = true;
        var close = scene.CreateButton(name + "kapat", panel, 190f, 134f, 140f, 46f, "TAMAM", ButtonRole.Neutral);
        panel.GameObject.Hide();
        return (panel, text, close);
    }

    /// <summary>
    /// Adds the two ways into the clan panels. Each is optional: if the social panel or the badge
    /// is missing, its button is skipped without an error.
    /// </summary>
    private static void WireButtons(Scene scene, vericekme record, klanbuton b)
    {
        if (scene.FindComponent<Panel>("sosyalpanel") is { } social)
        {
            scene.CreateButton("sosyalklanac", social, 24f, 56f, 220f, 48f, "KLAN", ButtonRole.Confirm).OnClick(b, b.sosyaldenklanac);
        }

        if (record.klanbilgi?.GetComponent<Panel>() is { } badge)
        {
            // Placed from the badge's right edge: 34 in and 30 wide, which leaves a margin of 4.
            // On a badge 200 wide it would span 166 to 196.
            scene.CreateButton("klanbilgibuton", badge, badge.Size.X - 34f, 3f, 30f, 24f, ">").OnClick(b, b.klanacpan);
        }
    }

    private static void BuildTabRow(Scene scene, Panel member, klanbuton b)
    {
        (string Name, string Text, Action Open)[] tabs =
        [
            ("klansekmeuyeler", "ÜYELER", b.uyelerpanelac),
            ("klansekmesohbet", "SOHBET", b.sohbetpanelac),
            ("klansekmeistekler", "İSTEKLER", b.isteklerpanelac),
            ("klansekmebagis", "BAĞIŞ", b.bagispanelac),
            ("klansekmeayarlar", "AYARLAR", b.ayarlarpanelac),
            ("klansekmemarket", "MARKET", b.marketpanelac),
        ];
        // Six tabs at steps of 116 end at 16 + 5 * 116 + 108 = 704, just before the refresh button
        // at 716. The leave button ends at 924, which keeps the margin of 16, so the row has no
        // space for another tab at these sizes.
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = scene.CreateButton(tabs[i].Name, member, 16f + (i * 116f), 52f, 108f, 40f, tabs[i].Text);
            tab.FontSize = FontSize.Small;
            tab.OnClick(b, tabs[i].Open);
        }

        scene.CreateButton("klanyenile", member, 716f, 52f, 100f, 40f, "YENİLE").OnClick(b, b.yenile);
        scene.CreateButton("klandancik", member, 824f, 52f, 100f, 40f, "AYRIL", ButtonRole.Danger).OnClick(b, b.klandancik);
    }

    /// <summary>
    /// Builds the search and create views in the same area under the two buttons. Only the create
    /// view is hidden, so the search view is the one seen when the entry modal first opens.
    /// </summary>
    private static void BuildEntryView(Scene scene, vericekme record, klanbuton b)
    {
        var entry = Modal(scene, "klangirispanel", "KLAN");
        b.klangirispanel = entry.GameObject;
        scene.CreateCloseButton("klanpanelkapat", entry).OnClick(b, b.klanpanelkapat);
        scene.CreateButton("klanbasvurac", entry, 16f, 52f, 200f, 40f, "KLAN ARA").OnClick(b, b.klanbaşvurpanelaç);
        scene.CreateButton("klanolusturac", entry, 224f, 52f, 200f, 40f, "KLAN KUR").OnClick(b, b.klanoluşturpanelaç);

        var search = Area(scene, "klanbasvurpanel", entry);
        b.klanbasvurpanel = search.GameObject;
        HomeClanEntry.BuildSearch(scene, search, entry);

        var create = Area(scene, "klanolusturpanel", entry);
        b.klanolusturpanel = create.GameObject;
        create.GameObject.Hide();
        HomeClanEntry.BuildCreate(scene, create, entry, record, b);
    }

    private static void BuildLevelWarning(Scene scene, klanbuton b)
    {
        // Has no parent panel, so the warning does not depend on either modal being visible. Its
        // text starts empty and is set through b.hatapantextt.
        var (panel, text, close) = Warning(scene, "hatapan", null);
        b.hatapan = panel.GameObject;
        b.hatapantextt = text;
        close.OnClick(b, b.hatapankapat);
    }

    /// <summary>A clear area under a view's tab row, where one tab or sub-view lies.</summary>
    internal static Panel Area(Scene scene, string name, Panel parent)
    {
        // Transparent and not blocking the pointer, so the empty parts of an area do not catch
        // clicks; the widgets inside it handle their own.
        var area = scene.CreatePanel(name, parent, 16f, TabTop, TabWidth, TabHeight);
        area.Color = Color.Clear;
        area.CornerRadius = 0f;
        area.BlocksPointer = false;
        return area;
    }

    /// <summary>A text of a list row in the dark colour of the light row buttons.</summary>
    internal static Label RowText(Scene scene, string name, Widget row, float x, float width, TextAlign align = TextAlign.Left)
    {
        // Takes its height from the row, so the row must have its final size before its texts are
        // created.
        var label = scene.CreateLabel(name, row, x, 0f, width, row.Size.Y, "", FontSize.Body, align);
        label.Color = UiColors.TextDark;
        return label;
    }

    /// <summary>Column titles over a list.</summary>
    internal static void Header(Scene scene, string name, Widget parent, float y, params (string Text, float X, float Width)[] columns)
    {
        // Appends the column index to the name, so a header called "baslik" with two columns gives
        // "baslik0" and "baslik1". The x positions are relative to the parent and should match
        // those used for the row texts.
        for (var i = 0; i < columns.Length; i++)
        {
            var label = scene.CreateLabel(name + i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent, columns[i].X, y, columns[i].Width, 26f, columns[i].Text, FontSize.Small);
            label.Color = UiColors.TextDimmed;
        }
    }
}
