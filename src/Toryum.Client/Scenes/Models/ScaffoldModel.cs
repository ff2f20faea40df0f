using Toryum.Client.Base;
using Toryum.Platform.Core;

namespace Toryum.Client.Scenes.Models;

/// <summary>The scaffold that stands in a building's place while it is upgraded: hidden until then.</summary>
public static class ScaffoldModel
{
    public static GameObject Create(Scene scene, GameObject building)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var scaffold = scene.CreateObject(UpgradeNames.Scaffold, building);
        scaffold.Hide();
        return scaffold;
    }
}
