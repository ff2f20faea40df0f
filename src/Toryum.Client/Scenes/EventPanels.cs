/*
 * Builds the event building's interface: an action panel with one button, and a wide events panel
 * whose five tabs share the same area. Attach puts three components on the building: etkinlikpanel
 * opens and closes panels, etkinlikvericekme receives the claim clicks and holds the claim
 * buttons, and odulgorunum is linked to it and holds the calendar cells and a status label. One
 * private method per reward tab creates the widgets from a reward table and stores them in those
 * components. Tabs start hidden, and Attach shows the first one at the end. Several loops pair
 * table rows, buttons and handlers by position, so their orders have to match.
 */
using System.Globalization;
using Toryum.Client.Rewards.Events;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The event building's panels: its action panel, and the events panel with five tabs (the start reward,
/// the 30-day login reward with its calendar, the stone exchange, an empty social tab and the level rewards).
/// </summary>
public static class EventPanels
{
    /// <summary>
    /// The content area shared by the tabs. It starts 20 from the left edge and is 40 narrower than
    /// the wide panel, so both side margins are 20. It begins at 112, below the tab buttons, which
    /// end at 56 + 44 = 100, and stops 16 above the panel's bottom.
    /// </summary>
    private const float ContentX = 20f;
    private const float ContentY = 112f;
    private const float ContentWidth = LandmarkPanels.WideWidth - 40f;
    private const float ContentHeight = LandmarkPanels.WideHeight - ContentY - 16f;

    /// <summary>
    /// Adds new components and panels on each call, so it is meant to run once per building. The
    /// three components are created first because the tab builders write into them and wire buttons
    /// to them.
    /// </summary>
    public static void Attach(GameObject building)
    {
        ArgumentNullException.ThrowIfNull(building);
        var scene = building.Scene;
        var p = building.AddComponent<etkinlikpanel>();
        var v = building.AddComponent<etkinlikvericekme>();
        var look = building.AddComponent<odulgorunum>();
        // Gives the appearance component its link to the claim component, whose buttons and labels
        // are assigned further down by the tab builders.
        look.odul = v;

        var (name, actions, close, _) = LandmarkPanels.ActionPanel(scene, building, "ETKİNLİK MERKEZİ", "etkinliklerbuton", "ETKİNLİKLER", p, p.EtkinliklerPanelAç, p.butonumukapat);
        p.yapiismi = name;
        p.islemlerpanel = actions.GameObject;
        p.kapatbut = close.GameObject;

        var events = LandmarkPanels.Wide(scene, building, "etkinlikpanell", "ETKİNLİKLER", p, p.EtkinliklerPanelkapat);
        p.etkinlikpanell = events.GameObject;
        (string Name, string Text, Action Open)[] tabs =
        [
            ("gunlukgiristab", "BAŞLANGIÇ", p.GünlükgirişPanelAç),
            ("otuzguntab", "30 GÜN", p.OtuzgüngirişPanelAç),
            ("tastab", "TAŞ", p.TaşetkinlikPanelAç),
            ("facetab", "SOSYAL", p.FaceetkinlikPanelAç),
            ("seviyetab", "SEVİYE", p.SeviyeetkinlikPanelAç),
        ];
        // Buttons are 172 wide at steps of 182, which leaves gaps of 10. The fifth starts at 20 +
        // 4 * 182 = 748 and ends at 920, so a sixth would need narrower steps.
        for (var i = 0; i < tabs.Length; i++)
        {
            scene.CreateButton(tabs[i].Name, events, ContentX + (i * 182f), 56f, 172f, 44f, tabs[i].Text).OnClick(p, tabs[i].Open);
        }

        // Each tab's object is stored in the panel component, whose open methods the tab buttons
        // call. Tab returns them hidden, so the order of creation does not decide which one is
        // visible.
        p.gunlukgirispanel = StartTab(scene, events, v).GameObject;
        p.otuzgunlukpanel = ThirtyDayTab(scene, events, v, look).GameObject;
        p.taspanel = StoneTab(scene, events, v).GameObject;
        var social = Tab(scene, events, "facepanel");
        scene.CreateLabel("facetext", social, 0f, 140f, ContentWidth, 40f, "Bu etkinlik şu anda yok.", FontSize.Body, TextAlign.Center);
        p.facepanel = social.GameObject;
        p.seviyepanel = LevelTab(scene, events, v).GameObject;
        // Every tab was created hidden, so without this the events panel would open with an empty
        // content area.
        p.gunlukgirispanel.Show();
    }

