using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Core;

public class OwnedWorkTests
{
    /// <summary>Waits for a reply; <see cref="Ask"/> runs the wait as its own work, <see cref="AskUnderCaller"/> under the caller's.</summary>
    private sealed class Callee : Component
    {
        public TaskCompletionSource<string> Reply { get; } = new();

        public List<string> Events { get; } = [];

        public void Ask() => RunOwned(Wait);

        public void AskUnderCaller() => Wait();

        public void Fail() => RunOwned(() => throw new InvalidOperationException("owned work failed"));

        private async void Wait()
        {
            Events.Add("asked");
            Events.Add(await Reply.Task);
        }
    }

    [Theory]
    [InlineData(true, new[] { "asked", "reply" })]
    [InlineData(false, new[] { "asked" })]
    public async Task Work_the_callee_owns_outlives_its_destroyed_caller(bool owned, string[] expected)
    {
        var callee = new Callee();
        var host = TestScenes.Host(s =>
        {
            s.CreateObject("callee").AddComponent(callee);
            s.CreateObject("caller").AddComponent(new Probe
            {
                OnStart = p =>
                {
                    if (owned)
                    {
                        callee.Ask();
                    }
                    else
                    {
                        callee.AskUnderCaller();
                    }

                    p.Destroy(p.GameObject);
                },
            });
        });
        host.Step(2);

        await Task.Run(() => callee.Reply.SetResult("reply")).ConfigureAwait(true);
        host.Step(2);

        Assert.Equal(expected, callee.Events);
    }

    [Fact]
    public void A_failure_of_owned_work_is_logged_and_the_caller_goes_on()
    {
        var log = new List<string>();
        var callee = new Callee();
        var after = false;
        var host = TestScenes.Host(
            s =>
            {
                s.CreateObject("callee").AddComponent(callee);
                s.CreateObject("caller").AddComponent(new Probe
                {
                    OnStart = _ =>
                    {
                        callee.Fail();
                        after = true;
                    },
                });
            },
            log: log);

        host.Step();

        Assert.True(after);
        Assert.Contains(log, l => l.Contains("owned work failed", StringComparison.Ordinal));
    }
}
