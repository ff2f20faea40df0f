using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

public static class NoConnectionScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        scene.MainCameraObject = scene.CreateObject("Main Camera");
        scene.MainCameraObject.AddComponent<Toryum.Platform.Camera.Camera>();
    }
}
