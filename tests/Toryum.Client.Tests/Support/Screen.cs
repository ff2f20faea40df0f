using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Support;

/// <summary>What the player sees on the screen, by widget or object name.</summary>
internal static class Screen
{
    public static bool Shown(this HeadlessHost host, string name) =>
        (host.Scene.Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene {host.Scene.BuildIndex}.")).ActiveInHierarchy;

    public static string Text(this HeadlessHost host, string name) => host.Widget<Label>(name).Text;

    public static string Field(this HeadlessHost host, string name) => host.Widget<InputField>(name).Text;

    /// <summary>Live objects made from the template of this name, in creation order.</summary>
    public static List<GameObject> Built(this HeadlessHost host, string template) =>
        [.. host.Scene.Objects.Where(o => o.IsAlive && o.Name == template)];

    /// <summary>Runs frames until the scene of <paramref name="index"/> is the active one.</summary>
    public static void WaitForScene(this HeadlessHost host, int index) =>
        Assert.True(host.RunUntil(() => host.Engine.Scenes.Active?.BuildIndex == index), $"scene {index} never came; scene {host.Scene.BuildIndex} is shown");
}
