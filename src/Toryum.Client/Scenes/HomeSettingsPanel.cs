/*
 * Puts the log-out button into the settings modal and connects it to a cıkısbuton component that
 * lives on the button's own object.
 */
using Toryum.Client.Account.Home;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The settings panel's contents: the log-out button.</summary>
public static class HomeSettingsPanel
{
    public static void Build(Scene scene, Panel settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Centred in the modal at (940 - 320) / 2 = 310, ending at 484 of its 520 height.
        var logout = scene.CreateButton("cıkısbuton", settings, (HomeModal.Width - 320f) / 2f, 420f, 320f, 64f, "Çıkış Yap", ButtonRole.Danger);
        var leave = logout.GameObject.AddComponent<cıkısbuton>();
        logout.OnClick(leave, leave.cikis);
    }
}
