/*
 * Pays and grants through the wallet of a running home base and follows each amount to three
 * places: the record in memory, the label on screen and the column on the server. The record
 * changes at once, and the label changes either at once or, with showNow false, when the write's
 * reply arrives. Calls go through OnLoop or a component's Start so that they run on the game loop.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;

namespace Toryum.Client.Tests.Account.Record;

/// <summary>The wallet on a new player's home base (10000 thorium, 10000 uranium, 100 barium, 1 builder).</summary>
public sealed class WalletTests : SessionTest
{
    /// <summary>Pays through the wallet at its start and destroys its own object in the same frame.</summary>
    private sealed class ShortLivedPayer(Action<Wallet> pay) : Component
    {
        protected override void Start()
        {
            // The wallet belongs to the vericekme on the main camera and not to this object, so it
            // outlives the payer, which is gone before the reply comes.
            pay(Scene.MainCameraObject!.GetComponent<vericekme>()!.Wallet);
            Destroy(GameObject);
        }
    }

    [Fact]
    public async Task Spends_and_grants_set_the_record_show_at_once_and_write_each_column_in_order()
    {
        var host = await Session.LaunchHomeAsync("cuzdan", Relay.BaseAddress);
        host.WaitUntilBuilt();
        var record = host.Record();

        // The calls share one turn of the loop, so the second spend has to start from the total
        // left by the first and cannot wait for the server.
        host.OnLoop(() =>
        {
            Assert.True(record.Wallet.Covers(WalletResource.Toryum, 10000));
            Assert.False(record.Wallet.Covers(WalletResource.Baryum, 101));
            _ = record.Wallet.Spend(WalletResource.Toryum, 1500);
            _ = record.Wallet.Spend(WalletResource.Toryum, 500);
            _ = record.Wallet.Grant(WalletResource.Uranyum, 250);
            _ = record.Wallet.Grant(WalletResource.Insaatci, 1);
            Assert.Equal(("8000", "10250", "2"), (host.Text("toryum"), host.Text("uranyum"), record.insaatci));
        });

        Assert.Equal(("8000", "10250"), (record.ver[PlayerRecordSlot.Toryum], record.ver[PlayerRecordSlot.Uranyum]));
        host.WaitForColumn(Session, "cuzdan", "toryum", "8000");
        host.WaitForColumn(Session, "cuzdan", "uranyum", "10250");
        host.WaitForColumn(Session, "cuzdan", "insaatci", "2");
        // Each spend writes its resulting total and not the difference: 10000 - 1500 = 8500, then
        // 8500 - 500 = 8000. Sent in the other order, the column would end at 8500.
        Assert.Equal(["8500", "8000"], Relay.Writes("toryum"));
        Assert.Equal("2", host.Text("insaat_text"));
    }

    [Fact]
    public async Task A_total_shown_only_after_its_write_waits_for_the_reply()
    {
        var host = await Session.LaunchHomeAsync("bekleyen", Relay.BaseAddress);
        host.WaitUntilBuilt();
        var record = host.Record();
        // The write is passed on to the server but its reply is kept back, so the column can reach
        // 60 while the client is still waiting.
        Relay.HoldNext("baryum=60", forward: true);

        host.OnLoop(() => _ = record.Wallet.Set(WalletResource.Baryum, 60, showNow: false));
        host.WaitForColumn(Session, "bekleyen", "baryum", "60");
        // Ten more frames would let the label change if it did not depend on the reply.
        host.Step(10);

        Assert.Equal("60", record.ver[PlayerRecordSlot.Baryum]);
        Assert.Equal("100", host.Text("baryum"));
    }

    [Fact]
    public async Task The_display_follows_the_reply_after_the_payer_is_destroyed()
    {
        var host = await Session.LaunchHomeAsync("gecici", Relay.BaseAddress);
        host.WaitUntilBuilt();
        var payer = host.Scene.CreateObject("odeyen");
        payer.AddComponent(new ShortLivedPayer(wallet => wallet.Set(WalletResource.Baryum, 40, showNow: false)));
        host.Step(2);
        Assert.False(payer.IsAlive);

        // The label can reach 40 only if the handling of the reply does not end with the object
        // that made the payment.
        Assert.True(host.RunUntil(() => host.Text("baryum") == "40"), "the display never followed the write's reply");
        host.WaitForColumn(Session, "gecici", "baryum", "40");
        Assert.Equal(SceneIndex.Home, host.Scene.BuildIndex);
    }
}
