using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>Panel pieces shared by the event and mission buildings: widgets kept as children of the building, in screen space.</summary>
internal static class LandmarkPanels
{
    public const float ActionLeft = 400f;
    public const float ActionTop = 200f;
    public const float ActionWidth = 480f;
    public const float WideLeft = 170f;
    public const float WideTop = 40f;
    public const float WideWidth = 940f;
    public const float WideHeight = 540f;

    /// <summary>The big panels cover the building's name and × that stay shown behind them.</summary>
    public static readonly Color Opaque = UiColors.Panel.WithAlpha(1f);

    public static T Under<T>(Scene scene, GameObject building, string name, float x, float y, float width, float height)
        where T : Widget, new()
    {
        var widget = scene.CreateWidget<T>(name, null, x, y, width, height);
        widget.GameObject.SetParent(building);
        return widget;
    }

    /// <summary>The building's name over its action panel, the panel with one wide button, and the ×; all hidden.</summary>
    public static (GameObject Name, Panel Actions, Button Close, Button Open) ActionPanel(
        Scene scene, GameObject building, string title, string openName, string openText, Component target, Action open, Action close)
    {
        var kit = new PanelKit(scene, building);
        var name = kit.NameBar("yapiismi", title);
        var closeButton = kit.NameBarClose("kapatbut", target, close);

        var actions = Under<Panel>(scene, building, "islemlerpanel", ActionLeft, ActionTop, ActionWidth, 76f);
        var openButton = scene.CreateButton(openName, actions, 16f, 16f, ActionWidth - 32f, 44f, openText, ButtonRole.Confirm);
        openButton.OnClick(target, open);
        actions.GameObject.Hide();
        return (name.GameObject, actions, closeButton, openButton);
    }

    /// <summary>A large hidden panel with a title and its ×.</summary>
    public static Panel Wide(Scene scene, GameObject building, string name, string title, Component target, Action close)
    {
        var panel = Under<Panel>(scene, building, name, WideLeft, WideTop, WideWidth, WideHeight);
        panel.Title = title;
        panel.Color = Opaque;
        scene.CreateCloseButton(name + "kapat", panel).OnClick(target, close);
        panel.GameObject.Hide();
        return panel;
    }

    /// <summary>A coloured round mark and an amount beside it; returns the amount's label.</summary>
    public static Label Amount(Scene scene, Widget parent, string name, float x, float y, float width, Color color, string text = "")
    {
        var icon = scene.CreateImage(name + "ikon", parent, x, y + 7f, 22f, 22f, color);
        icon.CornerRadius = 11f;
        icon.BlocksPointer = false;
        var label = scene.CreateLabel(name, parent, x + 30f, y, width - 30f, 36f, text, FontSize.Body);
        label.Color = color;
        return label;
    }
}
