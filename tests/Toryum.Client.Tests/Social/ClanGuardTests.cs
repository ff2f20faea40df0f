/*
 * Checks that clan actions which fail, are refused or overlap leave the player's stock, clan and
 * screen as they should be. Each test starts its own ClanTown and drives a game through its scene.
 * Where a request has to be lost, held back or counted, a CuttingRelay stands between the game and
 * the server. The outcome is then compared from several sides: the texts and panels shown, the
 * requests that went out, and the columns the server holds.
 */
using Toryum.Client.Net;
using Toryum.Client.Social.Clans;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Client.Tests.Social.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Social;

public sealed class ClanGuardTests : IAsyncLifetime
{
    /// <summary>
    /// An army whose counts leave room for a purchase. The market test overwrites characters 20 to
    /// 23 with 1099 to get one with a full count.
    /// </summary>
    private const string Army = "100010001000100010001000100000000000";

    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before it runs a test body, so the tests need no
    /// null check.
    /// </summary>
    private ClanTown town = null!;

    public async Task InitializeAsync() => town = await ClanTown.StartAsync();

    public async Task DisposeAsync() => await town.DisposeAsync();

    [Fact]
    public async Task A_creation_without_the_servers_success_writes_nothing_and_says_so()
    {
        using var relay = new CuttingRelay(town.Session.Server.BaseAddress);
        // The creation request never brings back a success, which is the answer the game must have
        // before it takes the price or writes the membership.
        relay.Cut(ClanCreateRequest.Endpoint);
        var host = await town.OpenAsync("kopuk", relay.BaseAddress, ("uranyum", "60000"));
        host.CreateClan("Kopuklar");
        host.Until(() => host.Shown("klanolusturhata"), "the failure was never shown");
        Assert.Equal(klanolusturma.FailedMessage, host.Text("klanolusturhatatext"));
        // A count of 1 shows that the game does not repeat a failed creation by itself.
        Assert.Equal(1, relay.Count(ClanCreateRequest.Endpoint));
        // Thirty more steps give a mistaken follow-up write time to go out; checked at once, its
        // absence would prove nothing.
        host.Step(30);
        Assert.DoesNotContain(relay.Tables(FieldWriteRequest.Endpoint), t => t is "uranyum" or "klan" or "klandurum");
        Assert.Equal(["60000", "", ""], [town.Column("kopuk", "uranyum"), town.Column("kopuk", "klan"), town.Column("kopuk", "klandurum")]);
        Assert.False(host.Shown("klanbilgi"));
        Assert.Equal("60000", host.Text("uranyum"));
        Assert.True(host.Shown("klangirispanel"));
    }

    /// <summary>
    /// Two flows that both decide which clan view to show overlap here. The membership check finds
    /// the player already in the clan, yet it must not open the member view, because the running
    /// creation will set the screen when it ends.
    /// </summary>
    [Fact]
    public async Task A_membership_check_answered_while_the_own_creation_is_under_way_leaves_the_view_to_the_creation()
    {
        using var relay = new CuttingRelay(town.Session.Server.BaseAddress);
        var host = await town.OpenAsync("kurucu", relay.BaseAddress, ("uranyum", "60000"));
        // Holds back the write whose "deisken" field is "aktif", the creation's last one. The
        // server has then stored the membership while the game still waits for the reply.
        relay.Hold("deisken", "aktif");
        host.CreateClan("Baykuslar");
        var creation = host.Scene.FindComponent<klanolusturma>()!;
        host.Until(() => relay.Tables(FieldWriteRequest.Endpoint).Contains("klandurum"), "the creation never came to its last write");
        Assert.True(creation.Running);

        // Closed and opened again meanwhile: the server already counts the player in, the creation has not ended.
        host.Press("klanpanelkapat");
        // Field reads made before this point count too, so the wait below measures from here.
        var reads = relay.Answered(FieldReadRequest.Endpoint);
        host.OpenClan();
        // The check needs two field reads. The one request still under way is the held write, and
        // an empty loop means that the replies have been handled as well as received.
        host.Until(
            () => relay.Answered(FieldReadRequest.Endpoint) >= reads + 2 && host.Engine.Services.RequestsUnderWay == 1 && host.Engine.Loop.Pending == 0,
            "the membership check never had its replies");
        host.Step(2);
        Assert.True(host.Shown("klangirispanel"));
        Assert.False(host.Shown("klanpanel"));

        // With the reply let through, the creation finishes: it shows the badge, closes the entry
        // panel and frees the mousondown lock.
        relay.Release();
        host.Until(() => !creation.Running, "the creation never ended");
        Assert.True(host.Shown("klanbilgi"));
        Assert.False(host.Shown("klangirispanel"));
        Assert.False(host.Shown("klanpanel"));
        Assert.False(host.Record().mousondown);
    }

