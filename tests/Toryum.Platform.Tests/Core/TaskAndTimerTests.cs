using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Core;

public class TaskAndTimerTests
{
    /// <summary>Starts a task in its start step that completes from another thread.</summary>
    private sealed class Waiter : Component
    {
        public TaskCompletionSource<string> Reply { get; } = new();

        public List<string> Events { get; } = [];

        public int ContinuationThread { get; private set; }

        public long ContinuationFrame { get; private set; } = -1;

        protected internal override void Start() => Fetch();

        private async void Fetch()
        {
            Events.Add("sent");
            var text = await Reply.Task;
            ContinuationThread = Environment.CurrentManagedThreadId;
            ContinuationFrame = Engine.Time.FrameCount;
            Events.Add(text);
            await NextFrame();
            Events.Add($"next-frame@{Engine.Time.FrameCount}");
        }
    }

    [Fact]
    public async Task A_reply_from_another_thread_resumes_on_the_main_loop_between_frames()
    {
        var waiter = new Waiter();
        var host = TestScenes.Host(s => s.CreateObject("w").AddComponent(waiter));
        host.Step();
        Assert.Equal(["sent"], waiter.Events);

        await Task.Run(() => waiter.Reply.SetResult("reply")).ConfigureAwait(true);
        Assert.Equal(["sent"], waiter.Events);

        var loopThread = Environment.CurrentManagedThreadId;
        host.Step();
        Assert.Equal(loopThread, waiter.ContinuationThread);
        Assert.Equal(2, waiter.ContinuationFrame);
        host.Step();
        Assert.Equal(["sent", "reply", "next-frame@3"], waiter.Events);
    }

    [Fact]
    public async Task The_reply_step_of_a_destroyed_component_is_dropped()
    {
        var waiter = new Waiter();
        var host = TestScenes.Host(s => s.CreateObject("w").AddComponent(waiter));
        host.Step();
        host.Scene.Destroy(waiter.GameObject);
        host.Step();

        await Task.Run(() => waiter.Reply.SetResult("late")).ConfigureAwait(true);
        host.Step(2);

        Assert.Equal(["sent"], waiter.Events);
    }

    [Fact]
    public void A_failure_ends_only_its_step_and_is_logged()
    {
        var log = new List<string>();
        var later = 0;
        var host = TestScenes.Host(
            s =>
            {
                s.CreateObject("bad").AddComponent(new Probe { OnUpdate = _ => throw new FormatException("not a number") });
                s.CreateObject("good").AddComponent(new Probe { OnUpdate = _ => later++ });
            },
            log: log);

        host.Step(2);

        Assert.Equal(2, later);
        Assert.Equal(2, log.Count(l => l.Contains("not a number", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_repeated_call_fires_first_after_its_delay_then_every_interval_without_drift()
    {
        var calls = new List<long>();
        var host = TestScenes.Host(s => s.CreateObject("t").AddComponent(new Probe
        {
            OnStart = p => p.InvokeRepeating(() => calls.Add(p.Engine.Time.FrameCount), 0.5f, 0.25f),
        }));

        // 0.1 s frames: the start runs in frame 1 at t = 0.1, so calls are due at 0.6, 0.85, 1.1, 1.35.
        var fixedHost = new Toryum.Platform.Hosting.HeadlessHost(host.Engine, 0.1f);
        fixedHost.Step(14);

        Assert.Equal([6, 9, 11, 14], calls);
    }

    [Fact]
    public void A_background_load_holds_at_ninety_percent_for_a_frame_then_switches()
    {
        var seen = new List<float>();
        Toryum.Platform.Scenes.SceneLoad? load = null;
        var host = TestScenes.Host(
            s => s.CreateObject("loader").AddComponent(new Probe
            {
                OnStart = p => load = p.Engine.Scenes.LoadAsync(1),
                OnUpdate = _ => seen.Add(load!.Progress),
            }),
            s => s.CreateObject("home"));

        host.RunUntil(() => load?.IsDone == true, maxFrames: 20);

        Assert.Equal(1, host.Scene.BuildIndex);
        Assert.Equal(0.9f, seen[^1]);
        Assert.True(seen.Count(v => v == 0.9f) >= 2, "progress must show 0.9 for at least one frame before the switch");
        Assert.All(seen, v => Assert.InRange(v, 0f, 0.9f));
    }
}
