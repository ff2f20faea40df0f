using System.Drawing;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

/// <summary>
/// A one-line text entry. A press focuses it; typed characters are appended and each backspace
/// removes the last character. Setting <see cref="Text"/> from code fires nothing.
/// </summary>
public sealed class InputField : Widget
{
    private const float Padding = 10f;
    private readonly List<(Component Target, Action<string> Action)> changed = [];

    public string Text { get; set; } = "";

    /// <summary>Shown, dimmed, while <see cref="Text"/> is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Draws each character as '•'.</summary>
    public bool Password { get; set; }

    /// <summary>Most characters the player can type; 0 for no limit. Text set from code is kept whole.</summary>
    public int CharacterLimit { get; set; }

    public FontSize FontSize { get; set; } = FontSize.Body;

    public Color TextColor { get; set; } = UiColors.TextLight;

    /// <summary>Whether the field has the keyboard focus.</summary>
    public bool IsFocused => IsAlive && Engine.FocusedWidget == this;

    /// <summary>The text as drawn: masked in password mode.</summary>
    public string DisplayText => Password ? TextEditing.Mask(Text) : Text;

    protected internal override bool TakesFocus => true;

    /// <summary>Binds <paramref name="action"/> to changes the player types; it gets the new text and runs as a step of <paramref name="target"/>.</summary>
    public void OnChanged(Component target, Action<string> action)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(action);
        changed.Add((target, action));
    }

    /// <summary>Typed text first, then the backspaces of the frame.</summary>
    protected internal override void OnTextInput(string text, int backspaces, bool enter)
    {
        var before = Text;
        Text = TextEditing.Backspace(TextEditing.Append(Text, text, CharacterLimit), backspaces);
        if (string.Equals(before, Text, StringComparison.Ordinal))
        {
            return;
        }
        var now = Text;
        foreach (var (target, action) in changed.ToArray())
        {
            Engine.Dispatch(target, () => action(now));
        }
    }

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden)
        {
            return;
        }
        var rect = Rect;
        var focused = IsFocused;
        painter.FillRect(rect, UiColors.FieldBackground, 6f);
        painter.StrokeRect(rect, focused ? UiColors.FieldBorderFocused : UiColors.FieldBorder, focused ? 2f : 1f, 6f);

        var inner = new RectangleF(rect.X + Padding, rect.Y, Math.Max(0f, rect.Width - 2f * Padding), rect.Height);
        var shown = DisplayText;
        var empty = shown.Length == 0;
        var textWidth = empty ? 0f : painter.MeasureText(shown, FontSize).X;
        // Long text keeps its end, where the caret is, in view.
        var x = textWidth + 3f > inner.Width ? inner.Right - textWidth - 3f : inner.X;

        painter.PushClip(clip.Within(inner));
        if (empty)
        {
            if (Placeholder.Length > 0)
            {
                painter.Text(Placeholder, inner, FontSize, UiColors.Placeholder);
            }
        }
        else
        {
            painter.Text(shown, new RectangleF(x, inner.Y, textWidth + 3f, inner.Height), FontSize, TextColor);
        }
        if (focused && CaretVisible(Engine.Time.Now))
        {
            var caretHeight = inner.Height * 0.6f;
            painter.FillRect(new RectangleF(x + textWidth + 1f, inner.Y + (inner.Height - caretHeight) / 2f, 2f, caretHeight), TextColor);
        }
        painter.PopClip();
    }

    /// <summary>The caret blinks on game time: shown in the first half of every second.</summary>
    public static bool CaretVisible(double gameTime) => gameTime - Math.Floor(gameTime) < 0.5;
}
