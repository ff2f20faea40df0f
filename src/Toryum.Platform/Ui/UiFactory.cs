using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>
/// Short ways for scene builders to make widgets: each makes an object named <c>name</c> under
/// <c>parent</c>'s object (a root when null) at x, y (relative to the parent widget) with the given size.
/// </summary>
public static class UiFactory
{
    /// <summary>Side of the × button in a panel's title bar.</summary>
    public const float CloseButtonSize = 36f;

    public static T CreateWidget<T>(this Scene scene, string name, Widget? parent, float x, float y, float width, float height)
        where T : Widget, new()
    {
        ArgumentNullException.ThrowIfNull(scene);
        var widget = scene.CreateObject(name, parent?.GameObject).AddComponent<T>();
        widget.Position = new Vector2(x, y);
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static Panel CreatePanel(this Scene scene, string name, Widget? parent, float x, float y, float width, float height, string? title = null)
    {
        var panel = scene.CreateWidget<Panel>(name, parent, x, y, width, height);
        panel.Title = title;
        return panel;
    }

    public static Label CreateLabel(
        this Scene scene, string name, Widget? parent, float x, float y, float width, float height,
        string text = "", FontSize size = FontSize.Body, TextAlign align = TextAlign.Left)
    {
        var label = scene.CreateWidget<Label>(name, parent, x, y, width, height);
        label.Text = text;
        label.FontSize = size;
        label.TextAlign = align;
        return label;
    }

    public static Button CreateButton(
        this Scene scene, string name, Widget? parent, float x, float y, float width, float height,
        string text = "", ButtonRole role = ButtonRole.Neutral)
    {
        var button = scene.CreateWidget<Button>(name, parent, x, y, width, height);
        button.Text = text;
        button.Role = role;
        return button;
    }

    /// <summary>A red × at the top right of <paramref name="panel"/>, in its title bar.</summary>
    public static Button CreateCloseButton(this Scene scene, string name, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var inset = (Panel.TitleBarHeight - CloseButtonSize) / 2f;
        return scene.CreateButton(name, panel, panel.Size.X - CloseButtonSize - inset, inset, CloseButtonSize, CloseButtonSize, "×", ButtonRole.Danger);
    }

    public static InputField CreateInput(
        this Scene scene, string name, Widget? parent, float x, float y, float width, float height,
        string placeholder = "", bool password = false, int characterLimit = 0)
    {
        var field = scene.CreateWidget<InputField>(name, parent, x, y, width, height);
        field.Placeholder = placeholder;
        field.Password = password;
        field.CharacterLimit = characterLimit;
        return field;
    }

    public static Slider CreateSlider(this Scene scene, string name, Widget? parent, float x, float y, float width, float height, float value = 0f)
    {
        var slider = scene.CreateWidget<Slider>(name, parent, x, y, width, height);
        slider.Value = value;
        return slider;
    }

    public static Image CreateImage(this Scene scene, string name, Widget? parent, float x, float y, float width, float height, Color color, float fill = 1f)
    {
        var image = scene.CreateWidget<Image>(name, parent, x, y, width, height);
        image.Color = color;
        image.FillAmount = fill;
        return image;
    }

    /// <summary>A bar; a progress display passes <paramref name="interactable"/> false.</summary>
    public static Scrollbar CreateScrollbar(
        this Scene scene, string name, Widget? parent, float x, float y, float width, float height,
        bool vertical = false, bool interactable = true)
    {
        var bar = scene.CreateWidget<Scrollbar>(name, parent, x, y, width, height);
        bar.Vertical = vertical;
        bar.Interactable = interactable;
        return bar;
    }

    /// <summary>
    /// A scroll view with a content panel <c>name + "Content"</c> of <paramref name="contentHeight"/>
    /// (add rows to <see cref="ScrollView.Content"/>) and a vertical bar <c>name + "Scrollbar"</c> at its right edge.
    /// </summary>
    public static ScrollView CreateScrollView(this Scene scene, string name, Widget? parent, float x, float y, float width, float height, float contentHeight)
    {
        const float BarWidth = 8f;
        var view = scene.CreateWidget<ScrollView>(name, parent, x, y, width, height);
        var content = scene.CreatePanel(name + "Content", view, 0f, 0f, width - BarWidth - 4f, contentHeight);
        content.Color = Color.Clear;
        content.CornerRadius = 0f;
        view.Content = content;
        view.Scrollbar = scene.CreateScrollbar(name + "Scrollbar", view, width - BarWidth, 0f, BarWidth, height, vertical: true);
        return view;
    }

    /// <summary>A bar over <paramref name="owner"/> on a child object, so hiding the child hides the bar.</summary>
    public static WorldBar CreateWorldBar(this Scene scene, string name, GameObject owner, Vector3 offset, float width = 60f, float height = 8f)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var bar = scene.CreateObject(name, owner).AddComponent<WorldBar>();
        bar.WorldOffset = offset;
        bar.Size = new Vector2(width, height);
        return bar;
    }
}
