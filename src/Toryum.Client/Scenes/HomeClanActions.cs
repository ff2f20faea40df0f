/*
 * Builds the cards of actions that belong to the clan member list, along with the leader's
 * confirmation for handing over the lead. Build puts a component on each role's card, gives it the
 * objects it works on and binds the card's buttons to its methods. Card and Action supply the
 * shared layout. The finished cards start hidden and go to the list component, which holds the
 * references needed to show them.
 */
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The action panels a press on a member row opens: the leader's, the officer's and the plain member's, and the hand-over confirmation.</summary>
public static class HomeClanActions
{
    private const float PanelWidth = 360f;
    private const float ButtonWidth = 300f;
    private const float Step = 48f;

    /// <summary>
    /// Reads b.klantext and b.uyelerpanel while it runs, so both must be set on b before the call;
    /// a later assignment there does not reach these components.
    /// </summary>
    public static void Build(Scene scene, Panel member, klanuyelervericekme list, klanbuton b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(b);
        // The count passed to Card must equal the number of Action calls below, whose indexes run
        // from 0 to count - 1. A seventh button here would need 7, or it would hang over the
        // card's lower edge.
        var leaderPanel = Card(scene, member, "klanyoneticiislempanel", "YÖNETİCİ İŞLEMLERİ", 6);
        var leader = leaderPanel.GameObject.AddComponent<klanyoneticiislem>();
        leader.yoneticipanel = leaderPanel.GameObject;
        leader.klanadi_text = b.klantext;
        leader.uyelerpanel = b.uyelerpanel;
        leader.klanpanel = member.GameObject;
        Action(scene, leaderPanel, "yoneticicikar", 0, "KLANDAN ÇIKAR", ButtonRole.Danger).OnClick(leader, leader.klandancikarbut);
        Action(scene, leaderPanel, "yoneticiyetkiliyap", 1, "YETKİLİ YAP").OnClick(leader, leader.yetkiliyapbut);
        Action(scene, leaderPanel, "yoneticiyetkial", 2, "YETKİYİ AL").OnClick(leader, leader.yetkiAlbut);
        Action(scene, leaderPanel, "yoneticidevret", 3, "LİDERLİĞİ DEVRET", ButtonRole.Barium).OnClick(leader, leader.klandevretpanelac);
        Action(scene, leaderPanel, "yoneticiarkadas", 4, "ARKADAŞ EKLE", ButtonRole.Confirm).OnClick(leader, leader.arkadasekle);
        Action(scene, leaderPanel, "yoneticivazgec", 5, "VAZGEÇ").OnClick(leader, leader.vazgeçbut);

        // Parented to member rather than to the leader's card, so hiding that card does not hide
        // the confirmation with it. The label stays empty here and wraps, because its text is only
        // supplied at run time.
        var handOver = scene.CreateCentredPanel("devretpanel", member, 480f, 220f, "LİDERLİĞİ DEVRET");
        handOver.Color = HomeClan.Solid;
        leader.devretpanel = handOver.GameObject;
        leader.devredilenoyuncu = scene.CreateLabel("devredilenoyuncu", handOver, 20f, 54f, 440f, 80f, "", FontSize.Body, TextAlign.Center);
        leader.devredilenoyuncu.Wrap = true;
        scene.CreateButton("devretevet", handOver, 70f, 150f, 150f, 48f, "DEVRET", ButtonRole.Barium).OnClick(leader, leader.klandevretbut);
        scene.CreateButton("devrethayir", handOver, 260f, 150f, 150f, 48f, "VAZGEÇ", ButtonRole.Danger).OnClick(leader, leader.klandevretpanelkapa);
        handOver.GameObject.Hide();

        // The shift of 40 moves this card right and down by the same amount, off the centred
        // column that the other two cards share.
        var officerPanel = Card(scene, member, "klanyetkiliislempanel", "YETKİLİ İŞLEMLERİ", 3, 40f);
        var officer = officerPanel.GameObject.AddComponent<klanyetkiliislem>();
        officer.yetkilipanel = officerPanel.GameObject;
        officer.uyelerpanel = b.uyelerpanel;
        officer.klanpanel = member.GameObject;
        Action(scene, officerPanel, "yetkilicikar", 0, "KLANDAN ÇIKAR", ButtonRole.Danger).OnClick(officer, officer.klandancikarbut);
        Action(scene, officerPanel, "yetkiliarkadas", 1, "ARKADAŞ EKLE", ButtonRole.Confirm).OnClick(officer, officer.arkadasekle);
        Action(scene, officerPanel, "yetkilikapat", 2, "VAZGEÇ").OnClick(officer, officer.kapat);

        var memberPanel = Card(scene, member, "klanuyeislempanel", "ÜYE İŞLEMLERİ", 2);
        var plain = memberPanel.GameObject.AddComponent<klanuyeislemleri>();
        plain.uyepanel = memberPanel.GameObject;
        Action(scene, memberPanel, "uyearkadas", 0, "ARKADAŞ EKLE", ButtonRole.Confirm).OnClick(plain, plain.arkadasekle);
        Action(scene, memberPanel, "uyekapat", 1, "VAZGEÇ").OnClick(plain, plain.kapat);

        list.klanyoneticiislempanel = leaderPanel.GameObject;
        list.klanyetkiliislempanel = officerPanel.GameObject;
        list.klanuyeislempanel = memberPanel.GameObject;
    }

    private static Panel Card(Scene scene, Panel member, string name, string title, int buttons, float shift = 0f)
    {
        // Six buttons give 16 + 288 = 304 below the title bar. The last one ends at 10 + 5 * 48 +
        // 40 = 290, which leaves a margin of 14 for any count.
        var height = Panel.TitleBarHeight + 16f + (buttons * Step);
        var panel = scene.CreatePanel(name, member, ((member.Size.X - PanelWidth) / 2f) + shift, 96f + shift, PanelWidth, height, title);
        panel.Color = HomeClan.Solid;
        panel.GameObject.Hide();
        return panel;
    }

    /// <summary>
    /// Centres the button with (360 - 300) / 2 = 30 on each side; a step of 48 and a height of 40
    /// leave 8 between neighbours.
    /// </summary>
    private static Button Action(Scene scene, Panel panel, string name, int index, string text, ButtonRole role = ButtonRole.Neutral) =>
        scene.CreateButton(name, panel, (PanelWidth - ButtonWidth) / 2f, Panel.TitleBarHeight + 10f + (index * Step), ButtonWidth, 40f, text, role);
}
