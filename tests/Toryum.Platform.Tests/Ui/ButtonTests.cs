using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Physics;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;
using CameraComponent = Toryum.Platform.Camera.Camera;

namespace Toryum.Platform.Tests.Ui;

public class ButtonTests
{
    public enum Case
    {
        ReleasedOver,
        ReleasedElsewhere,
        NotInteractable,
        Hidden,
        PanelHidden,
        NotInteractableThroughHiding,
    }

    private static (HeadlessHost Host, UiProbe Probe, Button Button) Build(List<string>? log = null)
    {
        UiProbe probe = null!;
        Button button = null!;
        var host = TestScenes.Host(
            s =>
            {
                probe = s.CreateObject("world").AddComponent<UiProbe>();
                var panel = s.CreatePanel("panel", null, 400f, 200f, 480f, 320f, "Mağaza");
                button = s.CreateButton("buy", panel, 40f, 100f, 200f, 60f, "Satın Al", ButtonRole.Confirm);
                button.OnClick(probe, probe.Click);
            },
            log: log);
        host.Step();
        return (host, probe, button);
    }

    [Theory]
    [InlineData(Case.ReleasedOver, 1)]
    [InlineData(Case.ReleasedElsewhere, 0)]
    [InlineData(Case.NotInteractable, 0)]
    [InlineData(Case.Hidden, 0)]
    [InlineData(Case.PanelHidden, 0)]
    [InlineData(Case.NotInteractableThroughHiding, 0)]
    public void A_button_runs_its_operation_only_on_a_release_over_it_while_shown_and_interactable(Case c, int clicks)
    {
        var (host, probe, button) = Build();
        var centre = button.AbsolutePosition + button.Size / 2f;
        switch (c)
        {
            case Case.NotInteractable:
                button.Interactable = false;
                break;
            case Case.Hidden:
                button.GameObject.Hide();
                break;
            case Case.PanelHidden:
                button.ParentWidget!.GameObject.Hide();
                break;
            case Case.NotInteractableThroughHiding:
                button.Interactable = false;
                button.GameObject.Hide();
                host.Step();
                button.GameObject.Show();
                break;
        }

        if (c == Case.ReleasedElsewhere)
        {
            host.Drag(centre, new Vector2(100f, 650f));
        }
        else
        {
            host.Press("buy");
        }

        Assert.Equal(clicks, probe.Clicks);
    }

    [Fact]
    public void A_press_on_a_widget_over_a_3D_object_reaches_the_widget_only()
    {
        UiProbe world = null!, clicks = null!;
        Button cover = null!;
        var host = TestScenes.Host(s =>
        {
            var camera = s.CreateObject("camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<CameraComponent>();
            s.MainCameraObject = camera;
            var box = s.CreateObject("bina");
            box.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
            world = box.AddComponent<UiProbe>();
            clicks = s.CreateObject("clicks").AddComponent<UiProbe>();
            cover = s.CreateButton("kapak", null, 540f, 310f, 200f, 100f, "Kapak");
            cover.OnClick(clicks, clicks.Click);
        });
        host.Step();

        host.Tap(world.GameObject);
        Assert.Equal(1, clicks.Clicks);
        Assert.Equal(0, world.PointerDowns);
        Assert.Equal(0, world.GamePointerFrames);

        // With the button hidden the same tap is the object's and the game's.
        cover.GameObject.Hide();
        host.Tap(world.GameObject);
        Assert.Equal(1, clicks.Clicks);
        Assert.Equal(1, world.PointerDowns);
        Assert.Equal(2, world.GamePointerFrames);
    }

    [Fact]
    public void An_operation_that_fails_ends_alone_and_the_next_binding_still_runs()
    {
        var log = new List<string>();
        var (host, probe, button) = Build(log);
        button.ClearClicks();
        button.OnClick(probe, () => throw new FormatException("bozuk"));
        button.OnClick(probe, probe.Click);

        host.Press("buy");

        Assert.Equal(1, probe.Clicks);
        Assert.Contains(log, l => l.StartsWith("FormatException: bozuk", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_operation_runs_under_its_target_so_its_awaits_come_back_to_the_loop()
    {
        var (host, probe, button) = Build();
        var resumedOnLoop = false;
        var gate = new TaskCompletionSource();
        button.ClearClicks();
        button.OnClick(probe, async () =>
        {
            await gate.Task;
            resumedOnLoop = SynchronizationContext.Current is Toryum.Platform.Tasks.OwnerContext;
            probe.Click();
        });

        host.Press("buy");
        await Task.Run(gate.SetResult).ConfigureAwait(true);
        Assert.Equal(0, probe.Clicks);
        host.Step();

        Assert.Equal(1, probe.Clicks);
        Assert.True(resumedOnLoop);
    }

    [Fact]
    public void A_held_button_is_drawn_darker_and_a_disabled_one_grey()
    {
        var (host, _, button) = Build();
        var centre = button.AbsolutePosition + button.Size / 2f;

        Assert.Equal(UiColors.Confirm, FillOf(host, button));
        Frames.Run(host, centre, down: true);
        Assert.True(button.IsHeld);
        Assert.Equal(UiColors.Darker(UiColors.Confirm), FillOf(host, button));
        Frames.Run(host, centre);
        Assert.False(button.IsHeld);

        button.Interactable = false;
        Assert.Equal(UiColors.Disabled, FillOf(host, button));
    }

    [Fact]
    public void A_hidden_panel_neither_draws_its_children_nor_takes_their_presses()
    {
        UiProbe probe = null!;
        UiProbe under = null!;
        var host = TestScenes.Host(s =>
        {
            probe = s.CreateObject("target").AddComponent<UiProbe>();
            under = s.CreateObject("under").AddComponent<UiProbe>();
            s.CreateButton("beneath", null, 400f, 300f, 200f, 60f, "Alttaki").OnClick(under, under.Click);
            var panel = s.CreatePanel("cover", null, 300f, 200f, 400f, 300f, "Kapak");
            s.CreateButton("onCover", panel, 100f, 100f, 200f, 60f, "Üstteki").OnClick(probe, probe.Click);
        });
        host.Step();
        host.Press("beneath");
        Assert.Equal((1, 0), (probe.Clicks, under.Clicks));

        host.Scene.Find("cover")!.Hide();
        host.Press("beneath");

        Assert.Equal((1, 1), (probe.Clicks, under.Clicks));
        var texts = RecordingPainter.Draw(host.Scene).Texts.ToList();
        Assert.Contains("Alttaki", texts);
        Assert.DoesNotContain("Üstteki", texts);
        Assert.DoesNotContain("Kapak", texts);
    }

    private static Color FillOf(HeadlessHost host, Button button) =>
        RecordingPainter.Draw(host.Scene).Calls.Last(call => call.Kind == "fill" && call.Rect == button.Rect).Color;
}
