/*
 * Builds the widgets of three soldier screens in code and wires them to the components that run
 * them. Production, Roster and Development each fill a panel the caller already has, create or
 * attach the working component, hand it the labels, buttons and panels it will update, and return
 * it. Two of them first widen the panel, and the positions computed afterwards depend on that
 * size. Nothing here reads game state: value texts start empty or at zero, and overlays, popups
 * and rows start hidden until a component shows them. Lists are filled in type order, because the
 * components find a type by its position.
 */
using System.Numerics;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The scene data of the soldier panels: the hangar's production panel, the barracks' roster and the
/// development hall's cards, filled into the member panels the building already has. The working
/// components sit on plain children of the building, so their countdowns run while a panel is closed.
/// </summary>
public static class SoldierScene
{
    /// <summary>The wide panels of the hangar and the hall: seven cards in a row.</summary>
    public static readonly Vector2 WidePosition = new(200f, 200f);
    /// <summary>
    /// The width fits the card row exactly: 7 × 112 for the cards, 6 × 8 for the gaps and 24 at
    /// each side make 880. A change to a card constant or to the number of types has to be carried
    /// over here.
    /// </summary>
    public static readonly Vector2 WideSize = new(880f, 420f);

    /// <summary>The panels opened over the cards hide them fully, so no text shows through.</summary>
    private static readonly Color Solid = UiColors.Panel.WithAlpha(1f);

    private const float CardWidth = 112f;
    private const float CardGap = 8f;
    private const float CardLeft = 24f;

    /// <summary>The seven type buttons, the countdowns, the order panel and the warning of the production panel.</summary>
    public static askeruretbuton Production(Scene scene, GameObject building, Panel askerpanel)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(building);
        ArgumentNullException.ThrowIfNull(askerpanel);
        // Comes before any child is created, so the search for the close button meets only what
        // the panel already held, and Warning later centres on the final width.
        Widen(askerpanel);
        var p = scene.CreateObject("askeruretim", building).AddComponent<askeruretbuton>();
        for (var t = 1; t <= ArmyString.TypeCount; t++)
        {
            var x = CardX(t - 1);
            var button = scene.CreateButton("asker" + Id(t) + "onclick", askerpanel, x, 60f, CardWidth, 190f);
            Icon(scene, button, "asker" + Id(t) + "ikon", t, 16f, 8f, 80f, 112f);
            scene.CreateLabel("asker" + Id(t) + "adi", button, 0f, 124f, CardWidth, 28f, SoldierNames.Name(t), FontSize.Small, TextAlign.Center).Color = UiColors.TextDark;
            // Only a caption: type 1 needs level 0 and gets an empty text, type 2 shows 4 and type
            // 7 shows 24. The gate itself is tested on the press, in askeruretbuton.Open, so the
            // button of a locked type still answers with a warning.
            var gate = SoldierProduction.LevelNeeded(t);
            var gateText = gate > 0 ? "SEVİYE " + NumberText.Whole(gate) : "";
            scene.CreateLabel("asker" + Id(t) + "seviye", button, 0f, 152f, CardWidth, 28f, gateText, FontSize.Small, TextAlign.Center).Color = UiColors.TextDark;
            // This list and p.asker must grow together, one entry per pass: Update pairs them by
            // index to disable the button of a pending order, and islem takes entry type − 1.
            p.askeronclick.Add(button);
            // Each handler opens the order panel for its own fixed type. The last arm takes
            // whatever is above 6, so an eighth type would need an arm of its own or it would open
            // type 7.
            button.OnClick(p, t switch
            {
                1 => p.üretpanelaç1,
                2 => p.üretpanelaç2,
                3 => p.üretpanelaç3,
                4 => p.üretpanelaç4,
                5 => p.üretpanelaç5,
                6 => p.üretpanelaç6,
                _ => p.üretpanelaç7,
            });

            // Covers exactly the button's rectangle as a translucent veil. It lets the pointer
            // through; what stops a second order is the button's Interactable flag, which
            // askeruretbuton.Update clears while the type is pending.
            var busy = scene.CreatePanel("askerbutpanel" + Id(t), askerpanel, x, 60f, CardWidth, 190f);
            busy.Color = UiColors.Panel.WithAlpha(0.55f);
            busy.BlocksPointer = false;
            scene.CreateLabel("askerbutyazi" + Id(t), busy, 0f, 80f, CardWidth, 30f, "ÜRETİLİYOR", FontSize.Small, TextAlign.Center);
            busy.GameObject.Hide();

            var display = scene.CreatePanel("askersayac" + Id(t), askerpanel, x, 258f, CardWidth, 72f);
            display.Color = UiColors.TitleBar;
            var countdown = scene.CreateObject("asker" + Id(t), building).AddComponent<askeruret>();
            // Has to be set before the countdown is used: it selects the stored order keys, and a
            // text that is not a type number falls back to type 1.
            countdown.objeadi = Id(t);
            countdown.adettext = scene.CreateLabel("adettext" + Id(t), display, 0f, 4f, CardWidth, 30f, "", FontSize.Body, TextAlign.Center);
            countdown.sayaç_txt = scene.CreateLabel("sayaç_txt" + Id(t), display, 0f, 36f, CardWidth, 30f, "", FontSize.Small, TextAlign.Center);
            // The countdown shows both objects when it picks up a stored order and hides them when
            // the order finishes, so both start hidden.
            countdown.askerbutpanel = busy.GameObject;
            countdown.gosterge = display.GameObject;
            display.GameObject.Hide();
            p.asker.Add(countdown);
        }

