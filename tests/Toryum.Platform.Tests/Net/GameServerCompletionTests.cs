using Toryum.Platform.Net;

namespace Toryum.Platform.Tests.Net;

public sealed class GameServerCompletionTests
{
    [Fact]
    public void The_reply_step_runs_only_when_the_callers_context_is_pumped_on_its_thread()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "Başarılı"));
        using var server = new GameServer(wire.Address);
        var loop = new QueueSynchronizationContext();
        int loopThread = Environment.CurrentManagedThreadId;
        int? stepThread = null;
        string? seen = null;

        async Task<string> Task()
        {
            string reply = await server.Post("/baglanti/parcaveriyazma.php", [new("deisken", "1")]);
            stepThread = Environment.CurrentManagedThreadId;
            seen = reply;
            return reply;
        }

        Task<string> running = ServerTestContext.CallUnder(loop, Task);

        Assert.Null(seen);
        Assert.True(loop.WaitForWork(ServerTestContext.Limit));
        Assert.Single(wire.Requests);
        Assert.False(running.IsCompleted);
        Assert.Null(seen);

        Assert.True(loop.Pump() >= 1);

        Assert.Equal("Başarılı", seen);
        Assert.Equal(loopThread, stepThread);
        Assert.True(running.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task A_failed_request_also_completes_through_the_callers_context()
    {
        using var server = new GameServer(new Uri($"http://127.0.0.1:{ServerTestContext.ClosedPort()}/"));
        var loop = new QueueSynchronizationContext();

        Task<string> reply = ServerTestContext.CallUnder(loop, () => server.Get("/globalchat.php", "Ali", "gizli"));

        Assert.True(loop.WaitForWork(ServerTestContext.Limit));
        Assert.False(reply.IsCompleted);
        loop.Pump();
        Assert.True(reply.IsCompleted);
        Assert.Equal("", await reply);
    }

    [Fact]
    public void A_context_that_drops_its_work_drops_the_reply_step_but_the_request_is_sent()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "Başarılı"));
        using var server = new GameServer(wire.Address);
        var gone = new DiscardingSynchronizationContext();

        Task<string> reply = ServerTestContext.CallUnder(gone, () => server.Post("/baglanti/parcaveriyazma.php", []));

        Assert.True(SpinWait.SpinUntil(() => gone.Posted == 1, ServerTestContext.Limit));
        Assert.Single(wire.Requests);
        Assert.False(reply.IsCompleted);
    }

    [Fact]
    public async Task Without_a_context_the_reply_completes_by_itself()
    {
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, "Başarılı"));
        using var server = new GameServer(wire.Address);

        Task<string> reply = ServerTestContext.CallUnder(null, () => server.Post("/baglanti/parcaveriyazma.php", []));

        Assert.Equal("Başarılı", await reply.WaitAsync(ServerTestContext.Limit));
    }
}
