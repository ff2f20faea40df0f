/*
 * Gives a land plot's cover its yeracal component and the two hidden panels that component opens
 * and closes. Attach makes the purchase panel and the error panel through Under, routes their
 * buttons to the component and stores the panels and changing labels on it. Call it once per
 * cover, since each call adds another component and another pair of panels.
 */
using Toryum.Client.Base.Plots;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>A land plot's cover gets its purchase and its error panel, both children of the cover so an opened plot takes them away.</summary>
public static class PlotPanels
{
    private const float Width = 420f;
    /// <summary>
    /// Centres the panel on the 1280 wide screen: (1280 - 420) / 2 = 430.
    /// </summary>
    private const float Left = (SceneParts.Width - Width) / 2f;
    private const float Top = 220f;

    public static void Attach(GameObject cover, int plot)
    {
        ArgumentNullException.ThrowIfNull(cover);
        var scene = cover.Scene;
        // Every cover has panels of its own; the names carry the cover's so they stay apart from other screens' panels.
        var prefix = cover.Name;
        var y = cover.AddComponent<yeracal>();
        y.yeradi = NumberText.Whole(plot);

        var buy = Under<Panel>(scene, cover, prefix + "satinalpan", Left, Top, Width, 220f);
        buy.Title = "ARAZİ " + NumberText.Whole(plot);
        scene.CreateLabel(prefix + "satinalpanyazi", buy, 16f, 60f, Width - 32f, 30f, "BU ARAZİ AÇILSIN MI?", FontSize.Body, TextAlign.Center);
        scene.CreateLabel(prefix + "barucretetiket", buy, 16f, 100f, 180f, 32f, "BARYUM");
        y.barucrettxt = scene.CreateLabel(prefix + "barucrettxt", buy, 200f, 100f, Width - 216f, 32f, "", FontSize.Body, TextAlign.Right);
        var confirm = scene.CreateButton(prefix + "satinalmabut", buy, 16f, 156f, (Width - 48f) / 2f, 44f, "SATIN AL", ButtonRole.Barium);
        confirm.OnClick(y, y.satinalmabut);
        // Cancel and the corner close button run the same method, so both ways out leave the same
        // state.
        var cancel = scene.CreateButton(prefix + "satinalpankapatbuton", buy, 32f + ((Width - 48f) / 2f), 156f, (Width - 48f) / 2f, 44f, "İPTAL", ButtonRole.Danger);
        cancel.OnClick(y, y.satinalpankapat);
        scene.CreateCloseButton(prefix + "satinalpankapat", buy).OnClick(y, y.satinalpankapat);
        buy.GameObject.Hide();
        y.satinalpan = buy.GameObject;

        // Inset by 20 on the left, top and right of the purchase panel: it starts at 450, 240 and
        // is 380 wide, so the two overlap when both are open.
        var error = Under<Panel>(scene, cover, prefix + "hatapan", Left + 20f, Top + 20f, Width - 40f, 160f);
        error.Color = UiColors.Warning;
        y.hatapan_text = scene.CreateLabel(prefix + "hatapan_text", error, 16f, 20f, Width - 72f, 60f, "", FontSize.Body, TextAlign.Center);
        y.hatapan_text.Wrap = true;
        scene.CreateButton(prefix + "hatapankapat", error, ((Width - 40f) / 2f) - 60f, 100f, 120f, 40f, "TAMAM").OnClick(y, y.hatapankapat);
        error.GameObject.Hide();
        y.hatapan = error.GameObject;
    }

    /// <summary>
    /// The widget is created without a parent widget, so x and y are given in screen coordinates,
    /// and only then attached to the cover, which is a plain game object and not a widget. That
    /// link ties the panel's lifetime and visibility to the cover.
    /// </summary>
    private static T Under<T>(Scene scene, GameObject cover, string name, float x, float y, float width, float height)
        where T : Widget, new()
    {
        var widget = scene.CreateWidget<T>(name, null, x, y, width, height);
        widget.GameObject.SetParent(cover);
        return widget;
    }
}
