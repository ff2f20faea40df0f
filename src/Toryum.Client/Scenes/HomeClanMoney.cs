/*
 * Fills three tabs of the clan member view that deal with the shared pool: giving resources,
 * viewing and raising the level, and buying soldiers. Each method takes an already created tab
 * panel from the klanbuton, adds the tab's component to it, and stores the new labels, fields and
 * buttons on that component. The tab panels must therefore exist before these methods run, and the
 * click handlers then work through the stored references. Controls of one kind are built in loops
 * and assigned by position, so the order of a table and of its assignment belong together.
 */
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The member view's tabs of the pool: donations, settings with the level-up, and the clan market.</summary>
public static class HomeClanMoney
{
    public static void BuildDonations(Scene scene, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        // The null-forgiving marks only silence the compiler: an unset bagispanel fails here with
        // a NullReferenceException. HomeClanTabs.Build sets it before calling.
        var area = b.bagispanel!.GetComponent<Panel>()!;
        var give = area.GameObject.AddComponent<klanbagisyap>();
        // The tab's parent is the member view, reached through the hierarchy because klanbuton is
        // the only other argument.
        give.klanpanel = area.GameObject.Parent;
        give.ayarlarpanel = b.ayarlarpanel;

        scene.CreateLabel("bagisbaslik", area, 0f, 0f, 480f, 32f, "KAYNAK BAĞIŞLA", FontSize.Title);
        (string Name, string Caption, Action Give)[] kinds =
        [
            ("tor_text", "TORYUM (en az 101)", give.torbagis),
            ("ur_text", "URANYUM (en az 101)", give.urbagis),
            ("bor_text", "BARYUM (en az 2)", give.barbagis),
        ];
        var fields = new InputField[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            // Rows start at 48, 144 and 240. The button is placed 26 lower, at 74 for the first
            // row, to line up with the input instead of its caption.
            var y = 48f + (i * 96f);
            fields[i] = scene.CreateLabelledInput(kinds[i].Name, area, 0f, y, 300f, kinds[i].Caption, characterLimit: 10);
            // Starts at "0" so that the field holds a number even when the player has typed
            // nothing.
            fields[i].Text = "0";
            scene.CreateButton(kinds[i].Name + "buton", area, 316f, y + 26f, 150f, 40f, "BAĞIŞLA", ButtonRole.Confirm).OnClick(give, kinds[i].Give);
        }

        (give.tor_text, give.ur_text, give.bor_text) = (fields[0], fields[1], fields[2]);

        var pool = scene.CreatePanel("havuzpanel", area, 520f, 0f, 388f, 330f, "KLAN HAVUZU");
        (string Caption, string Name)[] lines = [("TORYUM", "havuztoryum"), ("URANYUM", "havuzuranyum"), ("BARYUM", "havuzbaryum"), ("PUAN", "havuzpuan")];
        var values = new Label[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines start at 60, 120, 180 and 240. The last ends at 280, leaving room for the note
            // at 300 inside a panel 330 high.
            var y = 60f + (i * 60f);
            scene.CreateLabel(lines[i].Name + "etiket", pool, 20f, y, 150f, 40f, lines[i].Caption, FontSize.Body);
            values[i] = scene.CreateLabel(lines[i].Name, pool, 170f, y, 200f, 40f, "", FontSize.Title, TextAlign.Right);
        }

        (give.havuztoryum, give.havuzuranyum, give.havuzbaryum, give.havuzpuan) = (values[0], values[1], values[2], values[3]);
        scene.CreateLabel("havuzbilgi", pool, 20f, 300f, 350f, 24f, "1 baryum 100 puan sayılır.", FontSize.Small);
    }

