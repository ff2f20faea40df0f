/*
 * Lays out one button per row of the pirate level table and hands the buttons to a single
 * component on the panel. Each button starts disabled under a dark lock panel. Buttons and locks
 * are added to two lists in loop order, so index k means the same level in both.
 */
using System.Globalization;
using Toryum.Client.Army.Pirates;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes;

/// <summary>The home scene's pirate panel: ten base buttons in two rows, each locked until the player's level reaches it.</summary>
public static class PiratePanel
{
    private static readonly Color lockColour = new(0.05f, 0.06f, 0.08f, 0.75f);

    public static void Build(Scene scene, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(panel);
        var bases = panel.GameObject.AddComponent<pvpmodpanelislem>();
        scene.CreateLabel("pvpaciklama", panel, 0f, 60f, panel.Size.X, 30f, "Her seviye yeni bir korsan üssü açar.", FontSize.Body, TextAlign.Center);
        const float Width = 160f;
        const float Height = 150f;
        // Five columns leave six equal gaps: a panel 1100 wide gives (1100 - 800) / 6 = 50, so
        // columns start at 50, 260, 470 and so on.
        var gap = (panel.Size.X - (5 * Width)) / 6f;
        for (var k = 0; k < PirateLevelTable.Count; k++)
        {
            // The click handler captures this copy; capturing k itself would make every button
            // pass the loop's final value.
            var level = k;
            var x = gap + ((k % 5) * (Width + gap));
            var y = 110f + ((k / 5) * (Height + 30f));
            var row = PirateLevelTable.Rows[k];
            var button = scene.CreateButton("pvp" + k.ToString(CultureInfo.InvariantCulture), panel, x, y, Width, Height, row.Name, ButtonRole.Danger);
            button.Interactable = false;
            button.OnClick(bases, () => bases.pvp(level));
            scene.CreateLabel("pvpseviye" + k.ToString(CultureInfo.InvariantCulture), button, 0f, 100f, Width, 30f, "Seviye " + PirateLevelTable.Shown(k), FontSize.Small, TextAlign.Center);
            var locked = scene.CreatePanel("pvpkilit" + k.ToString(CultureInfo.InvariantCulture), button, 0f, 0f, Width, Height);
            locked.Color = lockColour;
            locked.BlocksPointer = false;
            scene.CreateLabel("pvpkilityazi" + k.ToString(CultureInfo.InvariantCulture), locked, 0f, 14f, Width, 30f, "KİLİTLİ", FontSize.Body, TextAlign.Center);
            bases.pvpbut.Add(button);
            bases.pvpkilit.Add(locked.GameObject);
        }
    }
}
