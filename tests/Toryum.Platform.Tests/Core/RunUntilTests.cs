using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Net;
using Toryum.Platform.Tests.Net;

namespace Toryum.Platform.Tests.Core;

public sealed class RunUntilTests
{
    [Fact]
    public void Frames_spent_waiting_for_a_reply_leave_the_frame_budget_alone()
    {
        using var pastTheBudget = new ManualResetEventSlim();
        // The reply leaves only after the game ran far more frames than the wait allows, as on a loaded machine.
        using var wire = new RawHttpServer(_ =>
        {
            pastTheBudget.Wait();
            return RawHttpServer.Reply(200, "Başarılı");
        });
        using var server = new GameServer(wire.Address);
        string? reply = null;
        var engine = new Engine(
            new Dictionary<int, Action<Scene>>
            {
                [0] = s => s.CreateObject("asker").AddComponent(new Probe
                {
                    OnStart = p => _ = Ask(p),
                    OnUpdate = p =>
                    {
                        if (p.Engine.Time.FrameCount > 50)
                        {
                            pastTheBudget.Set();
                        }
                    },
                }),
            },
            new EngineServices { Server = server });
        engine.Start(0);
        var host = new HeadlessHost(engine);
        try
        {
            Assert.True(host.RunUntil(() => reply is not null, maxFrames: 10));
            Assert.Equal("Başarılı", reply);
            Assert.True(engine.Time.FrameCount > 50);

            // With nothing under way every frame counts again.
            var before = engine.Time.FrameCount;
            Assert.False(host.RunUntil(() => false, maxFrames: 10));
            Assert.Equal(before + 10, engine.Time.FrameCount);
        }
        finally
        {
            pastTheBudget.Set();
        }

        async Task Ask(Probe p) => reply = await p.Engine.Services.Server.Post("/baglanti/parcaveriyazma.php", [new("deisken", "1")]);
    }
}