        // Created after the loop because the order panel lies across several cards, and the
        // warning in turn lies across the order panel.
        OrderPanel(scene, askerpanel, p);
        (p.hatapan, p.hatatext) = Warning(scene, askerpanel, "hatapan", "hatatext", p, p.hatapankapat);
        return p;
    }

    /// <summary>The roster's seven rows, each hidden until its type has soldiers, and its refresh button.</summary>
    public static birliklerim Roster(Scene scene, Panel roster)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(roster);
        // Sits on the panel's own object, unlike the production and upgrade components, which sit
        // on children of the building.
        var r = roster.GameObject.AddComponent<birliklerim>();
        for (var t = 1; t <= ArmyString.TypeCount; t++)
        {
            // Rows start every 46 units, from 52 for type 1 to 328 for type 7, which ends at 370.
            // The roster is not widened here, so it must be at least 414 high for the last row to
            // stay clear of the refresh button.
            var row = scene.CreatePanel("birlik" + Id(t), roster, 16f, 52f + ((t - 1) * 46f), roster.Size.X - 32f, 42f);
            row.Color = UiColors.TitleBar;
            row.CornerRadius = 8f;
            Icon(scene, row, "birlikikon" + Id(t), t, 8f, 1f, 40f, 40f);
            scene.CreateLabel("birlikadi" + Id(t), row, 60f, 0f, 200f, 42f, SoldierNames.Name(t));
            var count = scene.CreateLabel("birlikadet" + Id(t), row, row.Size.X - 150f, 0f, 134f, 42f, "", FontSize.Body, TextAlign.Right);
            // The three lists are parallel: entry t − 1 of each belongs to type t.
            r.objeadi.Add(Id(t));
            r.asker.Add(row.GameObject);
            r.adettext.Add(count);
            row.GameObject.Hide();
        }

        scene.CreateButton("starttekrarr", roster, roster.Size.X - 136f, roster.Size.Y - 44f, 120f, 34f, "YENİLE").OnClick(r, r.starttekrarr);
        return r;
    }

    /// <summary>The development hall's seven cards, each with its upgrade, finish-now and warning panels.</summary>
    public static List<askeryukselt> Development(Scene scene, GameObject building, Panel askergelistirpanel)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(building);
        ArgumentNullException.ThrowIfNull(askergelistirpanel);
        Widen(askergelistirpanel);
        var cards = new List<askeryukselt>();
        for (var i = 0; i < ArmyString.TypeCount; i++)
        {
            // Widget names and askeradi count from 0 here, while icons and soldier names need the
            // type number from 1.
            var t = i + 1;
            var x = CardX(i);
            var card = scene.CreatePanel("kart" + Id(i), askergelistirpanel, x, 60f, CardWidth, 300f);
            card.Color = UiColors.TitleBar;
            card.CornerRadius = 10f;
            Icon(scene, card, "kartikon" + Id(i), t, 16f, 8f, 80f, 112f);
            scene.CreateLabel("kartadi" + Id(i), card, 0f, 124f, CardWidth, 28f, SoldierNames.Name(t), FontSize.Small, TextAlign.Center);
            var u = scene.CreateObject("askeryukselt" + Id(i), building).AddComponent<askeryukselt>();
            u.askeradi = Id(i);
            u.seviye_text = scene.CreateLabel("kartseviye" + Id(i), card, 0f, 152f, CardWidth, 28f, "", FontSize.Small, TextAlign.Center);
            u.sayaç_txt = scene.CreateLabel("sayaç_txt" + Id(i), card, 0f, 188f, CardWidth, 28f, "", FontSize.Small, TextAlign.Center);
            u.askeryukseltbutton = scene.CreateButton("askeryukseltbutton" + Id(i), card, 8f, 246f, CardWidth - 16f, 44f, "GELİŞTİR", ButtonRole.Confirm);
            u.askeryukseltbutton.OnClick(u, u.gelistirbutpanelac);
            // Shares the upgrade button's place, so only one of the two should be visible; a card
            // starts with the upgrade button.
            u.hemenbitirbut = scene.CreateButton("hemenbitirbut" + Id(i), card, 8f, 246f, CardWidth - 16f, 44f, "BİTİR", ButtonRole.Barium);
            u.hemenbitirbut.OnClick(u, u.hemenbitirpanelac);
            u.hemenbitirbut.GameObject.Hide();
            cards.Add(u);
        }

        // A second pass, so that the panels of the first card are not created before the later
        // cards they cover.
        foreach (var u in cards)
        {
            UpgradePanels(scene, askergelistirpanel, u);
        }

        return cards;
    }

    private static void UpgradePanels(Scene scene, Panel parent, askeryukselt u)
    {
        // Read back from the component, so askeradi must be set before this call; it keeps the
        // names of the seven sets apart.
        var id = u.askeradi;
        var main = scene.CreatePanel("anapanel" + id, parent, 200f, 40f, 480f, 350f, SoldierNames.Name(u.Index + 1) + " GELİŞTİR");
        u.anapanel = main;
        main.Color = Solid;
        u.gelecekseviye_text = scene.CreateLabel("gelecekseviye_text" + id, main, 140f, 56f, 320f, 32f);
        u.gelecekguc_text = scene.CreateLabel("gelecekguc_text" + id, main, 140f, 92f, 320f, 32f);
        Icon(scene, main, "anapanelikon" + id, u.Index + 1, 24f, 56f, 96f, 110f);
        u.gereklitor_text = Line(scene, main, "gereklitor_text" + id, "TORYUM", 176f);
        u.gerekliur_text = Line(scene, main, "gerekliur_text" + id, "URANYUM", 212f);
        u.gereklisure_text = Line(scene, main, "gereklisure_text" + id, "SÜRE", 248f);
        u.gelistirbuton = scene.CreateButton("gelistirbutpanel" + id, main, 140f, 292f, 200f, 44f, "GELİŞTİR", ButtonRole.Confirm);
        u.gelistirbuton.OnClick(u, u.gelistirbutpanel);
        scene.CreateCloseButton("gelistirbutpanelkapat" + id, main).OnClick(u, u.gelistirbutpanelkapat);
        main.GameObject.Hide();

        var finish = scene.CreatePanel("hemenbitirpanel" + id, parent, 240f, 100f, 400f, 210f, "HEMEN BİTİR");
        u.hemenbitirpanel = finish;
        finish.Color = Solid;
        u.askryukseltgereklibaryum = Line(scene, finish, "askryukseltgereklibaryum" + id, "BARYUM", 64f);
        u.hemenyukseltbuton = scene.CreateButton("hemenyükseltbut" + id, finish, 100f, 140f, 200f, 44f, "HEMEN BİTİR", ButtonRole.Barium);
        u.hemenyukseltbuton.OnClick(u, u.hemenyükseltbut);
        scene.CreateCloseButton("hemenbitirpanelkapat" + id, finish).OnClick(u, u.hemenbitirpanelkapat);
        finish.GameObject.Hide();

        (u.hatapan, u.hatatxt) = Warning(scene, parent, "hatapan" + id, "hatatxt" + id, u, u.hatapankapt);
    }

    private static void OrderPanel(Scene scene, Panel parent, askeruretbuton p)
    {
        var order = scene.CreatePanel("uretpanel", parent, 200f, 40f, 480f, 360f, "ASKER ÜRET");
        p.uretpanel = order;
        order.Color = Solid;
        // Type 1 is only a starting value; Open sets the chosen type before the panel is shown.
        p.secilenikon = Icon(scene, order, "secilenikon", 1, 24f, 56f, 96f, 110f);
        p.secilenadi = scene.CreateLabel("secilenadi", order, 140f, 56f, 300f, 36f, "", FontSize.Title);
        scene.CreateButton("geribot", order, 140f, 104f, 56f, 48f, "-").OnClick(p, p.geribot);
        // This text is the order's count itself: askeruretbuton parses it back on each step and on
        // buying, and reads 0 when it is not a number.
        p.askeradet = scene.CreateLabel("askeradet", order, 204f, 104f, 72f, 48f, "0", FontSize.Title, TextAlign.Center);
        scene.CreateButton("ileribot", order, 284f, 104f, 56f, 48f, "+").OnClick(p, p.ileribot);
        p.sure_text = scene.CreateLabel("sure_text", order, 24f, 180f, 432f, 32f);
        p.ucrettor = Line(scene, order, "ucrettor", "TORYUM", 216f);
        p.ucretur = Line(scene, order, "ucretur", "URANYUM", 252f);
        p.satinalbuton = scene.CreateButton("satinal", order, 140f, 300f, 200f, 44f, "SATIN AL", ButtonRole.Confirm);
        p.satinalbuton.OnClick(p, p.satinal);
        // Closing goes through the component, not a plain hide, so the chosen type, count and
        // prices are cleared for the next opening.
        scene.CreateCloseButton("üretpanelkapat", order).OnClick(p, p.üretpanelkapat);
        order.GameObject.Hide();
    }

    private static (Panel Panel, Label Text) Warning(Scene scene, Panel parent, string name, string textName, Component target, Action close)
    {
        // Centred by the parent's current width: 240 from the left in a panel 880 wide.
        var panel = scene.CreatePanel(name, parent, (parent.Size.X - 400f) / 2f, 130f, 400f, 160f);
        panel.Color = UiColors.Warning;
        var text = scene.CreateLabel(textName, panel, 16f, 20f, 368f, 60f, "", FontSize.Body, TextAlign.Center);
        text.Wrap = true;
        scene.CreateButton(name + "kapat", panel, 140f, 100f, 120f, 40f, "TAMAM").OnClick(target, close);
        panel.GameObject.Hide();
        return (panel, text);
    }

    /// <summary>A caption at the left and its value at the right of one line.</summary>
    private static Label Line(Scene scene, Panel panel, string name, string caption, float y)
    {
        scene.CreateLabel(name + "etiket", panel, 24f, y, 180f, 32f, caption);
        // The value ends 24 from the right edge in a panel of any width: at 480 it runs from 200
        // to 456.
        return scene.CreateLabel(name, panel, 200f, y, panel.Size.X - 224f, 32f, "", FontSize.Body, TextAlign.Right);
    }

    private static SoldierIcon Icon(Scene scene, Widget parent, string name, int type, float x, float y, float width, float height)
    {
        var icon = scene.CreateWidget<SoldierIcon>(name, parent, x, y, width, height);
        icon.Type = type;
        return icon;
    }

    private static void Widen(Panel panel)
    {
        panel.Position = WidePosition;
        panel.Size = WideSize;
        // Looks at direct children only and takes the first button whose text is "×"; children
        // without a Button give null and are passed over, and with no match nothing is moved.
        if (panel.GameObject.Children.Select(c => c.GetComponent<Button>()).FirstOrDefault(b => b?.Text == "×") is { } close)
        {
            // The old x belonged to the old width. The new one leaves at the right half of the
            // height the title bar has to spare around the button; y is kept.
            close.Position = new Vector2(WideSize.X - UiFactory.CloseButtonSize - ((Panel.TitleBarHeight - UiFactory.CloseButtonSize) / 2f), close.Position.Y);
        }
    }

    /// <summary>
    /// Takes an index from 0: card 0 is at 24, card 1 at 144, card 6 at 744.
    /// </summary>
    private static float CardX(int index) => CardLeft + (index * (CardWidth + CardGap));

    private static string Id(int number) => NumberText.Whole(number);
}
