/*
 * Steps small scenes frame by frame and checks which contact events each side records. A test
 * fills its captured variables in the TestScene callback, calls Step to establish the starting
 * contacts, changes something and steps again, then compares the recorders' lists. Solid pairs
 * give one enter and one exit, triggers give a stay per frame, and a pair needs a body on at least
 * one side. Comparing whole lists also catches repeated and unwanted events.
 */
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;

namespace Toryum.Platform.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void A_body_moving_through_a_box_enters_and_exits_once_on_both_sides()
    {
        GameObject wall = null!, ball = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            // A further recorder on the same object, to show that an event reaches all its
            // components and not just the first.
            wall.AddComponent<ContactRecorder>();
            ball = Objects.Ball(s, "ball", new Vector3(-3f, 0f, 0f), velocity: new Vector3(6f, 0f, 0f));
        });

        // At 0.1 per frame the ball ends at x = 9, far past the wall. On frames 20 and 40 it is at
        // -1 and 1, where it merely touches; that is why the enter falls on 21 and the exit on 40.
        t.Host.Step(120);

        Assert.Equal(["enter ball", "exit ball"], wall.Recorder().Kinds);
        Assert.Equal(["enter ball", "exit ball"], wall.GetComponents<ContactRecorder>().Last().Kinds);
        Assert.Equal(["enter wall", "exit wall"], ball.Recorder().Kinds);
        // 0.1 per frame from -3: the sphere first overlaps the unit box at x = -0.9 (frame 21), last at x = 0.9 (frame 39).
        Assert.Equal([21L, 40L], wall.Recorder().Events.Select(static e => e.Frame));
        Assert.Empty(t.Failures);
    }

    [Fact]
    public void An_object_moved_by_code_counts_in_the_same_frame()
    {
        GameObject wall = null!, ball = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            // Starts at 5, out of reach of the wall, so the contact can come only from the later
            // move.
            ball = Objects.Ball(s, "ball", new Vector3(5f, 0f, 0f));
            ball.AddComponent<MoveOnFrame>().Frame = 3;
        });

        t.Host.Step(5);

        // The frame is the one set on MoveOnFrame, not the one after it, so contacts have to be
        // worked out after the components have moved their objects.
        Assert.Equal([("enter", "ball", 3L)], wall.Recorder().Events);
    }

    /// <summary>
    /// A destroyed object no longer hears its exit, while a hidden or disabled one still does.
    /// Destroying or hiding a parent counts for the child as well.
    /// </summary>
    public static TheoryData<string, bool, bool> Endings => new()
    {
        // how the contact ends, whether the wall still hears, whether the ball still hears
        { "hide ball", true, true },
        { "hide wall", true, true },
        { "hide wall's parent", true, true },
        { "destroy ball", true, false },
        { "destroy wall's parent", false, true },
        { "disable ball's collider", true, true },
        { "disable ball's body", true, true },
        { "teleport ball", true, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_contact_ends_once_however_it_ends(string ending, bool wallHears, bool ballHears)
    {
        GameObject wall = null!, ball = null!, parent = null!;
        var t = new TestScene(s =>
        {
            parent = s.CreateObject("parent");
            wall = Objects.Box(s, "wall", Vector3.Zero, tag: "Den");
            wall.SetParent(parent);
            // The ball's radius and the box's half width add up to 1, so at 0.8 they overlap by
            // 0.2.
            ball = Objects.Ball(s, "ball", new Vector3(0.8f, 0f, 0f));
        });
        t.Host.Step(3);
        // Three frames of overlap, one enter: a solid contact is not reported again while it
        // lasts.
        Assert.Equal(["enter ball"], wall.Recorder().Kinds);

        switch (ending)
        {
            case "hide ball": ball.Hide(); break;
            case "hide wall": wall.Hide(); break;
            case "hide wall's parent": parent.Hide(); break;
            case "destroy ball": t.Scene.Destroy(ball); break;
            case "destroy wall's parent": t.Scene.Destroy(parent); break;
            case "disable ball's collider": ball.GetComponent<Collider>()!.Enabled = false; break;
            case "disable ball's body": ball.GetComponent<Rigidbody>()!.Enabled = false; break;
            // Stands for "teleport ball"; y = 50 is far outside the wall's reach.
            default: ball.Transform.Position = new Vector3(0f, 50f, 0f); break;
        }
        // Several frames, so that an exit raised more than once would show up in the lists.
        t.Host.Step(5);

        Assert.Equal(wallHears ? ["enter ball", "exit ball"] : ["enter ball"], wall.Recorder().Kinds);
        Assert.Equal(ballHears ? ["enter wall", "exit wall"] : ["enter wall"], ball.Recorder().Kinds);
        Assert.Empty(t.Failures);
    }

    [Fact]
    public void A_hidden_object_shown_again_in_place_starts_a_new_contact()
    {
        GameObject wall = null!, ball = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            ball = Objects.Ball(s, "ball", Vector3.Zero);
        });
        t.Host.Step(2);
        ball.Hide();
        // The steps while hidden let the exit be raised; without them this would be the case of
        // hiding and showing within one frame.
        t.Host.Step(2);
        ball.Show();
        t.Host.Step(2);

        Assert.Equal(["enter wall", "exit wall", "enter wall"], ball.Recorder().Kinds);
    }

    [Fact]
    public void Hiding_and_showing_within_one_frame_keeps_the_contact()
    {
        GameObject wall = null!, ball = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            ball = Objects.Ball(s, "ball", Vector3.Zero);
        });
        t.Host.Step(2);
        ball.Hide();
        // No step lies between Hide and Show, so the contact check sees the pair overlapping both
        // before and after and raises nothing.
        ball.Show();
        t.Host.Step(2);

        Assert.Equal(["enter ball"], wall.Recorder().Kinds);
    }

    [Fact]
    public void A_trigger_reports_stay_every_frame_while_overlapping_and_no_enter_or_exit()
    {
        GameObject zone = null!, ball = null!;
        var t = new TestScene(s =>
        {
            zone = Objects.Box(s, "zone", Vector3.Zero, trigger: true);
            ball = Objects.Ball(s, "ball", Vector3.Zero);
        });

        t.Host.Step(5);
        // Moved between two steps, so frame 6 already finds no overlap and the last stay is the
        // one of frame 5.
        ball.Transform.Position = new Vector3(10f, 0f, 0f);
        t.Host.Step(3);

        Assert.Equal([1L, 2L, 3L, 4L, 5L], zone.Recorder().Events.Select(static e => e.Frame));
        Assert.All(zone.Recorder().Kinds, static k => Assert.Equal("stay ball", k));
        Assert.Equal(5, ball.Recorder().Count("stay"));
        // The total equals the number of stays, which rules out an enter or exit on the ball's
        // side.
        Assert.Equal(5, ball.Recorder().Events.Count);
    }

    [Fact]
    public void Colliders_without_a_body_never_touch_until_one_gets_a_body()
    {
        GameObject a = null!, b = null!, child = null!;
        var t = new TestScene(s =>
        {
            a = Objects.Box(s, "a", Vector3.Zero);
            // Overlaps box a by half its width, so the missing events come from the missing bodies
            // and not from distance.
            b = Objects.Box(s, "b", new Vector3(0.5f, 0f, 0f));
            var mover = s.CreateObject("mover");
            mover.Transform.Position = new Vector3(20f, 0f, 0f);
            child = Objects.Box(s, "child", Vector3.Zero);
            // The child keeps its local position of zero and so moves with its parent to x = 20,
            // away from the other two.
            child.SetParent(mover);
        });
        t.Host.Step(3);
        Assert.Empty(a.Recorder().Events);
        Assert.Empty(b.Recorder().Events);

        // A body on an ancestor makes the child's collider a moving one.
        child.Parent!.AddComponent<Rigidbody>();
        child.Parent.Transform.Position = new Vector3(-0.3f, 0f, 0f);
        // With the parent at -0.3 the child's centre is 0.3 from a and 0.8 from b, both under the
        // box width of 1. The boxes a and b still don't report each other.
        t.Host.Step(2);

        Assert.Equal(["enter child"], a.Recorder().Kinds);
        Assert.Equal(["enter child"], b.Recorder().Kinds);
        Assert.Equal(["enter a", "enter b"], child.Recorder().Kinds);
    }

    [Fact]
    public void Contacts_count_per_pair_of_objects_and_not_within_one_body()
    {
        GameObject wall = null!, ball = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            ball = Objects.Ball(s, "ball", new Vector3(0.8f, 0f, 0f));
            // A second collider on the same object, also in the wall, and a child collider under the same body.
            ball.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
            // Spans x from 0.7 to 1.7, clear of the wall, which ends at 0.5, but overlapping the
            // ball. Any event it recorded at the start would have to come from its own body.
            var arm = Objects.Box(s, "arm", new Vector3(1.2f, 0f, 0f));
            arm.SetParent(ball, keepWorldPosition: true);
        });

        t.Host.Step(3);
        // The colliders under the body leave together, yet the wall may hear a single exit.
        ball.Transform.Position = new Vector3(8f, 0f, 0f);
        t.Host.Step(2);

        Assert.Equal(["enter wall", "exit wall"], ball.Recorder().Kinds);
        Assert.Equal(["enter ball", "exit ball"], wall.Recorder().Kinds);
        Assert.Empty(ball.FindChild("arm")!.Recorder().Events);
    }

    [Fact]
    public void Boxes_side_by_side_on_a_grid_do_not_touch()
    {
        GameObject wall = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", new Vector3(0.2f, 0f, 0.4f));
            var placed = Objects.Box(s, "placed", new Vector3(1.2f, 0f, 0.4f));
            // The body is needed for the test to mean anything: two boxes without one would stay
            // silent even if they overlapped.
            placed.AddComponent<Rigidbody>();
            // Its centre is 0.4 − (−0.6) = 1 from the wall's, one box width, so the faces just
            // meet. The quarter turn keeps the same outline but brings in rounding, which must not
            // count as overlap.
            var turned = Objects.Box(s, "turned", new Vector3(0.2f, 0f, -0.6f));
            turned.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
            turned.AddComponent<Rigidbody>();
        });

        t.Host.Step(2);

        Assert.Empty(wall.Recorder().Events);
    }

    [Fact]
    public void An_object_made_during_the_frame_steps_joins_the_contacts_with_its_start()
    {
        GameObject wall = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero);
            var spawner = s.CreateObject("spawner").AddComponent<SpawnOnFrame>();
            spawner.Frame = 2;
            // The recorder is part of the template because the test reads the shot's own events at
            // the end.
            spawner.Template = new ObjectTemplate("shot", static o =>
            {
                o.AddComponent<SphereCollider>();
                o.AddComponent<Rigidbody>();
                o.AddComponent<ContactRecorder>();
            });
        });

        t.Host.Step(4);

        // Made in frame 2, the shot gets its first contact in frame 3, and both sides agree on
        // that frame.
        Assert.Equal([("enter", "shot", 3L)], wall.Recorder().Events);
        var shot = t.Scene.Find("shot")!;
        Assert.Equal([("enter", "wall", 3L)], shot.Recorder().Events);
    }

    [Fact]
    public void A_handler_that_destroys_the_other_side_ends_the_contact_cleanly()
    {
        GameObject wall = null!, bullet = null!;
        var t = new TestScene(s =>
        {
            wall = Objects.Box(s, "wall", Vector3.Zero, tag: "Tar");
            // At 0.1 per frame the bullet first overlaps at x = -0.9, on frame 11, which leaves
            // enough of the 30 frames for the exit.
            bullet = Objects.Ball(s, "bullet", new Vector3(-2f, 0f, 0f), velocity: new Vector3(6f, 0f, 0f));
            bullet.AddComponent<DestroySelfOnContact>();
        });

        t.Host.Step(30);

        // The bullet's own recorder came first on its object, so it heard the enter before its destroy.
        Assert.Equal(["enter wall"], bullet.Recorder().Kinds);
        // The wall still gets its exit although the other side was destroyed inside a handler.
        Assert.Equal(["enter bullet", "exit bullet"], wall.Recorder().Kinds);
        Assert.False(bullet.IsAlive);
        // Being marked dead is not enough: the scene's list has to let go of the object as well.
        Assert.DoesNotContain(bullet, t.Scene.Objects);
    }
}
