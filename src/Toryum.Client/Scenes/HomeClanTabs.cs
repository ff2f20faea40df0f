/*
 * Creates the six tab panels of the clan member view and fills them, leaving the member list
 * visible and the other five hidden. Build first stores the panels on the klanbuton, then runs the
 * builders, which find their own panel and their neighbours through it. The member and request
 * lists each get a fixed number of hidden rows, passed to their component as parallel arrays with
 * one index per row. Donations, settings and the market are delegated to HomeClanMoney, and the
 * member cards to HomeClanActions.
 */
using System.Globalization;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The member view's six tabs: members with their action panels, chat, join requests, donations, settings and market.</summary>
public static class HomeClanTabs
{
    private const float RowHeight = 34f;
    private const float RowStep = 38f;

    /// <summary>
    /// The panels come before their contents because the builders cross-reference them:
    /// BuildRequests copies b.uyelerpanel and BuildDonations copies b.ayarlarpanel. Calling a
    /// builder earlier would store a reference that is not yet set.
    /// </summary>
    public static void Build(Scene scene, Panel member, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        var members = HomeClan.Area(scene, "uyelerpanel", member);
        b.uyelerpanel = members.GameObject;
        b.sohbetpanel = Hidden(HomeClan.Area(scene, "sohbetpanel", member));
        b.istekpanel = Hidden(HomeClan.Area(scene, "istekpanel", member));
        b.bagispanel = Hidden(HomeClan.Area(scene, "bagispanel", member));
        b.ayarlarpanel = Hidden(HomeClan.Area(scene, "klanayarlarpanel", member));
        b.marketpanel = Hidden(HomeClan.Area(scene, "klanmarketpanel", member));

        BuildRequests(scene, b);
        HomeClanMoney.BuildDonations(scene, b);
        HomeClanMoney.BuildSettings(scene, b);
        HomeClanMoney.BuildMarket(scene, b);
        // Runs last so that the action cards it adds under member are created after the tabs and
        // lie over them.
        BuildMembers(scene, members, member, b);
    }

    /// <summary>
    /// Returns the GameObject rather than the Panel because klanbuton stores tabs that way; the
    /// builders get the Panel back with GetComponent.
    /// </summary>
    private static GameObject Hidden(Panel panel)
    {
        panel.GameObject.Hide();
        return panel.GameObject;
    }

    private static void BuildMembers(Scene scene, Panel area, Panel member, klanbuton b)
    {
        var list = area.GameObject.AddComponent<klanuyelervericekme>();
        list.klanpanel = member.GameObject;
        HomeClan.Header(scene, "klanuyebaslik", area, 0f, ("#", 10f, 40f), ("OYUNCU", 60f, 360f), ("SEVİYE", 430f, 120f), ("KALKAN", 560f, 140f), ("ROL", 710f, 160f));
        // The view begins 30 down, below the header, and gives up the same 30 in height so that it
        // still ends at the tab's edge. Its content is Rows * 38 high, enough for each prepared
        // row.
        var view = scene.CreateScrollView("klanuyelistesi", area, 0f, 30f, HomeClan.TabWidth, HomeClan.TabHeight - 30f, klanuyelervericekme.Rows * RowStep);
        var rows = new List<GameObject>();
        // Columns are number, name, level, shield and role, in that order; the final tuple relies
        // on it.
        var texts = new List<Label>[5];
        for (var c = 0; c < texts.Length; c++)
        {
            texts[c] = [];
        }

        for (var i = 0; i < klanuyelervericekme.Rows; i++)
        {
            var n = "klanuye" + i.ToString(CultureInfo.InvariantCulture);
            // The whole row is a button, since a press anywhere on it selects the member. At a
            // step of 38 and a height of 34, row 3 covers 114 to 142 + 6 = 148.
            var row = scene.CreateButton(n, view.Content, 0f, i * RowStep, 880f, RowHeight);
            // A fresh variable per pass keeps the row's own number in the handler; i would have
            // moved on to Rows by the time of a press.
            var index = i;
            row.OnClick(list, () => list.uyeclick(index));
            texts[0].Add(HomeClan.RowText(scene, n + "sira", row, 10f, 40f));
            texts[1].Add(HomeClan.RowText(scene, n + "adi", row, 60f, 360f));
            texts[2].Add(HomeClan.RowText(scene, n + "seviye", row, 430f, 120f));
            texts[3].Add(HomeClan.RowText(scene, n + "kalkan", row, 560f, 140f));
            texts[4].Add(HomeClan.RowText(scene, n + "yetk", row, 710f, 160f));
            row.GameObject.Hide();
            rows.Add(row.GameObject);
        }

        list.rows = [.. rows];
        (list.sira, list.adi, list.seviye, list.kalkan, list.yetk) = ([.. texts[0]], [.. texts[1]], [.. texts[2]], [.. texts[3]], [.. texts[4]]);
        // Called once the rows are in place, with list passed along so that the cards can be
        // stored on the same component that handles the row presses.
        HomeClanActions.Build(scene, member, list, b);
    }

