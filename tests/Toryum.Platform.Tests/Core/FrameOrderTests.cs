using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void Components_start_before_their_first_update_and_update_in_creation_order()
    {
        var journal = new List<string>();
        var host = TestScenes.Host(s =>
        {
            s.CreateObject("a").AddComponent(new Probe { Journal = journal, Label = "a" });
            s.CreateObject("b").AddComponent(new Probe { Journal = journal, Label = "b" });
        });

        host.Step();

        Assert.Equal(["a.start@1", "b.start@1", "a.update@1", "b.update@1", "a.late@1", "b.late@1"], journal);
    }

    [Fact]
    public void A_component_added_during_an_update_starts_in_the_next_frame_before_its_first_update()
    {
        var journal = new List<string>();
        var host = TestScenes.Host(s => s.CreateObject("maker").AddComponent(new Probe
        {
            Journal = journal,
            Label = "maker",
            OnUpdate = p =>
            {
                if (p.Updates == 1)
                {
                    p.Scene.CreateObject("made").AddComponent(new Probe { Journal = journal, Label = "made" });
                }
            },
        }));

        host.Step(2);

        var made = journal.Where(j => j.StartsWith("made.", StringComparison.Ordinal)).ToList();
        Assert.Equal(["made.start@2", "made.update@2", "made.late@2"], made);
    }

    [Fact]
    public void A_hidden_object_neither_starts_nor_updates_until_shown()
    {
        var journal = new List<string>();
        GameObject hidden = null!;
        var host = TestScenes.Host(s =>
        {
            var parent = s.CreateObject("parent");
            hidden = s.CreateObject("child", parent);
            hidden.AddComponent(new Probe { Journal = journal, Label = "c" });
            parent.Hide();
        });

        host.Step(3);
        Assert.Empty(journal);

        hidden.Parent!.Show();
        host.Step();
        Assert.Equal(["c.start@4", "c.update@4", "c.late@4"], journal);
    }

    [Fact]
    public void A_destroyed_object_finishes_its_step_leaves_lookups_at_once_and_is_removed_at_frame_end()
    {
        var journal = new List<string>();
        Scene scene = null!;
        var host = TestScenes.Host(s =>
        {
            scene = s;
            var victim = s.CreateObject("victim");
            victim.Tag = "Tar";
            victim.AddComponent(new Probe
            {
                Journal = journal,
                Label = "victim",
                OnUpdate = p =>
                {
                    if (p.Updates == 2)
                    {
                        p.Destroy(p.GameObject);
                        journal.Add($"after-destroy found={p.Scene.FindWithTag("Tar").Count}");
                    }
                },
            });
            s.CreateObject("victim-child", victim).AddComponent(new Probe { Journal = journal, Label = "child" });
        });

        host.Step(3);

        Assert.Contains("after-destroy found=0", journal);
        Assert.Contains("victim.destroyed@2", journal);
        Assert.Contains("child.destroyed@2", journal);
        Assert.DoesNotContain("child.update@2", journal);
        Assert.DoesNotContain("victim.late@2", journal);
        Assert.DoesNotContain(journal, j => j.EndsWith("@3", StringComparison.Ordinal));
        Assert.Null(scene.Find("victim"));
    }

    [Fact]
    public void A_delayed_destroy_keeps_the_object_alive_until_its_time_and_the_earliest_request_wins()
    {
        GameObject target = null!;
        var host = TestScenes.Host(s => target = s.CreateObject("t"));
        var scene = host.Scene;

        scene.Destroy(target, 1.0f);
        scene.Destroy(target, 0.5f);
        host.Step(29);
        Assert.True(target.IsAlive);

        host.RunUntil(() => !target.IsAlive, maxFrames: 5);
        Assert.InRange(host.Engine.Time.Now, 0.49, 0.52);
    }

    [Fact]
    public void Find_with_tag_returns_shown_live_objects_in_creation_order()
    {
        var host = TestScenes.Host(s =>
        {
            foreach (var name in new[] { "c", "a", "b" })
            {
                s.CreateObject(name).Tag = "Den";
            }
            s.CreateObject("other").Tag = "Tar";
            s.Find("a")!.Hide();
        });

        Assert.Equal(["c", "b"], host.Scene.FindWithTag("Den").Select(o => o.Name));
    }
}
