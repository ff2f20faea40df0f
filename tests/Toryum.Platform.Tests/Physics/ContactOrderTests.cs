/*
 * Checks who hears whom, and in what order, when static boxes, triggers and two bodies overlap in
 * the same frame. A single step of the host raises the contacts, after which the recorder of each
 * object is compared with the full expected list.
 */
using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Physics;

public class ContactOrderTests
{
    [Fact]
    public void Overlapping_colliders_without_a_body_never_touch_and_bodies_raise_in_creation_order()
    {
        // Two static boxes and two triggers on the same spot, with two balls arriving there in the same frame.
        var order = new List<string>();
        GameObject first = null!, second = null!, third = null!, fourth = null!;
        var t = new TestScene(s =>
        {
            first = Objects.Box(s, "kutu1", Vector3.Zero);
            second = Objects.Box(s, "kutu2", Vector3.Zero);
            third = Objects.Box(s, "tetik1", Vector3.Zero, trigger: true);
            fourth = Objects.Box(s, "tetik2", Vector3.Zero, trigger: true);
            // top2 is made before top1, so an order by name would give the opposite result.
            Objects.Ball(s, "top2", new Vector3(0f, 0f, 0f));
            Objects.Ball(s, "top1", new Vector3(0.2f, 0f, 0f));
        });

        t.Host.Step();

        Assert.Equal(["enter top2", "enter top1"], first.Recorder().Kinds);
        Assert.Equal(["enter top2", "enter top1"], second.Recorder().Kinds);
        Assert.Equal(["stay top2", "stay top1"], third.Recorder().Kinds);
        Assert.Equal(["stay top2", "stay top1"], fourth.Recorder().Kinds);
        var top2 = t.Scene.Find("top2")!.Recorder();
        // Static and trigger boxes come in creation order, then the ball made later.
        Assert.Equal(["enter kutu1", "enter kutu2", "stay tetik1", "stay tetik2", "enter top1"], top2.Kinds);
        Assert.Empty(t.Failures);
    }
}
