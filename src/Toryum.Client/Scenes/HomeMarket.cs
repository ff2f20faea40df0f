/*
 * Fills the market modal with five content panels, a paged tab bar above them and two pages of
 * cards in each panel. Build makes the hidden panels first, then the bar, then the cards, and
 * wires the buttons to methods of the Botonİşlemleri component. That component also receives the
 * panels, price labels and page lists, so it holds the state that paging works on. The returned
 * dictionary is keyed by object name, and PackPages looks its cards up there, so renaming a pack
 * card here breaks that lookup. Page lists are appended to, so Build should run once for each
 * component.
 */
using Toryum.Client.Account.Home;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The market panel's tabs and their paged cards. The cards are named as the home buttons page them;
/// the goods' own buy buttons go into them.
/// </summary>
public static class HomeMarket
{
    /// <summary>
    /// The bar's buttons are 44 high and so end at 100, which leaves 12 units before the content at
    /// ContentY.
    /// </summary>
    private const float TabBarY = 56f;
    private const float TabWidth = 170f;
    private const float TabGap = 10f;
    private const float PageButtonWidth = 44f;
    private const float ContentX = 20f;
    private const float ContentY = 112f;
    /// <summary>
    /// Four cards step by 185 + 8 = 193 from CardsX, so the fourth ends at 828 and the forward
    /// button fits at 836 to 880, inside the 900 wide content of a 940 wide market.
    /// </summary>
    private const float CardWidth = 185f;
    private const float CardGap = 8f;
    private const float CardHeight = 260f;
    /// <summary>
    /// Leaves room for the back button, which covers 10 to 54.
    /// </summary>
    private const float CardsX = 64f;

    public static readonly Color CardColor = new(0.22f, 0.27f, 0.34f, 0.95f);

    /// <summary>Builds the tabs and their cards; the cards by name, for the goods that go into them.</summary>
    public static IReadOnlyDictionary<string, Panel> Build(Scene scene, Panel market, Botonİşlemleri b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(market);
        ArgumentNullException.ThrowIfNull(b);
        var contentWidth = market.Size.X - (2f * ContentX);
        // The last 20 units are a bottom margin: a 520 high market gives 520 - 112 - 20 = 388.
        var contentHeight = market.Size.Y - ContentY - 20f;

        // Object names do not always match the goods inside: kristal_panel holds the thorium packs
        // and altın_panel holds the turrets.
        var insaat = Tab(scene, market, "inşaat_panel", contentWidth, contentHeight);
        var kristal = Tab(scene, market, "kristal_panel", contentWidth, contentHeight);
        var altin = Tab(scene, market, "altın_panel", contentWidth, contentHeight);
        var uranyum = Tab(scene, market, "uranyum_panel", contentWidth, contentHeight);
        var baryum = Tab(scene, market, "baryum_panel", contentWidth, contentHeight);
        b.inşaat_panel = insaat.GameObject;
        b.kristal_panel = kristal.GameObject;
        b.altın_panel = altin.GameObject;
        b.uranyum_panel = uranyum.GameObject;
        b.baryum_panel = baryum.GameObject;

        BuildTabBar(scene, market, b);

        // One dictionary spans all the tabs, so a card name has to be unique across the whole
        // market and not just within its tab.
        var cards = new Dictionary<string, Panel>(StringComparer.Ordinal);
        var buildings = Cards(scene, insaat, b.sayfa2, "ileributon2", "geributon2", b, b.ileri2, b.Geri2,
            [("geliştirmehangarı", "Geliştirme Hangarı"), ("geneldepo", "Genel Depo"), ("toryumtoplayıcı", "Toryum Toplayıcı"), ("uranyumtoplayıcı", "Uranyum Toplayıcı")],
            [("uzaygemiüssübutton", "Uzay Gemisi Üssü"), ("duvar", "Duvar"), ("askerhangarı", "Asker Hangarı"), ("kışla", "Kışla")]);
        Add(cards, buildings);
        // The wall card exists only after the buildings were added above. Its prices are children
        // of the card, so they hide and show with the second page.
        var wall = cards["duvar"];
        (b.duvarurtxt, b.duvartortxt) = PriceLabels(scene, wall, "duvarurtxt", "duvartortxt", 150f, 10f, CardWidth - 20f);

        Add(cards, Cards(scene, altin, b.sayfa3, "ileributon3", "geributon3", b, b.ileri3, b.Geri3,
            [("taret1", "Taret 1"), ("taret2", "Taret 2"), ("taret3", "Taret 3"), ("taret4", "Taret 4")],
            [("taret5", "Taret 5")]));
        // This caption and the turret prices hang on the tab itself and are in neither page list,
        // so turning the page leaves them shown. They start below the cards, which end at 270.
        scene.CreateLabel("taretfiyatetiket", altin, CardsX, CardHeight + 34f, 200f, 30f, "Sonraki taret:", FontSize.Body);
        (b.tareturtxt, b.tarettortxt) = PriceLabels(scene, altin, "tareturtxt", "tarettortxt", CardHeight + 30f, 270f, 300f);

        // The padding keeps the packs apart: uranium gets paket1 to paket5, thorium paket01 to
        // paket05 and barium paket001 to paket008.
        Add(cards, Cards(scene, uranyum, b.sayfa5, "ileributon5", "geributon5", b, b.ileri5, b.Geri5,
            Names("paket", "", 1, 4, "Uranyum Paketi "), Names("paket", "", 5, 5, "Uranyum Paketi ")));
        Add(cards, Cards(scene, kristal, b.sayfa6, "ileributon6", "geributon6", b, b.ileri6, b.Geri6,
            Names("paket", "0", 1, 4, "Toryum Paketi "), Names("paket", "0", 5, 5, "Toryum Paketi ")));
        Add(cards, Cards(scene, baryum, b.sayfa7, "ileributon7", "geributon7", b, b.ileri7, b.Geri7,
            Names("paket", "00", 1, 4, "Baryum Paketi "), Names("paket", "00", 5, 8, "Baryum Paketi ")));
        BuildingMarket.Build(scene, b);

        return cards;
    }

