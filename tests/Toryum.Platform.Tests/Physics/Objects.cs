/*
 * Builds ready-made collider objects at a given position in a scene, each with a ContactRecorder
 * attached so that a test can later read through Recorder what reached the object. Box makes an
 * object without a body, while Ball adds a Rigidbody with a starting velocity.
 */
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;

namespace Toryum.Platform.Tests.Physics;

/// <summary>Small builders for the objects the physics tests place.</summary>
internal static class Objects
{
    public static GameObject Box(Scene scene, string name, Vector3 position, bool trigger = false, string tag = "Untagged")
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().IsTrigger = trigger;
        obj.AddComponent<ContactRecorder>();
        return obj;
    }

    /// <summary>A sphere of radius 0.5 carrying a body.</summary>
    public static GameObject Ball(Scene scene, string name, Vector3 position, Vector3 velocity = default)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>();
        obj.AddComponent<Rigidbody>().Velocity = velocity;
        obj.AddComponent<ContactRecorder>();
        return obj;
    }

    /// <summary>
    /// Holds for objects from Box or Ball; another object needs its own ContactRecorder first.
    /// </summary>
    public static ContactRecorder Recorder(this GameObject obj) => obj.GetComponent<ContactRecorder>()!;
}
