using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>The home screen's bottom button bar and its modal panels.</summary>
public static class HomePanels
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
    }
}
