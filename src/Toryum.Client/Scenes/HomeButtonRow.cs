/*
 * Creates the six buttons along the bottom of the home screen, which call Botonİşlemleri to open
 * its panels, and the two zoom buttons, which call the camera's zoom. Build stores nothing; the
 * buttons are later found by name, as GuideArrows does with "marketac" and "pvpmodac".
 */
using Toryum.Client.Account.Camera;
using Toryum.Client.Account.Home;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The home screen's bottom bar of modal openers and the camera's zoom buttons at the right edge.</summary>
public static class HomeButtonRow
{
    private const float RowY = 636f;
    private const float RowButtonWidth = 190f;
    private const float RowButtonHeight = 68f;
    /// <summary>
    /// One step for both directions; the minus button passes it negated.
    /// </summary>
    private const float ZoomStep = 5f;

    public static void Build(Scene scene, Botonİşlemleri b, kamerazoom zoom)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(zoom);
        (string Name, string Text, Action Open)[] row =
        [
            ("marketac", "Market", b.Market_Panelini_Aç_kapat),
            ("saldirac", "Saldırı", b.saldirpanelac),
            ("pvpmodac", "Korsanlar", b.pvpmodpanelaç),
            ("sosyalac", "Sosyal", b.sosyalpanelaç),
            ("envanterac", "Envanter", b.EnvanterpanelAç),
            ("ayarlarac", "Ayarlar", b.AyarlarpanelAç),
        ];
        // Shares the free width equally between the buttons and both edges. On a screen 1280 wide,
        // six buttons take 1140, so the seven gaps are 140 / 7 = 20 each.
        var gap = (SceneParts.Width - (row.Length * RowButtonWidth)) / (row.Length + 1);
        for (var i = 0; i < row.Length; i++)
        {
            var x = gap + (i * (RowButtonWidth + gap));
            // Colours go by position, so reordering the row also moves the danger and confirm
            // looks.
            var role = i == 1 ? ButtonRole.Danger : i == 0 ? ButtonRole.Confirm : ButtonRole.Neutral;
            scene.CreateButton(row[i].Name, null, x, RowY, RowButtonWidth, RowButtonHeight, row[i].Text, role).OnClick(b, row[i].Open);
        }

        scene.CreateButton("zoomyakin", null, SceneParts.Width - 76f, 300f, 56f, 56f, "+").OnClick(zoom, () => zoom.zoom(ZoomStep));
        scene.CreateButton("zoomuzak", null, SceneParts.Width - 76f, 366f, 56f, 56f, "–").OnClick(zoom, () => zoom.zoom(-ZoomStep));
    }
}
