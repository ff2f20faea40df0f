/*
 * Plays whole clan stories with several players' games against one server: founding, applying,
 * accepting, naming an officer, handing over, kicking, closing and leaving. The games are driven
 * by pressing and typing in their scenes, and Until or WaitForColumn steps them on until a result
 * arrives. Most results are checked twice, on the screen and in the server's columns. What one
 * player changes is looked for on another's screen only after a refresh, a new search or a newly
 * opened view.
 */
using Toryum.Client.Social.Clans;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Client.Tests.Social.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Social;

public sealed class ClanLifeTests : IAsyncLifetime
{
    /// <summary>
    /// XUnit makes a new instance for each test, so every test has its own town, and clans or
    /// players of one test are not met in another.
    /// </summary>
    private ClanTown town = null!;

    public async Task InitializeAsync() => town = await ClanTown.StartAsync();

    public async Task DisposeAsync() => await town.DisposeAsync();

    /// <summary>
    /// Follows one clan from its founding to three members and back to two. Later steps use the
    /// state left by earlier ones, so their order matters.
    /// </summary>
    [Fact]
    public async Task A_clan_is_created_found_joined_and_run_by_its_leader_and_officer()
    {
        var leader = await town.OpenAsync("kaan", ("uranyum", "60000"));
        leader.CreateClan("Kartallar");
        leader.Until(() => leader.Shown("klanbilgi"), "the clan badge never showed");
        Assert.False(leader.Shown("klangirispanel"));
        Assert.False(leader.Record().mousondown);
        Assert.Equal("Kartallar", leader.Text("klan"));
        // Founding costs 50,000 uranium, so 60,000 becomes 10,000.
        Assert.Equal("10000", town.Column("kaan", "uranyum"));
        // The game's own record must be lowered as well as the server's column, since later
        // payments in the same session are reckoned from the record.
        Assert.Equal("10000", leader.Record().ver[2]);
        Assert.Equal(["Kartallar", "aktif"], [town.Column("kaan", "klan"), town.Column("kaan", "klandurum")]);

        var second = await town.OpenAsync("berk");
        second.ApplyTo("kart", "Kartallar");
        Assert.True(second.Shown("klanbasvurtamamlandi"));
        // Applying writes only the clan's name. The klandurum column stays empty until someone
        // accepts, and that is what tells an applicant from a member.
        second.WaitForColumn(town.Session, "berk", "klan", "Kartallar");
        Assert.Equal(ClanSearchRow.OpenWord, second.Text("klansonuc0durum"));
        Assert.Equal(["kaan", "1", "10"], [second.Text("klansonuc0yonetici"), second.Text("klansonuc0seviye"), second.Text("klansonuc0kapasite")]);
        second.Press("klanbasvurtamam");
        Assert.False(second.Shown("klangirispanel"));
        Assert.False(second.Record().mousondown);

        await town.Session.RegisterAsync("cem");
        // Makes cem an applicant without running a third game: level 10 meets the clan limit, and
        // a clan name without klandurum "aktif" counts as an application.
        await town.Session.WriteColumnsAsync("cem", ("seviye", "10"), ("klan", "Kartallar"));

        leader.OpenMemberView(1);
        Assert.Equal(["kaan", ClanRecord.LeaderText], [leader.Text("klanuye0adi"), leader.Text("klanuye0yetk")]);
        leader.Press("klansekmeistekler");
        leader.Until(() => leader.ShownRows("klanistek", 20) == 2, "the two applicants never showed");
        Assert.Equal(["berk", "cem"], [leader.Text("klanistek0adi"), leader.Text("klanistek1adi")]);
        leader.Press("klanistek0kabul");
        // The accepted row disappears at once, before the server has answered.
        Assert.False(leader.Shown("klanistek0"));
        leader.WaitForColumn(town.Session, "berk", "klandurum", "aktif");
        // After the reload the remaining applicant moves up to row 0. Waiting for the name as well
        // as the row keeps the next press from hitting the old entry.
        leader.Until(() => leader.Shown("klanistek0") && leader.Text("klanistek0adi") == "cem", "the list never came back with the other applicant");
        leader.Press("klanistek0kabul");
        leader.WaitForColumn(town.Session, "cem", "klandurum", "aktif");

        // The accepts raised the members refresh: showing the tab lists all three.
        leader.Press("klansekmeuyeler");
        leader.Until(() => leader.ShownRows("klanuye", 25) == 3, "the members list never refreshed to three");
        // The row is looked up by name, so the test does not depend on the order in which members
        // are listed.
        leader.Press("klanuye" + leader.MemberRow("berk"));
        Assert.True(leader.Shown("klanyoneticiislempanel"));
        leader.Press("yoneticiyetkiliyap");
        // The server's clan row is checked before the screen, so a failure tells whether the write
        // or the display went wrong.
        leader.Until(() => town.ClanRow("kaan", "Kartallar")[ClanRecord.Officer] == "berk", "berk never became the officer");
        leader.Until(() => !leader.Shown("klanyoneticiislempanel"), "the leader's panel stayed open");
        leader.Until(() => leader.RoleShown("berk") == ClanRecord.OfficerText, "the officer's role text never showed");

        // The same running game that applied earlier; opening the member view has to bring in
        // berk's new membership and role without a restart.
        var officer = second;
        officer.OpenMemberView(3);
        officer.Press("klansekmeayarlar");
        Assert.True(officer.Shown("klanayarlarpanel"));
        officer.Press("klansekmeuyeler");
        officer.Press("klanuye" + officer.MemberRow("kaan"));
        Assert.True(officer.Shown("klanyetkiliislempanel"));
        // An officer can open the panel on the leader, but the kick must do nothing. The thirty
        // steps give a wrong write time to arrive before the column is read.
        officer.Press("yetkilicikar");
        officer.Step(30);
        Assert.Equal("aktif", town.Column("kaan", "klandurum"));
        officer.Press("yetkilikapat");

        officer.Press("klanuye" + officer.MemberRow("cem"));
        officer.Press("yetkilicikar");
        // A kick clears both columns. If klandurum stayed "aktif", the player would have a
        // membership without a clan.
        officer.WaitForColumn(town.Session, "cem", "klan", "");
        Assert.Equal("", town.Column("cem", "klandurum"));
        officer.Until(() => officer.ShownRows("klanuye", 25) == 2 && !officer.Shown("klanyetkiliislempanel"), "the list never dropped the kicked member");
    }