    /// <summary>
    /// A space, #, - and % are refused, as are a name of two letters and an empty one. The message
    /// is there right after the press, without waiting for a reply.
    /// </summary>
    [Theory]
    [InlineData("Kara Kartal")]
    [InlineData("Kartal#1")]
    [InlineData("Kar-tal")]
    [InlineData("Yuzde%")]
    [InlineData("ab")]
    [InlineData("")]
    public async Task A_name_the_lists_cannot_carry_is_refused_before_anything_is_sent(string name)
    {
        var host = await town.OpenAsync("adci", ("uranyum", "60000"));
        host.CreateClan(name);
        Assert.True(host.Shown("klanolusturhata"));
        Assert.Equal(ClanNames.BadName, host.Text("klanolusturhatatext"));
        // Ten steps would let a wrongly queued request reach the log before it is counted.
        host.Step(10);
        Assert.Equal(0, Sent(ClanCreateRequest.Endpoint));
        Assert.Equal("60000", town.Column("adci", "uranyum"));
    }

    /// <summary>
    /// A single allowed letter before the bad sign does not help: the whole text is refused, and no
    /// search is sent.
    /// </summary>
    [Theory]
    [InlineData("a b")]
    [InlineData("a#")]
    [InlineData("-")]
    [InlineData("%")]
    public async Task A_search_text_the_lists_cannot_carry_is_refused_before_sending(string text)
    {
        var host = await town.OpenAsync("arayan");
        host.OpenClan();
        host.Type("klanara", text);
        host.Press("klanarabuton");
        Assert.Equal(ClanNames.BadSearch, host.Text("aramahata"));
        host.Step(10);
        Assert.Equal(0, Sent(ClanSearchRequest.Endpoint));
    }

    [Fact]
    public async Task A_taken_name_is_refused_and_a_create_pressed_twice_pays_once()
    {
        var first = await town.LeaderOfAsync("ilk", "Kartallar");
        using var relay = new CuttingRelay(town.Session.Server.BaseAddress);
        var host = await town.OpenAsync("sonra", relay.BaseAddress, ("uranyum", "120000"));
        // Differs from the existing Kartallar only in case, so the server must compare names
        // without regard to it.
        host.CreateClan("KARTALLAR");
        host.Until(() => host.Shown("klanolusturhata"), "the taken name was never refused");
        Assert.Equal(klanolusturma.TakenMessage, host.Text("klanolusturhatatext"));
        Assert.Equal("120000", town.Column("sonra", "uranyum"));
        host.Press("klanolusturhatakapat");

        // Twenty backspaces are more than the nine letters of the refused name, so the field is
        // empty before the new name is typed.
        host.Type("klantextadi", "", backspaces: 20);
        host.Type("klantextadi", "Şahinler");
        host.Press("klanolusturbuton");
        // Pressed again without waiting for the first creation to end; this press must neither
        // send a request nor take the price.
        host.Press("klanolusturbuton");
        host.Until(() => host.Shown("klanbilgi"), "the clan was never created");
        // One request for the taken name and one for the new one. Only the second is paid: 120,000
        // - 50,000 = 70,000.
        Assert.Equal(2, relay.Count(ClanCreateRequest.Endpoint));
        Assert.Equal("70000", town.Column("sonra", "uranyum"));
        Assert.Equal("70000", host.Text("uranyum"));
        Assert.Equal("Şahinler", host.Text("klan"));
        _ = first;
    }

