/*
 * Checks that the camera component projects with its live pose, field of view and screen size, by
 * taking one world point to the screen and back, by point and by ray. The scene is started and
 * stepped before these values change, so values cached at the start would fail.
 */
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using CameraComponent = Toryum.Platform.Camera.Camera;

namespace Toryum.Platform.Tests.Camera;

public class CameraComponentTests
{
    [Theory]
    [InlineData(0f, 6f, -8f, 37f, 0f, 37f, 1280, 720)]
    [InlineData(4f, 12f, 4f, 50f, 225f, 54f, 1280, 720)]
    [InlineData(-2f, 3f, 9f, 10f, 160f, 20f, 640, 960)]
    public void The_main_camera_projects_and_unprojects_with_its_current_pose_and_field_of_view(
        float x, float y, float z, float pitch, float yaw, float fov, int width, int height)
    {
        CameraComponent camera = null!;
        var engine = new Engine(new Dictionary<int, Action<Scene>>
        {
            [0] = s =>
            {
                var obj = s.CreateObject("camera");
                camera = obj.AddComponent<CameraComponent>();
                // Scene.MainCamera must find the component through this object, as the last
                // assertions check.
                s.MainCameraObject = obj;
            },
        }, new EngineServices());
        engine.Start(0);
        var host = new HeadlessHost(engine);
        host.Step();

        // Pose, field of view and screen size are all read at the call.
        engine.Screen.Resize(width, height);
        camera.Transform.Position = new Vector3(x, y, z);
        camera.Transform.EulerAngles = new Vector3(pitch, yaw, 0f);
        camera.FieldOfView = fov;
        // The sideways part moves the point off the screen's centre without changing its depth, so
        // screen.Z must be 9.
        var world = camera.Transform.Position + camera.Transform.Forward * 9f + camera.Transform.Right * 2f;

        var screen = camera.WorldToScreenPoint(world);
        CameraMathTests.AssertClose(world, camera.ScreenToWorldPoint(screen), 1e-3f);
        Assert.Equal(9f, screen.Z, 1e-3f);

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The distance along the ray to the spot nearest the point; GetPoint gives the point back
        // only if the ray really passes through it.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        CameraMathTests.AssertClose(world, ray.GetPoint(along), 1e-3f);

        Assert.Same(camera, host.Scene.MainCamera);
        var sameFromHost = host.ScreenOf(world);
        Assert.Equal(screen.X, sameFromHost.X, 1e-3f);
    }
}