    /// <summary>
    /// The old leader's game stays open throughout, so it holds a view of the clan that is out of
    /// date once the new leader acts from another game.
    /// </summary>
    [Fact]
    public async Task The_leader_hands_over_and_the_new_leader_kicks_the_old_one_who_sees_it_on_a_refresh()
    {
        var old = await town.LeaderOfAsync("eski", "Devir");
        await town.MemberOfAsync("yeni", "Devir", "eski");
        old.OpenMemberView(2);
        old.Press("klanuye" + old.MemberRow("yeni"));
        old.Press("yoneticidevret");
        // The press on hand-over only opens a confirmation in place of the leader's panel; nothing
        // is written until "devretevet" is pressed.
        Assert.True(old.Shown("devretpanel"));
        Assert.False(old.Shown("klanyoneticiislempanel"));
        Assert.Equal("KLANyeniOYUNCUSUNA DEVREDİLECEKTİR!", old.Text("devredilenoyuncu"));
        old.Press("devretevet");
        old.Until(() => town.ClanRow("yeni", "Devir")[ClanRecord.Leader] == "yeni", "the leadership was never handed over");
        // Both roles stand in one condition because they swap: eski must drop to member while yeni
        // becomes leader, and seeing one of them alone would not show a finished hand-over.
        old.Until(() => old.RoleShown("eski") == ClanRecord.MemberText && old.RoleShown("yeni") == ClanRecord.LeaderText, "the roles never showed the hand-over");
        Assert.False(old.Shown("klanyoneticiislempanel"));

        // Opened after the hand-over, so this game reads yeni's leadership at its start and offers
        // the leader's panel.
        var fresh = town.Open("yeni");
        fresh.OpenMemberView(2);
        fresh.Press("klanuye" + fresh.MemberRow("eski"));
        Assert.True(fresh.Shown("klanyoneticiislempanel"));
        fresh.Press("yoneticicikar");
        fresh.WaitForColumn(town.Session, "eski", "klan", "");
        Assert.Equal("", town.Column("eski", "klandurum"));

        // Refreshing makes the old leader's game read its own membership again. It finds none, so
        // it swaps the member view for the entry panel and clears the badge and the clan name.
        old.Press("klanyenile");
        old.Until(() => old.Shown("klangirispanel") && !old.Shown("klanpanel"), "the old leader's screen never showed the kick");
        Assert.False(old.Shown("klanbilgi"));
        Assert.Equal("", old.Text("klan"));
    }