    private static void Add(Dictionary<string, Panel> cards, List<Panel> made)
    {
        foreach (var card in made)
        {
            // Dictionary.Add throws on a name that is already there, so a duplicate card stops the
            // build instead of replacing the earlier one.
            cards.Add(card.GameObject.Name, card);
        }
    }

    /// <summary>
    /// The first page holds four tabs and the second holds barium alone. Both pages share the same
    /// strip, so just one page's buttons may be shown at a time.
    /// </summary>
    private static void BuildTabBar(Scene scene, Panel market, Botonİşlemleri b)
    {
        var pages = b.sayfa;
        // Skips the back button and one gap: 20 + 44 + 10 = 74 is where the first tab starts.
        var x = ContentX + PageButtonWidth + TabGap;
        (string Name, string Text, Action Open)[] first =
        [
            ("inşaat", "İnşaat", b.inşaat_Panelini_Aç_kapat),
            ("kristal", "Toryum", b.Kristal_Panelini_Aç_kapat),
            ("altın", "Taret", b.Altın_Panelini_Aç_kapat),
            ("deneme", "Uranyum", b.uranyum_Panelini_Aç_kapat),
        ];
        for (var i = 0; i < first.Length; i++)
        {
            var tab = scene.CreateButton(first[i].Name, market, x + (i * (TabWidth + TabGap)), TabBarY, TabWidth, 44f, first[i].Text);
            tab.OnClick(b, first[i].Open);
            // The list decides which buttons a page turn affects; a tab left out of it would stay
            // visible on both pages.
            pages.First.Add(tab.GameObject);
        }

        // Takes the place of the first tab, so it must start hidden while the first page is up.
        var barium = scene.CreateButton("baryumbutton", market, x, TabBarY, TabWidth, 44f, "Baryum", ButtonRole.Barium);
        barium.OnClick(b, b.baryum_Panelini_Aç_kapat);
        barium.GameObject.Hide();
        pages.Second.Add(barium.GameObject);
        // Just past the fourth tab: 74 + 4 * 180 = 794.
        var forwardX = x + (first.Length * (TabWidth + TabGap));
        pages.Forward = PageButton(scene, market, "ileributton", "▶", forwardX, TabBarY, 44f, b, b.ileri);
        pages.Back = PageButton(scene, market, "geributton", "◀", ContentX, TabBarY, 44f, b, b.Geri);
        // The bar starts on its first page, where there is nothing to go back to.
        pages.Back.Hide();
    }

