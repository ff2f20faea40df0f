using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Buildings;

/// <summary>
/// What a kind's member panels are built with: the panel kit over the building, the building, its kind and
/// its action panel, and the buttons that the action panel gets, in order.
/// </summary>
public sealed class BuildingMembers(PanelKit kit, GameObject building, BuildingKind kind, Panel actionPanel)
{
    private readonly List<ActionButton> actions = [];

    public PanelKit Kit { get; } = kit;

    public GameObject Building { get; } = building;

    public BuildingKind Kind { get; } = kind;

    public Panel ActionPanel { get; } = actionPanel;

    public IReadOnlyList<ActionButton> Actions => actions;

    /// <summary>Adds a button to the action panel's row.</summary>
    public void AddAction(string name, string text, Component target, Action click) => actions.Add(new(name, text, target, click));

    /// <summary>
    /// A panel opened from the action panel: the panel with its close button, and the action panel's button
    /// that opens it.
    /// </summary>
    public Panel Opened(string name, string title, float height, string closeName, string buttonName, string buttonText, Component target, Action open, Action close)
    {
        var panel = Kit.Panel(name, title, height);
        Kit.Close(panel, closeName, target, close);
        AddAction(buttonName, buttonText, target, open);
        return panel;
    }
}

/// <summary>A button of a building's action panel and what its press calls on which component.</summary>
public readonly record struct ActionButton(string Name, string Text, Component Target, Action Click);
