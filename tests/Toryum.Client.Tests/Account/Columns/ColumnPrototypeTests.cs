/*
 * Runs the early column reader and writer components in a live home scene and checks what they do
 * when their posts get no useful answer. The client talks to the server through a relay that
 * counts requests by path, so the test can tell that both posts really left the client.
 */
using Toryum.Client.Account.Columns;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Columns;

public sealed class ColumnPrototypeTests : IAsyncLifetime
{
    private GameSession session = null!;
    private ServerRelay relay = null!;

    /// <summary>
    /// The test framework awaits this before the test body, which is why the fields can start as
    /// null!.
    /// </summary>
    public async Task InitializeAsync()
    {
        session = await GameSession.StartAsync();
        relay = session.StartRelay();
    }

    public async Task DisposeAsync() => await session.DisposeAsync();

    [Fact]
    public async Task The_early_column_components_post_to_the_server_root_whose_paths_are_not_served()
    {
        await session.SignedInAsync("eski");
        var host = session.Launch(SceneIndex.Home, relay.BaseAddress);
        host.WaitUntilBuilt();
        var holder = host.Scene.CreateObject("eskiparcalar");
        var reader = holder.AddComponent<parcavericekme>();
        var writer = holder.AddComponent<parcaveriyazma>();
        // A non-empty start value makes the later wait for an empty veri meaningful: the reader
        // must have replaced it.
        reader.veri = "önceki";
        host.Step(1);

        host.OnLoop(reader.al);
        host.OnLoop(reader.MsgGonder);
        host.OnLoop(writer.MsgGonder);

        Assert.True(host.RunUntil(() => relay.Count(parcavericekme.Endpoint) == 1 && relay.Count(parcaveriyazma.Endpoint) == 1 && reader.veri.Length == 0));
        // A few more frames give a late completion line the chance to reach the log before its
        // absence is checked.
        host.Step(5);
        Assert.Equal("uranyum", reader.tablo);
        Assert.DoesNotContain(session.Log, l => l.Contains(parcaveriyazma.DoneLine, StringComparison.Ordinal));
    }
}