    /// <summary>
    /// Creates the frame of one tab: transparent, so the events panel shows through, and hidden.
    /// All tabs lie at the same place, so two shown together would overlap.
    /// </summary>
    private static Panel Tab(Scene scene, Panel events, string name)
    {
        var tab = scene.CreatePanel(name, events, ContentX, ContentY, ContentWidth, ContentHeight);
        tab.Color = Color.Clear;
        tab.GameObject.Hide();
        return tab;
    }

    /// <summary>
    /// Builds seven day cards from StartRewardTable.Days, which must hold at least seven entries.
    /// Cards are 120 wide at steps of 128, so the seventh spans 768 to 888.
    /// </summary>
    private static Panel StartTab(Scene scene, Panel events, etkinlikvericekme v)
    {
        var tab = Tab(scene, events, "gunlukgirispanel");
        scene.CreateLabel("gun7baslik", tab, 0f, 0f, 500f, 36f, "7 GÜNLÜK BAŞLANGIÇ ÖDÜLÜ", FontSize.Title);
        v.gun7text = scene.CreateLabel("gun7text", tab, 500f, 0f, ContentWidth - 500f, 36f, "", FontSize.Small, TextAlign.Right);
        var buttons = new Button[7];
        for (var i = 0; i < 7; i++)
        {
            var reward = StartRewardTable.Days[i];
            var card = scene.CreatePanel("gun7kart" + Number(i + 1), tab, i * 128f, 56f, 120f, 250f);
            card.Color = RewardColors.Card;
            scene.CreateLabel("gun7gun" + Number(i + 1), card, 0f, 12f, 120f, 36f, Number(i + 1) + ". GÜN", FontSize.Title, TextAlign.Center);
            // Chooses colour and unit name from the reward's column. A column other than the three
            // resources is shown as builders, so a new kind of reward needs its own case here.
            var (color, unit) = reward.Column switch
            {
                "toryum" => (RewardColors.Thorium, "TORYUM"),
                "uranyum" => (RewardColors.Uranium, "URANYUM"),
                "baryum" => (RewardColors.Barium, "BARYUM"),
                _ => (RewardColors.Builders, "İNŞAATÇI"),
            };
            scene.CreateLabel("gun7miktar" + Number(i + 1), card, 0f, 70f, 120f, 36f, Number(reward.Amount), FontSize.Title, TextAlign.Center).Color = color;
            scene.CreateLabel("gun7birim" + Number(i + 1), card, 0f, 106f, 120f, 28f, unit, FontSize.Small, TextAlign.Center).Color = color;
            // Each button begins with the locked text, and the click handler is attached whatever
            // the text says.
            buttons[i] = scene.CreateButton("gun7" + Number(i + 1), card, 10f, 186f, 100f, 48f, odulgorunum.Locked, ButtonRole.Confirm);
        }

        (v.gun71, v.gun72, v.gun73, v.gun74, v.gun75, v.gun76, v.gun77) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6]);
        // Position i here must be the claim for day i + 1, matching both the buttons array and the
        // field assignment above. Swapping two entries would make a card claim another day's
        // reward.
        Action[] claims = [v.gun71satinal, v.gun72satinal, v.gun73satinal, v.gun74satinal, v.gun75satinal, v.gun76satinal, v.gun77satinal];
        for (var i = 0; i < 7; i++)
        {
            buttons[i].OnClick(v, claims[i]);
        }

        scene.CreateLabel("gun7aciklama", tab, 0f, 330f, ContentWidth, 30f, "Her gün yalnız o günün ödülü alınabilir; kaçan gün geri gelmez.", FontSize.Small, TextAlign.Center);
        return tab;
    }

    /// <summary>
    /// Puts the current offer with its claim button on the left and a calendar of all the days on
    /// the right. Texts that change go to the claim component, while the status line and the cells
    /// go to the appearance component.
    /// </summary>
    private static Panel ThirtyDayTab(Scene scene, Panel events, etkinlikvericekme v, odulgorunum look)
    {
        var tab = Tab(scene, events, "otuzgunlukpanel");
        var offer = scene.CreatePanel("otuzgunodul", tab, 0f, 0f, 330f, 390f);
        offer.Color = RewardColors.Card;
        v.kacincigun_text = scene.CreateLabel("kacincigun_text", offer, 0f, 16f, 330f, 40f, "", FontSize.Title, TextAlign.Center);
        // The amounts are created without a value and kept in the claim component, and the unit
        // names beside them are fixed. Each pair shares a height (90, 140 or 190), so move both
        // together.
        v.alacagitoryum_text = LandmarkPanels.Amount(scene, offer, "alacagitoryum_text", 60f, 90f, 220f, RewardColors.Thorium);
        v.alacagiuranyum_text = LandmarkPanels.Amount(scene, offer, "alacagiuranyum_text", 60f, 140f, 220f, RewardColors.Uranium);
        v.alacagibaryum_text = LandmarkPanels.Amount(scene, offer, "alacagibaryum_text", 60f, 190f, 220f, RewardColors.Barium);
        Unit(scene, offer, "alacagitoryumbirim", 90f, "TORYUM", RewardColors.Thorium);
        Unit(scene, offer, "alacagiuranyumbirim", 140f, "URANYUM", RewardColors.Uranium);
        Unit(scene, offer, "alacagibaryumbirim", 190f, "BARYUM", RewardColors.Barium);
        look.durum30 = scene.CreateLabel("otuzgundurum", offer, 10f, 244f, 310f, 30f, "", FontSize.Small, TextAlign.Center);
        v.dugme30gun = scene.CreateButton("dugme30gun", offer, 45f, 290f, 240f, 60f, "ÖDÜLÜ AL", ButtonRole.Confirm);
        v.dugme30gun.OnClick(v, v.odulal30Al);

        scene.CreateLabel("otuzgunbaslik", tab, 350f, 0f, 550f, 36f, "GİRİŞ TAKVİMİ", FontSize.Title);
        for (var i = 0; i < ThirtyDayRules.LastDay; i++)
        {
            // Lays the days out ten to a row: the remainder gives the column and the whole-number
            // division gives the row. Day 13 has i = 12, so column 2 and row 1, which puts it at x
            // = 350 + 110 = 460 and y = 50 + 62 = 112.
            var cell = scene.CreateImage("otuzgun" + Number(i + 1), tab, 350f + ((i % 10) * 55f), 50f + ((i / 10) * 62f), 50f, 54f, odulgorunum.LockedCell);
            cell.CornerRadius = 8f;
            cell.BlocksPointer = false;
            scene.CreateLabel("otuzgunno" + Number(i + 1), cell, 0f, 0f, 50f, 54f, Number(i + 1), FontSize.Body, TextAlign.Center);
            // Cells are appended in day order, so on a list that starts empty the cell of day n is
            // at index n - 1.
            look.gunler.Add(cell);
        }

        scene.CreateLabel("otuzgunaciklama", tab, 350f, 250f, 550f, 80f, "Her gün giriş yap, sıradaki günün ödülünü al. Bir gün atlarsan seri 1. günden başlar.", FontSize.Small).Wrap = true;
        return tab;
    }

    /// <summary>
    /// Writes a fixed unit name beside an amount, in the amount's colour. Only the height varies,
    /// so the names line up in one column.
    /// </summary>
    private static void Unit(Scene scene, Panel offer, string name, float y, string text, Color color) =>
        scene.CreateLabel(name, offer, 200f, y, 120f, 36f, text, FontSize.Small).Color = color;

    /// <summary>
    /// Builds one row for each of the first three exchanges in StoneExchangeTable, with the price,
    /// the reward and a button. The rows start at the default top of 60, below the stone total,
    /// which is 40 high.
    /// </summary>
    private static Panel StoneTab(Scene scene, Panel events, etkinlikvericekme v)
    {
        var tab = Tab(scene, events, "taspanel");
        v.tastoplamtext = scene.CreateLabel("tastoplamtext", tab, 0f, 0f, ContentWidth, 40f, "", FontSize.Title, TextAlign.Center);
        v.tastoplamtext.Color = RewardColors.Stone;
        var buttons = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            var exchange = StoneExchangeTable.Exchanges[i];
            var row = Row(scene, tab, "tasodulsatir" + Number(i + 1), i);
            scene.CreateLabel("tasodulbedel" + Number(i + 1), row, 20f, 12f, 200f, 40f, Number(exchange.Stones) + " TAŞ  →", FontSize.Title).Color = RewardColors.Stone;
            // Any column other than toryum and uranyum gets the barium colour, while the text
            // beside it always comes from the column name itself.
            var color = exchange.Column switch { "toryum" => RewardColors.Thorium, "uranyum" => RewardColors.Uranium, _ => RewardColors.Barium };
            LandmarkPanels.Amount(scene, row, "tasodulmiktar" + Number(i + 1), 250f, 14f, 380f, color, Number(exchange.Amount) + " " + exchange.Column.ToUpperInvariant());
            buttons[i] = scene.CreateButton("tasodul" + Number(i + 1), row, 680f, 8f, 200f, 48f, "DEĞİŞTİR", ButtonRole.Confirm);
        }

        (v.tasodul1, v.tasodul2, v.tasodul3) = (buttons[0], buttons[1], buttons[2]);
        buttons[0].OnClick(v, v.tasodul1al);
        buttons[1].OnClick(v, v.tasodul2al);
        buttons[2].OnClick(v, v.tasodul3al);
        scene.CreateLabel("tasaciklama", tab, 0f, 330f, ContentWidth, 30f, "Taşlar saldırılarda kazanılır.", FontSize.Small, TextAlign.Center);
        return tab;
    }

    /// <summary>
    /// Builds four level rewards from the table. Widget names and texts follow the table's levels,
    /// but the fields and click handlers are assigned by position, so the first four entries must
    /// stay in the order 5, 10, 25, 50.
    /// </summary>
    private static Panel LevelTab(Scene scene, Panel events, etkinlikvericekme v)
    {
        var tab = Tab(scene, events, "seviyepanel");
        var buttons = new Button[4];
        for (var i = 0; i < 4; i++)
        {
            var reward = LevelRewardTable.Levels[i];
            // Starts at the top because this tab has no line above its rows. The four rows begin
            // at 0, 76, 152 and 228.
            var row = Row(scene, tab, "seviyeodulsatir" + Number(reward.Level), i, top: 0f);
            scene.CreateLabel("seviyeodulseviye" + Number(reward.Level), row, 20f, 12f, 220f, 40f, "SEVİYE " + Number(reward.Level), FontSize.Title);
            LandmarkPanels.Amount(scene, row, "seviyeodulmiktar" + Number(reward.Level), 250f, 14f, 380f, RewardColors.Barium, Number(reward.Barium) + " BARYUM");
            buttons[i] = scene.CreateButton("seviyeodul" + Number(reward.Level), row, 680f, 8f, 200f, 48f, odulgorunum.Locked, ButtonRole.Barium);
        }

        (v.seviyeodul5, v.seviyeodul10, v.seviyeodul25, v.seviyeodul50) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        buttons[0].OnClick(v, v.seviyeodul5al);
        buttons[1].OnClick(v, v.seviyeodul10al);
        buttons[2].OnClick(v, v.seviyeodul25al);
        buttons[3].OnClick(v, v.seviyeodul50al);
        return tab;
    }

    /// <summary>
    /// Rows are 64 high at steps of 76, which leaves gaps of 12. With the default top, index 2 lies
    /// at 60 + 152 = 212.
    /// </summary>
    private static Panel Row(Scene scene, Panel tab, string name, int index, float top = 60f)
    {
        var row = scene.CreatePanel(name, tab, 0f, top + (index * 76f), ContentWidth, 64f);
        row.Color = RewardColors.Card;
        return row;
    }

    /// <summary>
    /// Formats without regard to the device's culture, so widget names built from numbers are the
    /// same everywhere.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
