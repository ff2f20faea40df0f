using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>Scene 3, the pirate battle: its title and the way back to the base.</summary>
public static class PirateScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        SceneParts.BuildPlaceholder(scene, "Korsan Savaşı");
    }
}
