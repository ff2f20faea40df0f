/*
 * Runs the home base against the test server and checks what becomes of the player record it
 * fetches. A reply is text split on % into slots: with 52 or more it is applied, with fewer it is
 * fetched again, and the fourth short reply in a row leads to the no-connection scene. A refusal
 * ends the fetching and offers sign-in. Tests that count fetches or plant replies launch through
 * Relay, which hands out queued replies before the server's own. Columns a test needs are written
 * before the launch or before a refetch, because the scene shows what its last fetch brought.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Account.Record;

public sealed class RecordFetchTests : SessionTest
{
    [Fact]
    public async Task A_new_players_record_is_applied_to_the_fields_texts_and_settings()
    {
        var host = await Session.LaunchHomeAsync("yenioyuncu");
        host.Step();
        Assert.True(host.Shown("yukleniyor"));
        // The lock is held from the start of loading, together with the overlay, and both must be
        // released once the record is applied.
        Assert.True(host.Record().mousondown);

        host.WaitUntilBuilt();
        var record = host.Record();
        Assert.Equal(PlayerRecord.SlotCount, record.ver.Count);
        Assert.Equal(("1", "10000", "10000", "100"), (host.Text("seviye"), host.Text("toryum"), host.Text("uranyum"), host.Text("baryum")));
        Assert.Equal("yenioyuncu", host.Text("isim"));
        Assert.Equal("1", host.Text("insaat_text"));
        Assert.Equal(("1", "0", "0", "0", "1", "1", "0", "0"), (record.karargah, record.gelistirmehan, record.askerhan, record.depo, record.toryumtop, record.uranyumtop, record.kisla, record.duvar));
        // The position and date lists have a fixed length even for a player who has built nothing,
        // so an unused entry is an empty string and not a missing one.
        Assert.Equal((40, 40, 40, 40, 30, 3), (record.duvarkonumx.Count, record.duvarkonumy.Count, record.taretkonumx.Count, record.taretkonumy.Count, record.taret.Count, record.kayittarihi.Count));
        Assert.Equal("", record.duvarkonumx[0]);
        Assert.Equal("2026-03-14", record.ilkgun);
        Assert.Equal("2026-03-14", record.bugun);
        Assert.Equal("101", record.MissionText);
        Assert.Equal("10", record.EventText);

        Assert.Equal("1", Session.Settings.GetString(vericekme.LevelKey));
        Assert.Equal("1", Session.Settings.GetString(vericekme.MissionKey));
        // The capacity is stored as an integer while the level and mission are stored as strings,
        // so each must be read back with the matching getter.
        Assert.Equal(10000, Session.Settings.GetInt(vericekme.CapacityKey));
        Assert.False(host.Shown("yukleniyor"));
        Assert.False(record.mousondown);
        Assert.False(record.durum2);
        Assert.False(host.Shown("klanbilgi"));
    }

    [Fact]
    public async Task The_refusal_leaves_the_overlay_and_the_lock_offers_sign_in_again_and_is_not_retried()
    {
        await Session.SignedInAsync("reddedilen");
        // Overwriting the stored password before the launch makes the server refuse the fetch,
        // while the account itself stays valid.
        new SettingsStore(Session.ProfileDirectory, GameSettings.DeviceKeys).SetString(Credentials.PasswordKey, "baskasifre");
        var host = Session.Launch(SceneIndex.Home, Relay.BaseAddress);

        Assert.True(host.RunUntil(() => host.Shown("reddedilmepanel")));
        // These extra frames give a wrong retry time to reach the relay; without them a count of
        // one would prove little.
        host.Step(30);
        Assert.Equal(1, Relay.Count(RecordRequest.Endpoint));
        Assert.True(host.Shown("yukleniyor"));
        Assert.True(host.Record().durum);
        Assert.True(host.Record().mousondown);
        Assert.Equal(HomeHud.RefusalMessage, host.Text("reddedilmetext"));

        host.Press("girisedonbuton");
        host.Step(2);
        Assert.Equal(SceneIndex.SignIn, host.Scene.BuildIndex);
        // The credentials must be gone, because the sign-in scene goes straight back to the base
        // when it finds them stored.
        Assert.False(Session.Settings.HasKey(Credentials.UserKey));
        Assert.False(Session.Settings.HasKey(Credentials.PasswordKey));
    }

    [Fact]
    public async Task Four_short_replies_in_a_row_load_the_no_connection_scene()
    {
        var host = await Session.LaunchHomeAsync("baglantisiz", Relay.BaseAddress);
        // Each reply falls short of 52 slots in its own way: an empty text splits into one slot,
        // the second has three, and the last has 51, one too few. They are queued before the host
        // is stepped again so that the first fetch already meets one.
        foreach (var reply in new[] { "", "1%2%3", "", string.Join('%', Enumerable.Repeat("0", 51)) })
        {
            Relay.QueueRecordReply(reply);
        }

        Assert.True(host.RunUntil(() => host.Scene.BuildIndex == SceneIndex.NoConnection));
        Assert.Equal(4, Relay.Count(RecordRequest.Endpoint));
    }

    [Fact]
    public async Task Three_short_replies_and_then_a_full_one_build_the_base_and_reset_the_count()
    {
        var host = await Session.LaunchHomeAsync("sabirli", Relay.BaseAddress);
        for (var i = 0; i < 3; i++)
        {
            Relay.QueueRecordReply("");
        }

        host.WaitUntilBuilt();
        Assert.Equal(4, Relay.Count(RecordRequest.Endpoint));
        // An applied record sets the count back to zero, so short replies add up only while they
        // follow one another.
        Assert.Equal(0, host.Record().ShortReplies);
        Assert.Single(host.Built("karargah_obj"));

        // The count starts again: three more short replies are retried, and the fourth fetch is applied.
        for (var i = 0; i < 3; i++)
        {
            Relay.QueueRecordReply("");
        }

        // The new value on the server gives the label something to change to, which shows that the
        // second round ended in an applied record.
        Assert.Equal("Başarılı", await Session.WriteColumnAsync("sabirli", GameSession.Password, "toryum", "4321"));
        host.OnLoop(host.Record().veritazele);
        Assert.True(host.RunUntil(() => host.Text("toryum") == "4321"));
        Assert.Equal(SceneIndex.Home, host.Scene.BuildIndex);
        // Two rounds of three short replies and one full one make 8 fetches. Had the count carried
        // over, the first short reply of the second round would have been the fourth and the scene
        // would have changed.
        Assert.Equal(8, Relay.Count(RecordRequest.Endpoint));
    }

    /// <summary>
    /// The limit is tested from both sides: 51 slots are fetched again, 52 are applied, and 55 are
    /// applied too, with the three surplus slots kept in ver but not used.
    /// </summary>
    [Theory]
    [InlineData(51, false)]
    [InlineData(52, true)]
    [InlineData(55, true)]
    public async Task Only_replies_with_all_52_slots_are_applied_and_slots_past_51_are_not_read(int slots, bool applied)
    {
        var texts = PlayerRecordTests.NewPlayer.Split('%').ToList();
        // The value 777 marks the planted reply. The server's own record holds 10000, so the label
        // tells which of the two was applied.
        texts[PlayerRecordSlot.Toryum] = "777";
        texts.AddRange(Enumerable.Repeat("fazla", 10));
        await Session.SignedInAsync("kesik");
        Relay.QueueRecordReply(string.Join('%', texts.Take(slots)));
        var host = Session.Launch(SceneIndex.Home, Relay.BaseAddress);

        host.WaitUntilBuilt();
        // A short reply is retried, and the server's own record is the one applied.
        Assert.Equal(applied ? 1 : 2, Relay.Count(RecordRequest.Endpoint));
        Assert.Equal(applied ? "777" : "10000", host.Text("toryum"));
        Assert.Equal(applied ? slots : PlayerRecord.SlotCount, host.Record().ver.Count);
        Assert.Equal("1", host.Record().ver[PlayerRecordSlot.Kalkan]);
    }

    /// <summary>
    /// With yerac at 12 there are still just eight covers to hide, so the number is capped and must
    /// not run past the last one.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("3", 3)]
    [InlineData("12", 8)]
    public async Task The_opened_land_plots_covers_are_hidden_in_plot_order_and_never_more_than_there_are(string yerac, int hidden)
    {
        var host = await Session.LaunchHomeAsync("arazici", null, ("yerac", yerac));
        host.WaitUntilBuilt();
        Assert.Equal(yerac, host.Record().yerac);
        // The index counts from 0 but the cover names from 1. For yerac 3, i = 0 to 2 gives false
        // for yer1 to yer3, and i = 3 to 7 gives true for yer4 to yer8.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i >= hidden), Enumerable.Range(1, 8).Select(i => host.Shown("yer" + i)));
    }

    /// <summary>
    /// The founder's klandurum is aktif, while an applicant has the clan's name in the record and
    /// an empty klandurum, which keeps the name hidden.
    /// </summary>
    [Theory]
    [InlineData(true, "aktif", true)]
    [InlineData(false, "", false)]
    public async Task The_clan_name_is_shown_for_an_accepted_member_only(bool founder, string klandurum, bool shown)
    {
        await Session.SignedInAsync("kurucu", GameSession.Password);
        Assert.Equal("Başarılı", await Session.WriteColumnAsync("kurucu", GameSession.Password, "seviye", "10"));
        Assert.Equal("Başarılı", await Session.WriteColumnAsync("kurucu", GameSession.Password, "uranyum", "60000"));
        using (var connection = new Toryum.Platform.Net.GameServer(Session.Server.BaseAddress))
        {
            Assert.Equal("Başarılı", await connection.Post("/baglanti/klanolustur.php", [new("klanadi", "Kartallar"), new("kuladi", "kurucu"), new("sifre", GameSession.Password)]));
        }

        var user = founder ? "kurucu" : "aday";
        if (!founder)
        {
            // Signing the applicant in replaces the founder's stored credentials.
            await Session.SignedInAsync(user, GameSession.Password);
            Assert.Equal("Başarılı", await Session.WriteColumnAsync(user, GameSession.Password, "seviye", "10"));
            // Writing klan alone leaves klandurum empty, which is the state of someone who has
            // applied and is not yet accepted.
            Assert.Equal("Başarılı", await Session.WriteColumnAsync(user, GameSession.Password, "klan", "Kartallar"));
        }

        // The server's state is checked before the launch, so a failure further down points at the
        // display and not at the setup.
        Assert.Equal(klandurum, await Session.ReadColumnAsync(user, GameSession.Password, "klandurum"));
        var host = Session.Launch(SceneIndex.Home);
        host.WaitUntilBuilt();
        // The clan name reaches the record in both cases, so its presence alone must not bring up
        // the label.
        Assert.Equal("Kartallar", host.Record().ver[PlayerRecordSlot.Klan]);
        Assert.Equal(shown, host.Shown("klanbilgi"));
        Assert.Equal(shown ? "Kartallar" : "", host.Text("klan"));
    }
}
