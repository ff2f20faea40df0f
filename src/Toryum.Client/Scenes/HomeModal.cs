using Toryum.Client.Account.Home;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The home screen's modal panels: one size and place, a title and a × bound to the panel's closer.</summary>
public static class HomeModal
{
    public const float Width = 940f;
    public const float Height = 520f;
    public const float Top = 40f;

    /// <summary>A hidden modal panel; the home buttons open it under the global lock and <paramref name="close"/> frees it.</summary>
    public static Panel Create(Scene scene, string name, string title, Botonİşlemleri b, Action close)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var panel = scene.CreatePanel(name, null, (SceneParts.Width - Width) / 2f, Top, Width, Height, title);
        scene.CreateCloseButton(name + "kapat", panel).OnClick(b, close);
        panel.GameObject.Hide();
        return panel;
    }
}