    [Fact]
    public async Task A_clan_closed_to_applications_lists_as_closed_and_takes_no_application()
    {
        var leader = await town.LeaderOfAsync("kapici", "Kapalilar");
        leader.OpenMemberView(1);
        leader.Press("klansekmeayarlar");
        leader.Until(() => leader.Text("durum_text") == klanayarlar.OpenText, "the settings never showed the clan open");
        // Only the button that would change the state takes a press: an open clan can only be
        // closed, and a closed one only opened.
        Assert.False(leader.Pressable("klanbasvuruac"));
        leader.Press("klanbasvurukapa");
        leader.Until(() => town.ClanRow("kapici", "Kapalilar")[ClanRecord.Open] == "0", "the clan was never closed");
        leader.Until(() => leader.Text("durum_text") == klanayarlar.ClosedText, "the settings never showed the clan closed");
        Assert.True(leader.Pressable("klanbasvuruac"));
        Assert.False(leader.Pressable("klanbasvurukapa"));

        var outsider = await town.OpenAsync("disari");
        outsider.OpenClan();
        outsider.Type("klanara", "Kapali");
        outsider.Press("klanarabuton");
        outsider.Until(() => outsider.Shown("klansonuc0"), "the search never listed the clan");
        Assert.Equal(ClanSearchRow.ClosedWord, outsider.Text("klansonuc0durum"));
        outsider.Press("klansonuc0");
        // A closed clan is listed, but pressing its row neither asks for confirmation nor
        // remembers the clan as applied to.
        Assert.False(outsider.Shown("klanbasvurbilgi"));
        Assert.False(outsider.Settings().HasKey(klanarama.AppliedKey));

        leader.Press("klanbasvuruac");
        leader.Until(() => town.ClanRow("kapici", "Kapalilar")[ClanRecord.Open] == "1", "the clan was never opened again");
        leader.Until(() => leader.Text("durum_text") == klanayarlar.OpenText, "the settings never showed the clan open again");
        Assert.False(leader.Pressable("klanbasvuruac"));
        Assert.True(leader.Pressable("klanbasvurukapa"));
        // The outsider's list still shows the clan as closed, so the search has to be sent again
        // to fetch the new state.
        outsider.Press("klanarabuton");
        outsider.Until(() => outsider.Text("klansonuc0durum") == ClanSearchRow.OpenWord, "the search never showed the clan open");
        outsider.Press("klansonuc0");
        Assert.True(outsider.Shown("klanbasvurbilgi"));
        // The name is stored as soon as the row is pressed, before the player confirms. Answering
        // no must therefore remove it again, or the settings would name a clan never applied to.
        Assert.Equal("Kapalilar", outsider.Settings().GetString(klanarama.AppliedKey));
        outsider.Press("klanbasvurhayir");
        Assert.False(outsider.Settings().HasKey(klanarama.AppliedKey));
        // Steps on so that an application sent by mistake would have reached the server before the
        // column is read.
        outsider.Step(20);
        Assert.Equal("", town.Column("disari", "klan"));
    }

