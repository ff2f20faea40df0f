using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared;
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
    private const float Left = 400f;
    private const float Top = 200f;
    private const float Width = 480f;
    private const float Row = 44f;
    private const float FirstLine = 56f;

    public static void Attach(GameObject building, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(building);
        var scene = building.Scene;
        if (building.GetComponent<Collider>() is null)
        {
            var collider = building.AddComponent<BoxCollider>();
            collider.Center = new Vector3(0f, 0.6f, 0f);
            collider.Size = new Vector3(1f, 1.2f, 1f);
        }

        var p = building.AddComponent<UpgradePanel>();
        p.kind = kind;
        p.objeadi = kind.Column();
        p.anayapi = building.FindChild(UpgradeNames.Model) ?? building;
        p.insaat = ScaffoldModel.Create(scene, building);

        p.yapiismi = Under<Label>(scene, building, "yapiismi", Left, Top - 52f, Width - 56f, 44f).GameObject;
        var name = p.yapiismi.GetComponent<Label>()!;
        name.Text = UpgradeNames.Title(kind);
        name.FontSize = FontSize.Title;
        name.TextAlign = TextAlign.Center;
        p.yapiismi.Hide();
        p.kapatbut = Under<Button>(scene, building, "kapatbut", Left + Width - 44f, Top - 48f, 40f, 40f);
        p.kapatbut.Text = "×";
        p.kapatbut.Role = ButtonRole.Danger;
        p.kapatbut.OnClick(p, p.butonumukapat);
        p.kapatbut.GameObject.Hide();

        p.islemlerpanel = Panel(scene, building, "islemlerpanel", null, 76f);
        var actions = new List<(string Name, string Text, Component Target, Action Click)>
        {
            ("bilgibuton", "BİLGİ", p, p.BilgiPanelAç),
            ("anayukseltbuton", "YÜKSELT", p, p.AnaYükseltPanelAç),
        };

        p.bilgipanel = Panel(scene, building, "bilgipanel", "BİLGİ", 170f);
        p.defansi_txt2 = Text(scene, p.bilgipanel, "defansi_txt2", 0);
        p.simdikiseviye_txt = Text(scene, p.bilgipanel, "simdikiseviye_txt", 1);
        Close(scene, p.bilgipanel, "bilgipanelkapat", p, p.BilgiPanelkapat);

        p.anayukseltpanel = Panel(scene, building, "anayukseltpanel", "YÜKSELT", 250f);
        p.gelecekseviye_txt = Text(scene, p.anayukseltpanel, "gelecekseviye_txt", 0);
        Caption(scene, p.anayukseltpanel, "anayukseltsure", "SÜRE", 1);
        p.yukseltpanelsure_txt = Value(scene, p.anayukseltpanel, "yukseltpanelsure_txt", 1);
        p.defansi_txt = Text(scene, p.anayukseltpanel, "defansi_txt", 2);
        Action(scene, p.anayukseltpanel, "kaynakyukseltbuton", "KAYNAKLA YÜKSELT", ButtonRole.Confirm, 0, p, p.YükseltPanelAç);
        Action(scene, p.anayukseltpanel, "hemenyukseltacbuton", "HEMEN YÜKSELT", ButtonRole.Barium, 1, p, p.HemenYükseltPanelAç);
        Close(scene, p.anayukseltpanel, "anayukseltpanelkapat", p, p.AnaYükseltPanelkapat);

        p.yukseltpanel = Panel(scene, building, "yukseltpanel", "KAYNAKLA YÜKSELT", 250f);
        Caption(scene, p.yukseltpanel, "yukseltpaneluranyum", "URANYUM", 0);
        p.yukseltgerekliuranyum = Value(scene, p.yukseltpanel, "yukseltgerekliuranyum", 0);
        Caption(scene, p.yukseltpanel, "yukseltpaneltoryum", "TORYUM", 1);
        p.yukseltgereklitoryum = Value(scene, p.yukseltpanel, "yukseltgereklitoryum", 1);
        Caption(scene, p.yukseltpanel, "yukseltpanelsure", "SÜRE", 2);
        p.yukseltpanelsure_txt2 = Value(scene, p.yukseltpanel, "yukseltpanelsure_txt2", 2);
        p.yukseltbuton = Action(scene, p.yukseltpanel, "yukseltbuton", "YÜKSELT", ButtonRole.Confirm, 0, p, p.YüksetBotunDüme);
        Close(scene, p.yukseltpanel, "yukseltpanelkapat", p, p.YükseltPanelkapat);

        p.hemenyukseltpanel = Panel(scene, building, "hemenyukseltpanel", "HEMEN YÜKSELT", 210f);
        Caption(scene, p.hemenyukseltpanel, "hemenyukseltbaryum", "BARYUM", 0);
        p.hemenyukseltgereklibaryum = Value(scene, p.hemenyukseltpanel, "hemenyukseltgereklibaryum", 0);
        p.hemenyukseltbuton = Action(scene, p.hemenyukseltpanel, "hemenyukseltbuton", "YÜKSELT", ButtonRole.Barium, 0, p, p.Hemenyükseltbuton);
        Close(scene, p.hemenyukseltpanel, "hemenyukseltpanelkapat", p, p.HemenYükseltPanelkapat);

        p.hemenbitirpanel = Panel(scene, building, "hemenbitirpanel", "İNŞAAT SÜRÜYOR", 210f);
        Caption(scene, p.hemenbitirpanel, "hemenbitirsure", "KALAN SÜRE", 0);
        p.Countdown.sayaç_txt = Value(scene, p.hemenbitirpanel, "sayaç_txt", 0);
        Caption(scene, p.hemenbitirpanel, "hemenbitirbaryum", "BARYUM", 1);
        p.Countdown.insaatgereklibaryum = Value(scene, p.hemenbitirpanel, "insaatgereklibaryum", 1);
        Action(scene, p.hemenbitirpanel, "hemenbitirbuton", "HEMEN BİTİR", ButtonRole.Barium, 0, p, p.Hemenbitirbuton);
        Close(scene, p.hemenbitirpanel, "hemenbitirpanelkapat", p, p.Hemenbitirpanelkapat);

        Members(scene, building, kind, p.islemlerpanel, actions);
        for (var i = 0; i < actions.Count; i++)
        {
            var (buttonName, text, target, click) = actions[i];
            var x = 16f + (i * ((Width - 16f) / actions.Count));
            var button = scene.CreateButton(buttonName, p.islemlerpanel, x, 16f, ((Width - 16f) / actions.Count) - 16f, Row, text);
            button.OnClick(target, click);
        }

        p.uyarıpaneli = Under<Panel>(scene, building, "uyarıpaneli", Left + 60f, Top + 60f, Width - 120f, 150f);
        p.uyarıpaneli.Color = UiColors.Warning;
        p.uyarıtxt = scene.CreateLabel("uyarıtxt", p.uyarıpaneli, 16f, 20f, Width - 152f, 60f, "", FontSize.Body, TextAlign.Center);
        p.uyarıtxt.Wrap = true;
        var ok = scene.CreateButton("uyarıpanelkapat", p.uyarıpaneli, ((Width - 120f) / 2f) - 60f, 94f, 120f, 40f, "TAMAM");
        ok.OnClick(p, p.Uyarıpanelkapat);
        p.uyarıpaneli.GameObject.Hide();
    }

    /// <summary>The member's own panels and the buttons that open them from the action panel.</summary>
    private static void Members(Scene scene, GameObject building, BuildingKind kind, Panel actionPanel, List<(string, string, Component, Action)> actions)
    {
        switch (kind)
        {
            case BuildingKind.karargah:
            case BuildingKind.depo:
                var c = building.AddComponent<CapacityPanel>();
                c.kind = kind;
                c.islemlerpanel = actionPanel;
                var isHq = kind == BuildingKind.karargah;
                c.bilgipanel = Panel(scene, building, isHq ? "karargahbilgipanel" : "depobilgipanel", "KAPASİTE", 170f);
                Caption(scene, c.bilgipanel, "kapasiteuretiket", "URANYUM", 0);
                c.kapasiteurtxt = Value(scene, c.bilgipanel, "kapasiteurtxt", 0);
                Caption(scene, c.bilgipanel, "kapasitetoretiket", "TORYUM", 1);
                c.kapasitetortxt = Value(scene, c.bilgipanel, "kapasitetortxt", 1);
                Close(scene, c.bilgipanel, "kapasitepanelkapat", c, isHq ? c.KarargahbilgiPaneliKapat : c.DepobilgiPaneliKapat);
                actions.Add(("kapasitebuton", "KAPASİTE", c, isHq ? c.KarargahbilgiPaneliAç : c.DepobilgiPaneliAç));
                break;
            case BuildingKind.gelistirmehan:
                var d = building.AddComponent<DevelopmentPanels>();
                d.islemlerpanel = actionPanel;
                d.askergelistirpanel = Panel(scene, building, "askergelistirpanel", "ASKER GELİŞTİR", 420f);
                Close(scene, d.askergelistirpanel, "askergelistirpanelkapat", d, d.AskergeliştirpanelKapat);
                d.gelistirpanel = Panel(scene, building, "gelistirpanel", "GELİŞTİR", 300f);
                Action(scene, d.gelistirpanel, "hemengelistiracbuton", "HEMEN GELİŞTİR", ButtonRole.Barium, 0, d, d.HemengeliştirPaneliAç);
                Close(scene, d.gelistirpanel, "gelistirpanelkapat", d, d.GeliştirmePaneliKapat);
                d.hemengelistirpanel = Panel(scene, building, "hemengelistirpanel", "HEMEN GELİŞTİR", 250f);
                Close(scene, d.hemengelistirpanel, "hemengelistirpanelkapat", d, d.HemengeliştirPaneliKapat);
                actions.Add(("askergelistirbuton", "GELİŞTİR", d, d.AskergeliştirPanelAç));
                break;
            case BuildingKind.askerhan:
                var a = building.AddComponent<ProductionPanel>();
                a.islemlerpanel = actionPanel;
                a.askerpanel = Panel(scene, building, "askerpanel", "ASKER ÜRET", 420f);
                Close(scene, a.askerpanel, "askerpanelkapat", a, a.AskerüretPanelKapat);
                actions.Add(("askeruretbuton", "ASKER ÜRET", a, a.AskerüretPanelAç));
                break;
            case BuildingKind.kisla:
                var r = building.AddComponent<RosterPanel>();
                r.islemlerpanel = actionPanel;
                var roster = Panel(scene, building, "birliklerim", "BİRLİKLERİM", 420f);
                r.birliklerim = roster.GameObject;
                Close(scene, roster, "birliklerimkapat", r, r.BirliklerimPanelKapat);
                actions.Add(("birliklerimbuton", "BİRLİKLERİM", r, r.BirliklerimPanelAç));
                break;
            default:
                break;
        }
    }

    private static T Under<T>(Scene scene, GameObject building, string name, float x, float y, float width, float height)
        where T : Widget, new()
    {
        var widget = scene.CreateWidget<T>(name, null, x, y, width, height);
        widget.GameObject.SetParent(building);
        return widget;
    }

    /// <summary>A hidden panel of the building, with a title bar when <paramref name="title"/> is given.</summary>
    private static Panel Panel(Scene scene, GameObject building, string name, string? title, float height)
    {
        var panel = Under<Panel>(scene, building, name, Left, Top, Width, height);
        panel.Title = title;
        panel.GameObject.Hide();
        return panel;
    }

    private static float LineY(int line) => FirstLine + (line * 38f);

    private static Label Text(Scene scene, Panel panel, string name, int line) =>
        scene.CreateLabel(name, panel, 16f, LineY(line), Width - 32f, 32f);

    private static void Caption(Scene scene, Panel panel, string name, string text, int line) =>
        scene.CreateLabel(name, panel, 16f, LineY(line), 180f, 32f, text);

    private static Label Value(Scene scene, Panel panel, string name, int line) =>
        scene.CreateLabel(name, panel, 200f, LineY(line), Width - 216f, 32f, "", FontSize.Body, TextAlign.Right);

    /// <summary>One of up to two wide buttons along the panel's bottom edge.</summary>
    private static Button Action(Scene scene, Panel panel, string name, string text, ButtonRole role, int slot, Component target, Action click)
    {
        var width = (Width - 48f) / 2f;
        var button = scene.CreateButton(name, panel, 16f + (slot * (width + 16f)), panel.Size.Y - Row - 16f, width, Row, text, role);
        button.OnClick(target, click);
        return button;
    }

    private static void Close(Scene scene, Panel panel, string name, Component target, Action click) =>
        scene.CreateCloseButton(name, panel).OnClick(target, click);
}