    private static Panel Tab(Scene scene, Panel market, string name, float width, float height)
    {
        var tab = scene.CreatePanel(name, market, ContentX, ContentY, width, height);
        // A clear background lets the market panel show through between the cards.
        tab.Color = Color.Clear;
        tab.GameObject.Hide();
        return tab;
    }

    /// <summary>The two pages of cards with their page buttons; the cards in page order.</summary>
    private static List<Panel> Cards(
        Scene scene, Panel tab, PagedButtons pages, string forward, string back, Botonİşlemleri b, Action next, Action previous,
        (string Name, string Text)[] first, (string Name, string Text)[] second)
    {
        // Both pages are built at the same positions and differ in being shown or hidden. The
        // returned list keeps the first page's cards ahead of the second's.
        var cards = AddCards(scene, tab, pages.First, first, shown: true);
        cards.AddRange(AddCards(scene, tab, pages.Second, second, shown: false));
        var y = (CardHeight - 80f) / 2f;
        pages.Back = PageButton(scene, tab, back, "◀", 10f, y, 80f, b, previous);
        pages.Forward = PageButton(scene, tab, forward, "▶", CardsX + (4 * (CardWidth + CardGap)), y, 80f, b, next);
        pages.Back.Hide();
        return cards;
    }

    /// <summary>
    /// Adds the cards both to the page's own list, for paging, and to the returned list, for the
    /// name lookup. Positions restart at the left for each call, and more than four cards would run
    /// under the forward button.
    /// </summary>
    private static List<Panel> AddCards(Scene scene, Panel tab, List<GameObject> page, (string Name, string Text)[] cards, bool shown)
    {
        var made = new List<Panel>();
        for (var i = 0; i < cards.Length; i++)
        {
            var card = scene.CreatePanel(cards[i].Name, tab, CardsX + (i * (CardWidth + CardGap)), 10f, CardWidth, CardHeight);
            card.Color = CardColor;
            // The name ends at 62, above the content that PackPages and the wall prices put lower
            // on the card.
            scene.CreateLabel(cards[i].Name + "isim", card, 8f, 12f, CardWidth - 16f, 50f, cards[i].Text, FontSize.Body, TextAlign.Center).Wrap = true;
            card.GameObject.SetActive(shown);
            page.Add(card.GameObject);
            made.Add(card);
        }

        return made;
    }

    private static GameObject PageButton(Scene scene, Panel parent, string name, string text, float x, float y, float height, Botonİşlemleri b, Action turn)
    {
        var button = scene.CreateButton(name, parent, x, y, PageButtonWidth, height, text);
        button.OnClick(b, turn);
        return button.GameObject;
    }

    /// <summary>The uranium and thorium price pair, each with its caption.</summary>
    private static (Label Uranium, Label Thorium) PriceLabels(Scene scene, Panel parent, string uranium, string thorium, float y, float x, float width)
    {
        // Each resource takes half the width, with its value 22 units below its caption. The
        // values start empty and are handed back for the caller to store on the component.
        var half = width / 2f;
        scene.CreateLabel(uranium + "etiket", parent, x, y, half, 20f, "Uranyum", FontSize.Small);
        scene.CreateLabel(thorium + "etiket", parent, x + half, y, half, 20f, "Toryum", FontSize.Small);
        var u = scene.CreateLabel(uranium, parent, x, y + 22f, half, 30f, "", FontSize.Body);
        var t = scene.CreateLabel(thorium, parent, x + half, y + 22f, half, 30f, "", FontSize.Body);
        u.Color = new Color(0.95f, 0.85f, 0.25f);
        t.Color = new Color(0.35f, 0.85f, 0.45f);
        return (u, t);
    }

    /// <summary>
    /// Both ends are included, so 5 to 5 gives one card. The padding is a fixed text put before the
    /// number and not a width: "0" with 10 would give paket010.
    /// </summary>
    private static (string Name, string Text)[] Names(string prefix, string padding, int from, int to, string text)
    {
        var names = new List<(string, string)>();
        for (var i = from; i <= to; i++)
        {
            var n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            names.Add((prefix + padding + n, text + n));
        }

        return [.. names];
    }
}
