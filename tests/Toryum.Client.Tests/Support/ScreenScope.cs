using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Support;

/// <summary>
/// What the player sees of one object and its children (a building, a landmark, a panel): widgets are found by
/// name under it only, since every building carries panels of the same names. Without an owner, the whole scene.
/// </summary>
internal readonly struct ScreenScope(HeadlessHost host, GameObject? owner)
{
    public GameObject? Owner { get; } = owner;

    private string Where => Owner?.Name ?? "the scene";

    public T Widget<T>(string name)
        where T : Widget =>
        (Owner is null ? host.Scene.FindComponent<T>(name) : Owner.FindChild(name)?.GetComponent<T>())
        ?? throw new InvalidOperationException($"no {typeof(T).Name} '{name}' under {Where}");

    /// <summary>The object of that name is shown, with every ancestor; false when there is none.</summary>
    public bool Shown(string name) => (Owner is null ? host.Scene.Find(name) : Owner.FindChild(name)) is { } o && o.ActiveInHierarchy;

    public string Text(string name) => Widget<Label>(name).Text;

    public bool Interactable(string name) => Widget<Button>(name).Interactable;

    /// <summary>Presses and releases over the shown widget of that name, as a player's click would.</summary>
    public void Press(string name)
    {
        var widget = Widget<Widget>(name);
        Assert.True(widget.GameObject.ActiveInHierarchy, $"'{name}' under {Where} is not shown");
        host.ClickAt(host.Engine.Screen.ToPixels(widget.AbsolutePosition + (widget.Size / 2f)));
    }
}

/// <summary>Opens a <see cref="ScreenScope"/>.</summary>
internal static class ScreenScopes
{
    /// <summary>What the screen shows of <paramref name="owner"/> and its children.</summary>
    public static ScreenScope Within(this HeadlessHost host, GameObject? owner) => new(host, owner);
}
