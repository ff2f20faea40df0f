/*
 * Checks which object receives a simulated tap when several lie in or near the camera's line of
 * sight. Each test sets up a main camera and boxes, lets the headless host tap at one of them, and
 * reads from the ContactRecorders who was told. An object that took the tap has recorded a down
 * followed by a click, and the others must have recorded nothing.
 */
using System.Numerics;
using Toryum.Platform.Core;
using CameraComponent = Toryum.Platform.Camera.Camera;

namespace Toryum.Platform.Tests.Physics;

public class TapTests
{
    [Fact]
    public void A_tap_reaches_the_object_under_the_camera_and_not_the_ones_around_or_behind()
    {
        GameObject target = null!, behind = null!, beside = null!;
        var t = new TestScene(s =>
        {
            var camera = s.CreateObject("camera");
            camera.Transform.Position = new Vector3(0f, 6f, -8f);
            camera.Transform.LookAt(Vector3.Zero);
            camera.AddComponent<CameraComponent>();
            s.MainCameraObject = camera;

            // A trigger between the camera and the target takes no tap.
            Objects.Box(s, "zone", new Vector3(0f, 3f, -4f), trigger: true);
            target = Objects.Box(s, "target", Vector3.Zero);
            // The line from the camera at (0, 6, -8) through the origin goes on to (0, -3, 4), so
            // this box is directly behind the target. The zone at (0, 3, -4) is halfway along the
            // same line.
            behind = Objects.Box(s, "behind", new Vector3(0f, -3f, 4f));
            beside = Objects.Box(s, "beside", new Vector3(3f, 0f, 0f));
        });
        t.Host.Step();

        t.Host.Tap(target);

        Assert.Equal(["down ", "click "], target.Recorder().Kinds);
        Assert.Empty(behind.Recorder().Events);
        Assert.Empty(beside.Recorder().Events);
        Assert.Empty(t.Failures);
    }

    [Fact]
    public void A_tap_on_a_hidden_object_goes_to_what_lies_behind_it()
    {
        GameObject front = null!, back = null!;
        var t = new TestScene(s =>
        {
            var camera = s.CreateObject("camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<CameraComponent>();
            s.MainCameraObject = camera;
            front = Objects.Box(s, "front", Vector3.Zero);
            back = Objects.Box(s, "back", new Vector3(0f, 0f, 3f));
        });
        front.Hide();

        // No step runs between Hide and the tap, so hiding must count at once. The tap is aimed at
        // the hidden box, and the one 3 units further along the view takes it.
        t.Host.Tap(front);

        Assert.Equal(["down ", "click "], back.Recorder().Kinds);
        Assert.Empty(front.Recorder().Events);
    }

    [Fact]
    public void A_collider_that_takes_the_pointer_first_gets_the_tap_through_a_nearer_one()
    {
        GameObject front = null!, back = null!;
        var t = new TestScene(s =>
        {
            var camera = s.CreateObject("camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<CameraComponent>();
            s.MainCameraObject = camera;
            front = Objects.Box(s, "front", Vector3.Zero);
            back = Objects.Box(s, "back", new Vector3(0f, 0f, 3f));
        });
        // Without this flag the front box would win, being 10 units from the camera against 13.
        back.GetComponent<Toryum.Platform.Physics.BoxCollider>()!.TakesPointerFirst = true;
        t.Host.Step();

        t.Host.Tap(back);

        Assert.Equal(["down ", "click "], back.Recorder().Kinds);
        Assert.Empty(front.Recorder().Events);
    }
}
