/*
 * Runs the timed object of the home scene, whose code sits in the `etkinlikler` column while its
 * countdown start sits in the local setting of the same name. A launch through the relay starts
 * the countdown from the server's time; once it has run out, the raised code is written and the
 * setting removed. The tests follow that across a restart and at both ends of the code range.
 */
using Toryum.Client.Base.Timed;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Base.Timed;

public class TimedObjectTests
{
    private const string User = "zamanci1";

    [Fact]
    public async Task The_code_rises_one_step_after_its_time_counted_across_a_restart()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("etkinlikler", "10"));
        host.WaitUntilBuilt();
        Assert.True(host.RunUntil(() => Timed(host).insadurum));
        Assert.Equal("14/03/2026 10:00:00", session.Settings.GetString("etkinlikler"));
        // Code 10 gives the base of 30 minutes once, so the text below has dropped to 29 minutes
        // 57 seconds after the 70 steps.
        Assert.Equal((0, 0, 30, 0), (Timed(host).günn, Timed(host).saatt, Timed(host).dakikaa, Timed(host).saniyee));
        host.Step(70);
        Assert.Equal("KALAN SÜRE =>  Dakika=> 29 Saniye=> 57", host.Text("zamankapsulusayaç_txt"));

        // A press shows the panel whatever holds the lock.
        host.Record().mousondown = true;
        host.Tap(host.Scene.Find("zamankapsulu")!);
        Assert.True(host.Shown("zamankapsulupanel"));
        Assert.Equal("10", host.Text("zamankapsulukod_txt"));

        // 31 minutes exceed the 30 by one, so the countdown is already over when the next launch
        // compares the stored start with the server's time.
        session.Clock.Advance(TimeSpan.FromMinutes(31));
        host = session.Launch(Scenes.SceneIndex.Home, relay.BaseAddress);
        host.WaitUntilBuilt();
        host.WaitForColumn(session, User, "etkinlikler", "20");
        Assert.False(session.Settings.HasKey("etkinlikler"));
        Assert.True(host.RunUntil(() => !host.Scene.Find("zamankapsulu")!.FindChild("insaat")!.ActiveSelf));
        Assert.True(host.Scene.Find("zamankapsulu")!.FindChild("anayapi")!.ActiveSelf);
        // Exactly one write: the rise happens once, and the new code's own countdown has not
        // raised it again.
        Assert.Equal(["20"], relay.Writes("etkinlikler"));
    }

    /// <summary>
    /// Code 00 multiplies the base to zero time, so it rises without a wait; 59 has no next step.
    /// </summary>
    [Theory]
    [InlineData("00", "10")]
    [InlineData("59", null)]
    public async Task A_code_of_no_time_rises_at_once_and_one_at_the_top_writes_nothing(string code, string? written)
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("etkinlikler", code));
        host.WaitUntilBuilt();
        if (written is not null)
        {
            host.WaitForColumn(session, User, "etkinlikler", written);
        }
        else
        {
            // Nothing signals that a write will not come, so the test lets 120 steps pass before
            // checking that there was none.
            host.Step(120);
            Assert.False(Timed(host).insadurum);
            Assert.Empty(relay.Writes("etkinlikler"));
            Assert.Equal(code, session.Column(User, "etkinlikler"));
        }
    }

    /// <summary>
    /// Looked up afresh on each call, because a relaunch brings a new scene with a new component.
    /// </summary>
    private static KlonYokEtme Timed(HeadlessHost host) => host.Scene.FindComponent<KlonYokEtme>()!;
}
