/*
 * Fills the two areas shown to a player at the clan entry view: searching for a clan to apply to,
 * and founding one. BuildSearch creates a fixed set of hidden result rows and hands them to the
 * search component as parallel arrays, so one index names the same row in each. BuildCreate wires
 * the form to labels that the record holder already owns. Pop-up panels hang under the entry view
 * instead of the area, which lets them centre on the whole view.
 */
using System.Globalization;
using Toryum.Client.Account.Record;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The entry view's two sub-views: the clan search with its ten rows and the application panels, and the creation form.</summary>
public static class HomeClanEntry
{
    private const float RowHeight = 28f;
    private const float RowStep = 30f;

    /// <summary>
    /// Adds the search component first, since the controls created afterwards bind their clicks to
    /// its methods and are stored in its fields.
    /// </summary>
    public static void BuildSearch(Scene scene, Panel area, Panel entry)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var search = area.GameObject.AddComponent<klanarama>();
        search.klangirispanel = entry.GameObject;
        search.klanara = scene.CreateInput("klanara", area, 0f, 0f, 400f, 40f, "Klan adı (boş: hepsi)", characterLimit: ClanNames.MaxLength);
        scene.CreateButton("klanarabuton", area, 412f, 0f, 140f, 40f, "ARA", ButtonRole.Confirm).OnClick(search, search.ara);
        search.aramahata = scene.CreateLabel("aramahata", area, 564f, 0f, 344f, 40f, "", FontSize.Small);
        search.aramahata.Color = UiColors.Danger;
        search.aramahata.Wrap = true;

        // The offsets and widths here are repeated in the RowText calls below; change a column in
        // both places or the captions drift away from their values.
        HomeClan.Header(scene, "klanarabaslik", area, 50f, ("#", 10f, 40f), ("KLAN", 56f, 250f), ("YÖNETİCİ", 316f, 220f), ("SEVİYE", 546f, 90f), ("KAPASİTE", 646f, 100f), ("DURUM", 756f, 120f));
        var rows = new List<GameObject>();
        // One list per column, in the order of the header. The array starts with null entries, so
        // the loop has to create each list before the rows add to it.
        var labels = new List<Label>[6];
        for (var c = 0; c < labels.Length; c++)
        {
            labels[c] = [];
        }

        for (var i = 0; i < ClanSearchReply.Rows; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            // Row i starts at 80 + i * 30, so row 2 covers 140 to 168 and leaves a gap of 2 before
            // row 3 at 170.
            var row = scene.CreateButton("klansonuc" + n, area, 0f, 80f + (i * RowStep), 880f, RowHeight);
            // The copy gives each row's handler its own number. A lambda capturing i itself would
            // see the loop's final value, and a press on any row would report
            // ClanSearchReply.Rows.
            var index = i;
            row.OnClick(search, () => search.botun(index));
            labels[0].Add(HomeClan.RowText(scene, "klansonuc" + n + "sira", row, 10f, 40f));
            labels[1].Add(HomeClan.RowText(scene, "klansonuc" + n + "adi", row, 56f, 250f));
            labels[2].Add(HomeClan.RowText(scene, "klansonuc" + n + "yonetici", row, 316f, 220f));
            labels[3].Add(HomeClan.RowText(scene, "klansonuc" + n + "seviye", row, 546f, 90f));
            labels[4].Add(HomeClan.RowText(scene, "klansonuc" + n + "kapasite", row, 646f, 100f));
            labels[5].Add(HomeClan.RowText(scene, "klansonuc" + n + "durum", row, 756f, 120f));
            row.GameObject.Hide();
            rows.Add(row.GameObject);
        }

        // Assigned after the loop because the spreads make new collections from the lists as they
        // are now; a row added later would not reach the component. The tuple below must keep the
        // column order used when filling labels.
        search.rows = [.. rows];
        (search.sira, search.klanadi, search.klanyonetici, search.klanseviye, search.klankapasite, search.klanistekdurumu) =
            ([.. labels[0]], [.. labels[1]], [.. labels[2]], [.. labels[3]], [.. labels[4]], [.. labels[5]]);

