using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>Scene 2, the attack screen: its title and the way back to the base.</summary>
public static class AttackScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        SceneParts.BuildPlaceholder(scene, "Saldırı Ekranı");
    }
}
