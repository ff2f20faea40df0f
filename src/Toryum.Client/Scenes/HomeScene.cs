using Toryum.Client.Account;
using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

public static class HomeScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var camera = scene.CreateObject("Main Camera");
        scene.MainCameraObject = camera;
        camera.AddComponent<Toryum.Platform.Camera.Camera>();
        camera.AddComponent<vericekme>();
        camera.AddComponent<camerapaneldurum>();
        HomePanels.Build(scene, config);
    }
}