    /// <summary>
    /// Expects ayarlarpanel to be set on b. The labels are created empty, as the values come from
    /// the component at run time.
    /// </summary>
    public static void BuildSettings(Scene scene, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        var area = b.ayarlarpanel!.GetComponent<Panel>()!;
        var settings = area.GameObject.AddComponent<klanayarlar>();
        settings.klanpanel = area.GameObject.Parent;
        settings.ayarpanel = area.GameObject;
        settings.klanadiiii_text = scene.CreateLabel("klanadiiii_text", area, 0f, 0f, 600f, 36f, "", FontSize.Title);

        (string Caption, string Name, float X)[] boxes = [("SEVİYE", "klanseviye_text", 0f), ("HAVUZ PUANI", "klanbagis_text", 300f), ("SONRAKİ SEVİYE İÇİN", "ustseviyegerekli_text", 600f)];
        var values = new Label[boxes.Length];
        for (var i = 0; i < boxes.Length; i++)
        {
            var box = scene.CreatePanel(boxes[i].Name + "kutu", area, boxes[i].X, 50f, 290f, 110f);
            box.Color = UiColors.TitleBar;
            scene.CreateLabel(boxes[i].Name + "etiket", box, 0f, 10f, 290f, 26f, boxes[i].Caption, FontSize.Small, TextAlign.Center);
            values[i] = scene.CreateLabel(boxes[i].Name, box, 0f, 44f, 290f, 50f, "", FontSize.Title, TextAlign.Center);
        }

        (settings.klanseviye_text, settings.klanbagis_text, settings.ustseviyegerekli_text) = (values[0], values[1], values[2]);
        scene.CreateButton("klanyukselt", area, 600f, 172f, 290f, 48f, "SEVİYE YÜKSELT", ButtonRole.Confirm).OnClick(settings, settings.yukselt);

        settings.durum_text = scene.CreateLabel("durum_text", area, 0f, 250f, 400f, 36f, "", FontSize.Title);
        // Both switches are kept in fields as well as bound, which gives the component access to
        // the buttons themselves and not just to their clicks.
        settings.ac = scene.CreateButton("klanbasvuruac", area, 0f, 300f, 220f, 48f, "BAŞVURUYA AÇ", ButtonRole.Confirm);
        settings.ac.OnClick(settings, settings.acc);
        settings.kapa = scene.CreateButton("klanbasvurukapa", area, 236f, 300f, 220f, 48f, "BAŞVURUYA KAPAT", ButtonRole.Danger);
        settings.kapa.OnClick(settings, settings.kapat);
    }

    public static void BuildMarket(Scene scene, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        var area = b.marketpanel!.GetComponent<Panel>()!;
        var market = area.GameObject.AddComponent<klanmarketsatinal>();
        market.klanpanel = area.GameObject.Parent;
        // Has one slot per offer, but the assignment after the loop reads slots 0 and 1, so
        // ClanMarketOffer.All must hold at least two entries. A further offer would also need its
        // own field and handler there.
        var buttons = new Button[ClanMarketOffer.All.Count];
        for (var i = 0; i < buttons.Length; i++)
        {
            var offer = ClanMarketOffer.All[i];
            var type = offer.SoldierType.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Cards are 400 wide at steps of 440: the first starts at 40, the second at 480. Their
            // names carry the soldier type, while the buy buttons are numbered from 1 by position.
            var card = scene.CreatePanel("klanmarketkart" + type, area, 40f + (i * 440f), 20f, 400f, 300f, "ASKER " + type);
            card.Color = UiColors.TitleBar;
            // The currency is chosen by type alone: 6 is priced in TORYUM, any other type in
            // URANYUM.
            scene.CreateLabel("klanmarketfiyat" + type, card, 0f, 70f, 400f, 40f, offer.Price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + (offer.SoldierType == 6 ? "TORYUM" : "URANYUM"), FontSize.Title, TextAlign.Center);
            scene.CreateLabel("klanmarketseviye" + type, card, 0f, 120f, 400f, 30f, "KLAN SEVİYESİ EN AZ " + offer.Gate.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize.Body, TextAlign.Center);
            buttons[i] = scene.CreateButton("klanmarketbut" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), card, 100f, 210f, 200f, 56f, "SATIN AL", ButtonRole.Confirm);
        }

        (market.but1, market.but2) = (buttons[0], buttons[1]);
        // Handlers are fixed to positions, so the offer for type 6 has to come first in
        // ClanMarketOffer.All and type 7 second; otherwise a card would show one soldier and call
        // the purchase of the other.
        market.but1.OnClick(market, market.asker6satinal);
        market.but2.OnClick(market, market.asker7satinal);
        var (panel, text, close) = HomeClan.Warning(scene, "klanmarkethatapan", area);
        market.hatapan = panel.GameObject;
        market.hatapantxtt = text;
        close.OnClick(market, market.hatapankapat);
    }
}