    [Fact]
    public async Task A_member_below_level_ten_sees_the_level_message_and_the_lock_is_freed_on_close()
    {
        // One below the limit of 10, so the message comes up instead of either clan panel.
        var host = await town.OpenAsync("dusuk", ("seviye", "9"));
        host.OpenClan();
        Assert.True(host.Shown("hatapan"));
        Assert.Equal(klanbuton.LevelMessage, host.Text("hatapantext"));
        Assert.False(host.Shown("klangirispanel"));
        Assert.False(host.Shown("klanpanel"));
        host.Press("hatapankapat");
        // The message takes the lock's place on screen; once it is closed the player must be able
        // to click in the base again.
        Assert.False(host.Record().mousondown);
    }

    /// <summary>
    /// Three accounts stand for the three standings: lider leads, uye is an accepted member and
    /// aday has only applied.
    /// </summary>
    [Fact]
    public async Task A_plain_member_cannot_open_the_settings_or_handle_requests_and_the_leader_cannot_leave()
    {
        // Exactly the price of a clan, which shows that a stock equal to the cost is enough and
        // leaves 0.
        var leader = await town.OpenAsync("lider", ("uranyum", "50000"));
        leader.CreateClan("Aslanlar");
        leader.Until(() => leader.Shown("klanbilgi"), "the clan was never created");
        Assert.Equal("0", town.Column("lider", "uranyum"));
        await town.Session.RegisterAsync("uye");
        await town.Session.WriteColumnsAsync("uye", ("seviye", "10"), ("klan", "Aslanlar"));
        // The first name is the player who makes the write and the second the one whose row
        // changes. The leader accepts uye here directly, without going through the requests tab.
        Assert.True(town.WriteAs("lider", "uye", ClanFieldWriteRequest.UserTable, "klandurum", "aktif"));
        await town.Session.RegisterAsync("aday");
        await town.Session.WriteColumnsAsync("aday", ("seviye", "10"), ("klan", "Aslanlar"));

        leader.OpenMemberView(2);
        leader.Press("klandancik");
        // The leader's press on leave must have no effect, so the test steps on before it checks
        // that the panel and the membership are still there.
        leader.Step(30);
        Assert.True(leader.Shown("klanpanel"));
        Assert.Equal("aktif", town.Column("lider", "klandurum"));

        var member = town.Launch("uye");
        member.WaitUntilBuilt();
        member.Step();
        Assert.True(member.Shown("klanbilgi"));
        member.OpenMemberView(2);
        member.Press("klansekmeayarlar");
        // The refused tab leaves the members list in view instead of an empty panel.
        Assert.False(member.Shown("klanayarlarpanel"));
        Assert.True(member.Shown("uyelerpanel"));
        member.Press("klansekmeistekler");
        member.Until(() => member.Shown("klanistek0"), "the applicant never showed");
        member.Press("klanistek0kabul");
        Assert.True(member.Shown("klanistekhata"));
        Assert.Equal(klanisteklerim.NoRightMessage, member.Text("klanistekhatatext"));
        // Unlike the leader's accept, which hides the row at once, a refused one keeps the
        // applicant listed beside the message.
        Assert.True(member.Shown("klanistek0"));
        member.Step(30);
        Assert.Equal("", town.Column("aday", "klandurum"));
        member.Press("klanistekhatakapat");

        member.Press("klandancik");
        // Leaving is done when the member view closes; by then both columns must be empty and the
        // lock free.
        member.Until(() => !member.Shown("klanpanel"), "leaving never closed the member view");
        Assert.False(member.Shown("klanbilgi"));
        Assert.False(member.Record().mousondown);
        Assert.Equal(["", ""], [town.Column("uye", "klan"), town.Column("uye", "klandurum")]);
        // The same game opens the entry panel now, so its own record has dropped the clan without
        // a restart.
        member.OpenClan();
        Assert.True(member.Shown("klangirispanel"));
    }
}