    /// <summary>
    /// Needs b.istekpanel and b.uyelerpanel to be set. It follows the layout of BuildMembers with
    /// four columns, and leaves the space right of 630 for the two answers.
    /// </summary>
    private static void BuildRequests(Scene scene, klanbuton b)
    {
        var area = b.istekpanel!.GetComponent<Panel>()!;
        var requests = area.GameObject.AddComponent<klanisteklerim>();
        requests.uyelerpanel = b.uyelerpanel;
        requests.klanpanel = area.GameObject.Parent;
        HomeClan.Header(scene, "klanistekbaslik", area, 0f, ("#", 10f, 40f), ("OYUNCU", 60f, 320f), ("SEVİYE", 390f, 110f), ("KALKAN", 510f, 120f));
        var view = scene.CreateScrollView("klanisteklistesi", area, 0f, 30f, HomeClan.TabWidth, HomeClan.TabHeight - 30f, klanisteklerim.Rows * RowStep);
        var rows = new List<GameObject>();
        var texts = new List<Label>[4];
        for (var c = 0; c < texts.Length; c++)
        {
            texts[c] = [];
        }

        for (var i = 0; i < klanisteklerim.Rows; i++)
        {
            var n = "klanistek" + i.ToString(CultureInfo.InvariantCulture);
            // A plain panel instead of a button: the row itself does nothing on a press, and only
            // its two buttons act. It is given a colour and rounded corners here.
            var row = scene.CreatePanel(n, view.Content, 0f, i * RowStep, 880f, RowHeight);
            row.Color = UiColors.Neutral;
            row.CornerRadius = 8f;
            texts[0].Add(HomeClan.RowText(scene, n + "sira", row, 10f, 40f));
            texts[1].Add(HomeClan.RowText(scene, n + "adi", row, 60f, 320f));
            texts[2].Add(HomeClan.RowText(scene, n + "seviye", row, 390f, 110f));
            texts[3].Add(HomeClan.RowText(scene, n + "kalkan", row, 510f, 120f));
            var index = i;
            // Accepting and refusing share the one captured index, so both act on the row they
            // stand in. The buttons span 650 to 760 and 766 to 876, within the row's 880.
            scene.CreateButton(n + "kabul", row, 650f, 3f, 110f, 28f, "KABUL", ButtonRole.Confirm).OnClick(requests, () => requests.uyeclick(index));
            scene.CreateButton(n + "red", row, 766f, 3f, 110f, 28f, "REDDET", ButtonRole.Danger).OnClick(requests, () => requests.uyeclicksil(index));
            row.GameObject.Hide();
            rows.Add(row.GameObject);
        }

        requests.rows = [.. rows];
        (requests.sira, requests.adi, requests.seviye, requests.kalkan) = ([.. texts[0]], [.. texts[1]], [.. texts[2]], [.. texts[3]]);
        // The warning belongs to this tab's area, so it disappears with the tab when another one
        // is shown.
        var (panel, text, close) = HomeClan.Warning(scene, "klanistekhata", area);
        requests.hatapanel = panel.GameObject;
        requests.hatapaneltext = text;
        close.OnClick(requests, requests.hatapanelkapat);
    }
}
