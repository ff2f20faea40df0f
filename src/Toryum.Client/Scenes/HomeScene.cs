using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

public static class HomeScene
{
    /// <summary>South of the base, 8 units up, inside the camera's pan bounds.</summary>
    public static readonly Vector3 CameraStart = new(0f, 8f, -7f);

    /// <summary>Looking down 50° towards +z, so the base's centre sits in the middle of the view.</summary>
    public const float CameraPitch = 50f;

    /// <summary>Near the middle of the zoom range.</summary>
    public const float CameraFieldOfView = 37f;

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var camera = scene.CreateObject("Main Camera");
        scene.MainCameraObject = camera;
        camera.Transform.Position = CameraStart;
        camera.Transform.EulerAngles = new Vector3(CameraPitch, 0f, 0f);
        camera.AddComponent<Toryum.Platform.Camera.Camera>().FieldOfView = CameraFieldOfView;
        var record = camera.AddComponent<vericekme>();
        camera.AddComponent<camerapaneldurum>();
        HomeGround.Build(scene, record);
        TimedObjects.Build(scene);
        DefenceUpgrades.BuildWall(scene);
        BaseTemplates.AssignTo(record);
        HomeHud.Build(scene, record);
        HomePanels.Build(scene, config);
        HomeClan.Build(scene, record);
        DeviceParts.BuildHome(scene);
        GuideArrows.Build(scene);
        HomeHud.BuildOverlay(scene, record);
    }
}
