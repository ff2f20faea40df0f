using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Ui;

/// <summary>
/// A rounded button with its own text. Its bound operations run on a release over it that ends a
/// press begun on it, while it is shown and <see cref="Interactable"/>.
/// </summary>
public sealed class Button : Widget
{
    private readonly List<(Component Target, Action Action)> clicks = [];

    public string Text { get; set; } = "";

    public FontSize FontSize { get; set; } = FontSize.Body;

    public ButtonRole Role { get; set; } = ButtonRole.Neutral;

    /// <summary>Whether a release runs the bound operations; kept as it is while the button is hidden.</summary>
    public bool Interactable { get; set; } = true;

    public float CornerRadius { get; set; } = 8f;

    /// <summary>A press that began on the button has not ended yet.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>
    /// Binds <paramref name="action"/> to a click. It runs as a step of <paramref name="target"/>: under its
    /// context, so its awaits return to it, and a failure ends only that operation. Bindings run in order.
    /// </summary>
    public void OnClick(Component target, Action action)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(action);
        clicks.Add((target, action));
    }

    public void ClearClicks() => clicks.Clear();

    /// <summary>The button's fill for its state: grey when not interactable, darker while held.</summary>
    public static Color FillColor(ButtonRole role, bool interactable, bool held)
    {
        if (!interactable)
        {
            return UiColors.Disabled;
        }
        var c = role switch
        {
            ButtonRole.Confirm => UiColors.Confirm,
            ButtonRole.Barium => UiColors.Barium,
            ButtonRole.Danger => UiColors.Danger,
            _ => UiColors.Neutral,
        };
        return held ? UiColors.Darker(c) : c;
    }

    public static Color TextColor(ButtonRole role, bool interactable) =>
        !interactable ? UiColors.TextDimmed : role == ButtonRole.Neutral ? UiColors.TextDark : UiColors.TextLight;

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        using var clip = new DrawClip(this, painter);
        if (clip.Hidden)
        {
            return;
        }
        var rect = Rect;
        painter.FillRect(rect, FillColor(Role, Interactable, IsHeld && Interactable), CornerRadius);
        if (Text.Length > 0)
        {
            painter.Text(Text, rect, FontSize, TextColor(Role, Interactable), TextAlign.Center);
        }
    }

    protected internal override void OnWidgetPress(Vector2 reference)
    {
        IsHeld = true;
        base.OnWidgetPress(reference);
    }

    protected internal override void OnWidgetRelease(Vector2 reference, bool over)
    {
        IsHeld = false;
        // A press that scrolled the list around the button is a scroll, not a click.
        var scrolled = ScrollView.IsScrollingAround(this);
        base.OnWidgetRelease(reference, over);
        if (!over || scrolled || !Interactable || !IsActiveAndEnabled)
        {
            return;
        }
        foreach (var (target, action) in clicks.ToArray())
        {
            Engine.Dispatch(target, action);
        }
    }
}
