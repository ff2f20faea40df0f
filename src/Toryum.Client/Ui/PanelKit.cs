using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Ui;

/// <summary>
/// The vocabulary of the game's object panels: hidden panels of one size and place, titled or not, text
/// and caption-and-value rows, up to two wide actions along the bottom edge and a close button. Panels
/// are children of <paramref name="owner"/> when one is given (a building), so they go with it.
/// </summary>
public sealed class PanelKit(Scene scene, GameObject? owner = null)
{
    public const float Left = 400f;
    public const float Top = 200f;
    public const float Width = 480f;
    public const float Row = 44f;
    public const float FirstLine = 56f;

    public Scene Scene { get; } = scene ?? throw new ArgumentNullException(nameof(scene));

    /// <summary>A widget placed in screen space under the owner.</summary>
    public T Under<T>(string name, float x, float y, float width, float height)
        where T : Widget, new()
    {
        var widget = Scene.CreateWidget<T>(name, null, x, y, width, height);
        if (owner is not null)
        {
            widget.GameObject.SetParent(owner);
        }

        return widget;
    }

    /// <summary>A hidden panel, with a title bar when <paramref name="title"/> is given.</summary>
    public Panel Panel(string name, string? title, float height)
    {
        var panel = Under<Panel>(name, Left, Top, Width, height);
        panel.Title = title;
        panel.GameObject.Hide();
        return panel;
    }

    /// <summary>
    /// A building's name as the title bar over its action panel (<see cref="Panel(string, string?, float)"/>
    /// with no title), hidden. It is a widget of its own since the action panel hides without it.
    /// </summary>
    public Panel NameBar(string name, string title)
    {
        var bar = Under<Panel>(name, Left, Top - Platform.Ui.Panel.TitleBarHeight, Width, Platform.Ui.Panel.TitleBarHeight);
        bar.Title = title;
        bar.Color = UiColors.TitleBar;
        bar.GameObject.Hide();
        return bar;
    }

    /// <summary>The action panel's ×, on the right of its name bar, hidden; it may stay when both are hidden.</summary>
    public Button NameBarClose(string name, Component target, Action click)
    {
        var inset = (Platform.Ui.Panel.TitleBarHeight - UiFactory.CloseButtonSize) / 2f;
        var size = UiFactory.CloseButtonSize;
        var close = Under<Button>(name, Left + Width - size - inset, Top - Platform.Ui.Panel.TitleBarHeight + inset, size, size);
        close.Text = "×";
        close.Role = ButtonRole.Danger;
        close.OnClick(target, click);
        close.GameObject.Hide();
        return close;
    }

    /// <summary>The top of text row <paramref name="line"/> (0 first) of a panel.</summary>
    public static float LineY(int line) => FirstLine + (line * 38f);

    /// <summary>A text across the whole row.</summary>
    public Label Text(Panel panel, string name, int line) =>
        Scene.CreateLabel(name, panel, 16f, LineY(line), Width - 32f, 32f);

    /// <summary>The caption at the left of a row.</summary>
    public Label Caption(Panel panel, string name, string text, int line) =>
        Scene.CreateLabel(name, panel, 16f, LineY(line), 180f, 32f, text);

    /// <summary>The value at the right of a row, after its caption.</summary>
    public Label Value(Panel panel, string name, int line) =>
        Scene.CreateLabel(name, panel, 200f, LineY(line), Width - 216f, 32f, "", FontSize.Body, TextAlign.Right);

    /// <summary>One of up to two wide buttons along the panel's bottom edge (slot 0 or 1).</summary>
    public Button Action(Panel panel, string name, string text, ButtonRole role, int slot, Component target, Action click)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var width = (Width - 48f) / 2f;
        var button = Scene.CreateButton(name, panel, 16f + (slot * (width + 16f)), panel.Size.Y - Row - 16f, width, Row, text, role);
        button.OnClick(target, click);
        return button;
    }

    /// <summary>The panel's close button.</summary>
    public Button Close(Panel panel, string name, Component target, Action click)
    {
        var close = Scene.CreateCloseButton(name, panel);
        close.OnClick(target, click);
        return close;
    }
}
