using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>Scene 4, the raid: its title and the way back to the base.</summary>
public static class RaidScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        SceneParts.BuildPlaceholder(scene, "Yağma");
    }
}