    [Fact]
    public async Task A_full_count_or_a_failed_army_read_costs_nothing_in_the_clan_market()
    {
        var full = Army[..20] + "1099" + Army[24..];
        using var relay = new CuttingRelay(town.Session.Server.BaseAddress);
        var host = await town.OpenAsync("dolu", relay.BaseAddress, ("uranyum", "50000"), ("toryum", "10100000"), ("asker", full));
        host.CreateClan("Dolular");
        host.Until(() => host.Shown("klanbilgi"), "the clan was never created");
        // Lowers the stock by 10,000,000, which is the price of the rises from level 1 to 5 (1 + 2
        // + 3 + 4 million). The levels are then written one by one up to 5, where the type-6 offer
        // opens.
        Assert.True(town.WriteAs("dolu", "dolu", ClanFieldWriteRequest.UserTable, "toryum", "100000"));
        foreach (var level in new[] { "2", "3", "4", "5" })
        {
            Assert.True(town.WriteAs("dolu", "Dolular", ClanFieldWriteRequest.ClanTable, "klanseviye", level));
        }

        // The record still holds the stock of the scene's start; the market pays from it.
        host.OpenMemberView(1);
        host.Press("klansekmemarket");
        host.Until(() => host.Pressable("klanmarketbut1"), "the type-6 offer never opened");
        var shown = host.Text("toryum");
        // The creation has already written uranyum through this relay, so only the writes after
        // this mark are examined at the end.
        var writesBefore = relay.Tables(FieldWriteRequest.Endpoint).Count;
        host.Press("klanmarketbut1");
        host.Until(() => host.Shown("klanmarkethatapan"), "the full count was never refused");
        Assert.Equal(ClanMarketOffer.FullMessage, host.Text("klanmarkethatapantext"));
        Assert.Equal(shown, host.Text("toryum"));
        host.Press("klanmarkethatapankapat");

        // Puts back an army with room, so that the second refusal can come only from the failed
        // read and not from a full count.
        Assert.Equal("Başarılı", await town.Session.WriteColumnAsync("dolu", GameSession.Password, "asker", Army));
        // Cut only now, because the creation, the member view and the first purchase all needed
        // their reads answered.
        relay.Cut(FieldReadRequest.Endpoint);
        // The offer takes no press while a purchase is being handled, so the test waits for it to
        // open again.
        host.Until(() => host.Pressable("klanmarketbut1"), "the offer never took a press again");
        host.Press("klanmarketbut1");
        host.Until(() => host.Shown("klanmarkethatapan"), "the failed read was never shown");
        Assert.Equal(ClanMarketOffer.ReadFailedMessage, host.Text("klanmarkethatapantext"));
        Assert.Equal(shown, host.Text("toryum"));
        host.Step(20);
        Assert.DoesNotContain(relay.Tables(FieldWriteRequest.Endpoint).Skip(writesBefore), t => t is "asker" or "toryum" or "uranyum");
        Assert.Equal(["100000", Army], [town.Column("dolu", "toryum"), town.Column("dolu", "asker")]);
    }

    /// <summary>Requests to the path that the game logged as sent, whatever their reply.</summary>
    private int Sent(string path) => town.Log.Count(l => l.StartsWith("server: POST " + path + " ", StringComparison.Ordinal));

    [Fact]
    public async Task The_clan_button_frees_the_lock_when_the_level_cannot_be_read()
    {
        await town.Session.RegisterAsync("bozuk");
        var relay = town.Session.StartRelay();
        // The record's first field is the level, and "x" is not a number. The clan button then has
        // no level to compare, and must open no panel, show no message and keep no lock.
        relay.QueueRecordReply("x%10000%10000%100%%1%0%0%0%0%0%0%0%0%0%0%0%1%-2%-2%1%2%-2%0%0%0%0%%%10%2%2%101%-2%2%0%0%0%%0%0%2026-01-15%2026-01-15%1%%%%0%%%0%1");
        var host = town.Open("bozuk", relay.BaseAddress);
        host.OpenClan();
        Assert.False(host.Record().mousondown);
        Assert.False(host.Shown("klangirispanel"));
        Assert.False(host.Shown("klanpanel"));
        Assert.False(host.Shown("hatapan"));
    }
}