        // Asks before an application is sent: the first button runs klanbasburbot, the second only
        // closes through klanbasvurbilgikapa.
        var confirm = scene.CreateCentredPanel("klanbasvurbilgi", entry, 460f, 200f, "BAŞVURU");
        confirm.Color = HomeClan.Solid;
        var ask = scene.CreateLabel("klanbasvurbilgitext", confirm, 20f, 54f, 420f, 60f, "BU KLANA BAŞVURMAK İSTİYOR MUSUNUZ?", FontSize.Body, TextAlign.Center);
        ask.Wrap = true;
        scene.CreateButton("klanbasvurevet", confirm, 60f, 130f, 150f, 48f, "BAŞVUR", ButtonRole.Confirm).OnClick(search, search.klanbasburbot);
        scene.CreateButton("klanbasvurhayir", confirm, 250f, 130f, 150f, 48f, "VAZGEÇ", ButtonRole.Danger).OnClick(search, search.klanbasvurbilgikapa);
        confirm.GameObject.Hide();
        search.klanbasvurbilgi = confirm.GameObject;

        // Separate from the question panel because its text is the outcome, which is not known
        // until run time; the label therefore starts empty and wraps within 90 units of height.
        var done = scene.CreateCentredPanel("klanbasvurtamamlandi", entry, 520f, 220f, "BAŞVURU");
        done.Color = HomeClan.Solid;
        search.klanbasvurtamamlanditext = scene.CreateLabel("klanbasvurtamamlanditext", done, 20f, 54f, 480f, 90f, "", FontSize.Body, TextAlign.Center);
        search.klanbasvurtamamlanditext.Wrap = true;
        scene.CreateButton("klanbasvurtamam", done, 185f, 154f, 150f, 48f, "TAMAM", ButtonRole.Confirm).OnClick(search, search.klanbasvurtamamlandikapat);
        done.GameObject.Hide();
        search.klanbasvurtamamlandi = done.GameObject;
    }

    /// <summary>
    /// Takes klan, uranyum and klanbilgi out of the record as they stand, so HomeHud.Build, which
    /// fills them, has to run first. b.klanpanel must be set beforehand too.
    /// </summary>
    public static void BuildCreate(Scene scene, Panel area, Panel entry, vericekme record, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(b);
        var create = area.GameObject.AddComponent<klanolusturma>();
        create.klantext = record.klan;
        create.uranyum = record.uranyum;
        create.klanbilgipan = record.klanbilgi;
        create.klangirispanel = entry.GameObject;
        create.klanpanel = b.klanpanel;
        create.klantextadi = scene.CreateLabelledInput("klantextadi", area, 254f, 40f, 400f, "KLAN ADI", characterLimit: ClanNames.MaxLength);
        // The name length and the price are literal text here, while the input's limit comes from
        // ClanNames.MaxLength; a changed rule needs this sentence edited as well.
        scene.CreateLabel("klanolusturbilgi", area, 254f, 116f, 400f, 60f, "3-16 harf, rakam veya _. Kurmak 50000 uranyuma mal olur.", FontSize.Small, TextAlign.Center).Wrap = true;
        scene.CreateButton("klanolusturbuton", area, 354f, 190f, 200f, 56f, "KLAN KUR", ButtonRole.Confirm).OnClick(create, create.klanoluştur);

        var (panel, text, close) = HomeClan.Warning(scene, "klanolusturhata", entry);
        create.hatapanel = panel.GameObject;
        create.klanhata = text;
        // Captures the panel from the tuple, so closing needs no method on the component; create
        // is passed as the owner of the click, as with the other buttons.
        close.OnClick(create, () => panel.GameObject.Hide());
    }
}
