/*
 * Builds the panels through which a player reads about one building, upgrades it or finishes its
 * construction early, and makes the building tappable. Attach is the one entry point: it adds an
 * UpgradePanel component, creates each widget through a PanelKit, stores in the component the
 * widgets it has to reach later, and wires the buttons to the component's methods. The building
 * kind may then add its own entries through a BuildingMembers object. The action buttons are laid
 * out only after that, because their width depends on how many there are.
 */
using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// Gives a building object its tap, its upgrade panel with every panel opened from the action panel,
/// its scaffold, and the member panels of its kind. The building's model is its child
/// <c>anayapi</c> when it has one, else the renderers on the building's own object; the panels are
/// children of the building, placed in screen space.
/// </summary>
public static class BuildingPanels
{
    private const float Left = PanelKit.Left;
    private const float Top = PanelKit.Top;
    private const float Width = PanelKit.Width;
    private const float Row = PanelKit.Row;

    /// <summary>
    /// Adds a new UpgradePanel and a new set of widgets on each call, so call it once per building.
    /// Anything the UpgradePanel reads from the building's other components should be attached
    /// beforehand, as AttachTurret does with the turret's level step.
    /// </summary>
    public static void Attach(GameObject building, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(building);
        ArgumentNullException.ThrowIfNull(kind);
        var scene = building.Scene;
        var kit = new PanelKit(scene, building);
        // A collider the building already has is kept. Otherwise it gets a box 1.2 high centred at
        // 0.6, which spans 0 to 1.2 in local height and so stands on the object's origin.
        if (building.GetComponent<Collider>() is null)
        {
            var collider = building.AddComponent<BoxCollider>();
            collider.Center = new Vector3(0f, 0.6f, 0f);
            collider.Size = new Vector3(1f, 1.2f, 1f);
        }

        var p = building.AddComponent<UpgradePanel>();
        p.kind = kind;
        p.objeadi = kind.Column;
        // Without a child of the model name the building itself counts as the model, so the field
        // is not null in either case.
        p.anayapi = building.FindChild(UpgradeNames.Model) ?? building;
        p.insaat = ScaffoldModel.Create(scene, building);

        // The title falls back to the kind's column name when the kind has no title.
        // DefenceUpgrades replaces it after Attach by reading the Panel component from this stored
        // object, so yapiismi must stay the name bar's own object.
        p.yapiismi = kit.NameBar("yapiismi", kind.Title ?? kind.Column).GameObject;
        p.kapatbut = kit.NameBarClose("kapatbut", p, p.butonumukapat);

        p.islemlerpanel = kit.Panel("islemlerpanel", null, 76f);
        // Shares the kit and the action panel with the kind's own additions. Its Actions list is
        // what the loop further down turns into buttons, so entries are only collected here and
        // not yet drawn.
        var members = new BuildingMembers(kit, building, kind, p.islemlerpanel);
        members.AddAction("bilgibuton", "BİLGİ", p, p.BilgiPanelAç);
        members.AddAction("anayukseltbuton", "YÜKSELT", p, p.AnaYükseltPanelAç);
        ObjectMovers.AttachTo(members);

        p.bilgipanel = kit.Panel("bilgipanel", "BİLGİ", 170f);
        p.defansi_txt2 = kit.Text(p.bilgipanel, "defansi_txt2", 0);
        p.simdikiseviye_txt = kit.Text(p.bilgipanel, "simdikiseviye_txt", 1);
        kit.Close(p.bilgipanel, "bilgipanelkapat", p, p.BilgiPanelkapat);

        p.anayukseltpanel = kit.Panel("anayukseltpanel", "YÜKSELT", 250f);
        p.gelecekseviye_txt = kit.Text(p.anayukseltpanel, "gelecekseviye_txt", 0);
        kit.Caption(p.anayukseltpanel, "anayukseltsure", "SÜRE", 1);
        // The duration has a label in this panel and another, yukseltpanelsure_txt2, in the
        // resource panel. They are separate widgets, so code that changes the time has to fill
        // both.
        p.yukseltpanelsure_txt = kit.Value(p.anayukseltpanel, "yukseltpanelsure_txt", 1);
        p.defansi_txt = kit.Text(p.anayukseltpanel, "defansi_txt", 2);
        kit.Action(p.anayukseltpanel, "kaynakyukseltbuton", "KAYNAKLA YÜKSELT", ButtonRole.Confirm, 0, p, p.YükseltPanelAç);
        kit.Action(p.anayukseltpanel, "hemenyukseltacbuton", "HEMEN YÜKSELT", ButtonRole.Barium, 1, p, p.HemenYükseltPanelAç);
        kit.Close(p.anayukseltpanel, "anayukseltpanelkapat", p, p.AnaYükseltPanelkapat);

        p.yukseltpanel = kit.Panel("yukseltpanel", "KAYNAKLA YÜKSELT", 250f);
        kit.Caption(p.yukseltpanel, "yukseltpaneluranyum", "URANYUM", 0);
        p.yukseltgerekliuranyum = kit.Value(p.yukseltpanel, "yukseltgerekliuranyum", 0);
        kit.Caption(p.yukseltpanel, "yukseltpaneltoryum", "TORYUM", 1);
        p.yukseltgereklitoryum = kit.Value(p.yukseltpanel, "yukseltgereklitoryum", 1);
        kit.Caption(p.yukseltpanel, "yukseltpanelsure", "SÜRE", 2);
        p.yukseltpanelsure_txt2 = kit.Value(p.yukseltpanel, "yukseltpanelsure_txt2", 2);
        p.yukseltbuton = kit.Action(p.yukseltpanel, "yukseltbuton", "YÜKSELT", ButtonRole.Confirm, 0, p, p.YüksetBotunDüme);
        kit.Close(p.yukseltpanel, "yukseltpanelkapat", p, p.YükseltPanelkapat);

        p.hemenyukseltpanel = kit.Panel("hemenyukseltpanel", "HEMEN YÜKSELT", 210f);
        kit.Caption(p.hemenyukseltpanel, "hemenyukseltbaryum", "BARYUM", 0);
        p.hemenyukseltgereklibaryum = kit.Value(p.hemenyukseltpanel, "hemenyukseltgereklibaryum", 0);
        p.hemenyukseltbuton = kit.Action(p.hemenyukseltpanel, "hemenyukseltbuton", "YÜKSELT", ButtonRole.Barium, 0, p, p.Hemenyükseltbuton);
        kit.Close(p.hemenyukseltpanel, "hemenyukseltpanelkapat", p, p.HemenYükseltPanelkapat);

        p.hemenbitirpanel = kit.Panel("hemenbitirpanel", "İNŞAAT SÜRÜYOR", 210f);
        kit.Caption(p.hemenbitirpanel, "hemenbitirsure", "KALAN SÜRE", 0);
        // These two labels go to the component's Countdown and not to the panel itself, so
        // Countdown must already exist when AddComponent returns.
        p.Countdown.sayaç_txt = kit.Value(p.hemenbitirpanel, "sayaç_txt", 0);
        kit.Caption(p.hemenbitirpanel, "hemenbitirbaryum", "BARYUM", 1);
        p.Countdown.insaatgereklibaryum = kit.Value(p.hemenbitirpanel, "insaatgereklibaryum", 1);
        kit.Action(p.hemenbitirpanel, "hemenbitirbuton", "HEMEN BİTİR", ButtonRole.Barium, 0, p, p.Hemenbitirbuton);
        kit.Close(p.hemenbitirpanel, "hemenbitirpanelkapat", p, p.Hemenbitirpanelkapat);

        // Must run before the buttons are laid out, since an action added later would get no
        // button. A kind without Members just keeps the common actions.
        kind.Members?.Invoke(members);
        var actions = members.Actions;
        for (var i = 0; i < actions.Count; i++)
        {
            // Splits Width - 16 into equal slots, one per action, and makes each button 16
            // narrower than its slot. With two actions the slots are (Width - 16) / 2 wide, and
            // the last button ends at Width - 16, which leaves the same margin of 16 on both
            // sides. An empty list never reaches the division.
            var x = 16f + (i * ((Width - 16f) / actions.Count));
            var button = scene.CreateButton(actions[i].Name, p.islemlerpanel, x, 16f, ((Width - 16f) / actions.Count) - 16f, Row, actions[i].Text);
            button.OnClick(actions[i].Target, actions[i].Click);
        }

        // Inset by 60 on the left and 120 narrower than the other panels' width, so it is centred
        // over them. The offsets of its text and button are worked out from that same Width - 120
        // and must change with it.
        p.uyarıpaneli = kit.Under<Panel>("uyarıpaneli", Left + 60f, Top + 60f, Width - 120f, 150f);
        p.uyarıpaneli.Color = UiColors.Warning;
        p.uyarıtxt = scene.CreateLabel("uyarıtxt", p.uyarıpaneli, 16f, 20f, Width - 152f, 60f, "", FontSize.Body, TextAlign.Center);
        p.uyarıtxt.Wrap = true;
        var ok = scene.CreateButton("uyarıpanelkapat", p.uyarıpaneli, ((Width - 120f) / 2f) - 60f, 94f, 120f, 40f, "TAMAM");
        ok.OnClick(p, p.Uyarıpanelkapat);
        // Starts hidden with an empty text, so whoever shows the warning must set uyarıtxt as
        // well.
        p.uyarıpaneli.GameObject.Hide();
    }
}
