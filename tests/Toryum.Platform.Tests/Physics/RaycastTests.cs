/*
 * Checks what rays cast through a scene's physics report: which collider is hit, at what distance
 * and point, and which colliders are passed over. Each test builds its own TestScene, places
 * objects mostly along the positive Z axis and casts the shared AlongZ ray at them. Boxes from
 * Objects.Box keep their default size, whose near face lies 0.5 before the centre; the expected
 * distances rest on that.
 */
using System.Numerics;
using Toryum.Platform.Camera;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;

namespace Toryum.Platform.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// The direction has length 1 and starts at the origin, so a hit's distance equals its Z
    /// coordinate.
    /// </summary>
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_hits_the_nearest_collider_and_reports_its_tag_and_point()
    {
        // Filled in by the build callback, which has run by the time the TestScene constructor
        // returns.
        GameObject near = null!;
        var t = new TestScene(s =>
        {
            var far = s.CreateObject("far");
            far.Tag = "Far";
            far.Transform.Position = new Vector3(0f, 0f, 10f);
            far.AddComponent<SphereCollider>();
            // Made after the far one, so creation order cannot be what picks it.
            near = Objects.Box(s, "near", new Vector3(0f, 0f, 5f), tag: "Zemin");
        });

        var hit = t.Scene.Physics.Raycast(AlongZ);

        Assert.NotNull(hit);
        Assert.Same(near, hit.Value.GameObject);
        Assert.Equal("Zemin", hit.Value.Tag);
        // The centre is at z = 5 and the near face half a unit earlier: 5 - 0.5 = 4.5.
        Assert.Equal(4.5f, hit.Value.Distance, 1e-5f);
        AssertClose(new Vector3(0f, 0f, 4.5f), hit.Value.Point);
        Assert.Equal(["Zemin", "Far"], t.Scene.Physics.RaycastAll(AlongZ).Select(static h => h.Tag));
    }

    [Fact]
    public void Rays_skip_triggers_hidden_disabled_and_destroyed_colliders()
    {
        GameObject hidden = null!, disabled = null!, destroyed = null!, parentOfHidden = null!;
        var t = new TestScene(s =>
        {
            Objects.Box(s, "trigger", new Vector3(0f, 0f, 2f), trigger: true);
            parentOfHidden = s.CreateObject("group");
            hidden = Objects.Box(s, "hidden", new Vector3(0f, 0f, 3f));
            // Only the parent gets hidden below, so the child must drop out through its parent's
            // state.
            hidden.SetParent(parentOfHidden, keepWorldPosition: true);
            disabled = Objects.Box(s, "disabled", new Vector3(0f, 0f, 4f));
            disabled.GetComponent<Collider>()!.Enabled = false;
            destroyed = Objects.Box(s, "destroyed", new Vector3(0f, 0f, 5f));
            Objects.Box(s, "ground", new Vector3(0f, 0f, 8f), tag: "Zemin");
        });
        parentOfHidden.Hide();
        t.Scene.Destroy(destroyed);

        Assert.Equal("Zemin", t.Scene.Physics.Raycast(AlongZ)?.Tag);
        // The four nearer boxes, at z = 2 to 5, are each passed over for a different reason, which
        // leaves the ground at 8.
        Assert.Single(t.Scene.Physics.RaycastAll(AlongZ));

        // Showing the parent brings the box at z = 3 back as the nearest one that counts.
        parentOfHidden.Show();
        Assert.Same(hidden, t.Scene.Physics.Raycast(AlongZ)?.GameObject);
    }

    [Fact]
    public void A_ray_stops_at_its_length_and_misses_what_lies_behind_or_around_its_origin()
    {
        var t = new TestScene(s =>
        {
            Objects.Box(s, "behind", new Vector3(0f, 0f, -3f));
            // The ray starts inside this box and must still pass through it.
            Objects.Box(s, "around", Vector3.Zero);
            Objects.Box(s, "ahead", new Vector3(0f, 0f, 6f));
        });

        Assert.Equal("ahead", t.Scene.Physics.Raycast(AlongZ)?.GameObject.Name);
        // The near face of "ahead" is at 6 - 0.5 = 5.5. A length of 5 falls short and 5.5 just
        // reaches it, so the limit itself counts as a hit.
        Assert.Null(t.Scene.Physics.Raycast(AlongZ, maxDistance: 5f));
        Assert.NotNull(t.Scene.Physics.Raycast(AlongZ, maxDistance: 5.5f));
    }

    [Fact]
    public void Colliders_turn_and_scale_with_their_object_and_its_parents()
    {
        GameObject turned = null!, scaled = null!;
        var t = new TestScene(s =>
        {
            turned = s.CreateObject("turned");
            turned.Transform.Position = new Vector3(0f, 0f, 5f);
            turned.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
            turned.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);

            var parent = s.CreateObject("parent");
            parent.Transform.LocalScale = new Vector3(1f, 3f, 1f);
            // At x = 10 the sphere stays clear of the AlongZ ray that is meant for the turned box.
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            scaled = s.CreateObject("scaled", parent);
            scaled.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
            var sphere = scaled.AddComponent<SphereCollider>();
            sphere.Center = new Vector3(0f, 1f, 0f);
        });

        // The turned box shows its edge to the ray: it is met √2 before its centre.
        var toTurned = t.Scene.Physics.Raycast(AlongZ);
        // 5 - 1.4142 is about 3.586; without the turn, the flat face would be met at 4.
        Assert.Equal(5f - MathF.Sqrt(2f), toTurned!.Value.Distance, 1e-4f);

        // Centre (0, 1, 0) scaled by 3 lies at y = 3; the radius 0.5 grows to 1.5.
        var down = new Ray(new Vector3(10f, 10f, 0f), -Vector3.UnitY);
        var toScaled = t.Scene.Physics.Raycast(down);
        Assert.Same(scaled, toScaled!.Value.GameObject);
        // The top of the sphere is at 3 + 1.5 = 4.5, where the downward ray meets it first.
        AssertClose(new Vector3(10f, 4.5f, 0f), toScaled.Value.Point);
    }

    [Fact]
    public void Equal_distances_go_to_the_earlier_object()
    {
        var t = new TestScene(s =>
        {
            Objects.Box(s, "first", new Vector3(0f, 0f, 5f));
            Objects.Box(s, "second", new Vector3(0f, 0f, 5f));
        });

        // Both boxes fill the same space, so only the order of creation can decide, for the single
        // hit as well as for the full list.
        Assert.Equal("first", t.Scene.Physics.Raycast(AlongZ)?.GameObject.Name);
        Assert.Equal(["first", "second"], t.Scene.Physics.RaycastAll(AlongZ).Select(static h => h.GameObject.Name));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
