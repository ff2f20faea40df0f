/*
 * Covers clans: founding, roles, applications, donations, level-ups, lists and search. A client
 * changes a clan by writing single columns of player and clan rows, and the server decides from
 * its stored roles and amounts whether a write is allowed and what it really does. "Başarılı"
 * therefore does not prove that the sent value was stored, and tests read the record, the slots or
 * a snapshot afterwards. Most role tests start from ClanSetup, with Lider, Yetkili, Uye and Aday
 * around Kartallar and Baska leading Aslanlar.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class ClanTests
{
    [Fact]
    public async Task CreationTakesThePriceAndMakesTheCreatorLeader()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);

        // Founding costs 50000 uranyum, taken by this call itself: 60000 leaves 10000. The
        // client's later write of 10000 thus repeats what is already stored.
        Assert.Equal("Başarılı", await leader.CreateClanAsync("Kartallar"));

        // The client's own three writes follow, each after a "Başarılı".
        Assert.Equal("Başarılı", await leader.WriteAsync("uranyum", "10000"));
        Assert.Equal("Başarılı", await leader.WriteAsync("klan", "Kartallar"));
        Assert.Equal("Başarılı", await leader.WriteAsync("klandurum", "aktif"));
        var slots = await leader.SlotsAsync();
        Assert.Equal(("10000", "Kartallar", "aktif"), (slots[2], slots[4], slots[48]));
        // The record starts with name, level, leader and officer, followed by the three pool
        // amounts and the capacity. The two blanks after Lider are an empty officer field, so
        // trimming or collapsing blanks would shift what follows.
        Assert.Equal("Kartallar 1 Lider  0 0 0 10 1 ", await leader.ClanRecordAsync("Kartallar"));
        Assert.Equal("Lider 10 1 ", await leader.ClanAsync("/baglanti/klanuyeadicekme.php", "Kartallar"));
    }

    /// <summary>
    /// Each row breaks one rule: a name taken in another case, a blank, a #, level 9 instead of 10,
    /// 49999 uranyum instead of 50000, and a wrong password. They share one reply, so the test also
    /// checks that nothing was charged and no clan was set.
    /// </summary>
    [Theory]
    [InlineData("KARTALLAR", 10, 60000, TestServer.Password)]
    [InlineData("Kartal Yuva", 10, 60000, TestServer.Password)]
    [InlineData("Kartal#", 10, 60000, TestServer.Password)]
    [InlineData("Yeni_Klan", 9, 60000, TestServer.Password)]
    [InlineData("Yeni_Klan", 10, 49999, TestServer.Password)]
    [InlineData("Yeni_Klan", 10, 60000, "yanlis1234")]
    public async Task EveryRefusedCreationSaysTheNameIsTaken(string clan, int level, int uranyum, string password)
    {
        await using var server = await TestServer.StartAsync();
        var first = await server.PlayerAsync("Ilk_Lider", level: 10, uranyum: 60000);
        await first.CreateClanAsync("Kartallar");
        var player = await server.PlayerAsync("Ali_1", level: level, uranyum: uranyum);

        var reply = await server.PostAsync("/baglanti/klanolustur.php", ("klanadi", clan), ("kuladi", "Ali_1"), ("sifre", password));

        Assert.Equal("Klan Adı Kayıtlı", reply);
        Assert.Equal(uranyum.ToString(System.Globalization.CultureInfo.InvariantCulture), await player.ReadAsync("uranyum"));
        Assert.Equal("", await player.ReadAsync("klan"));
    }

    [Fact]
    public async Task AMemberCannotCreateASecondClan()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 120000);
        await leader.CreateClanAsync("Kartallar");

        // The 70000 left after the first founding would pay for a second, so the refusal comes
        // from already being in a clan. The unchanged amount shows that the refused try costs
        // nothing.
        Assert.Equal("Klan Adı Kayıtlı", await leader.CreateClanAsync("Aslanlar"));
        Assert.Equal("70000", await leader.ReadAsync("uranyum"));
    }

    /// <summary>
    /// Each row is actor, table, row, column, value and expected reply. Leader and officer may
    /// accept applicants, reject them and demote members, but an active member cannot be removed
    /// from the clan before being demoted. Only the leader names the officer or hands over the
    /// lead, and only to an active member. Unknown rows, columns outside the list and malformed
    /// values have replies of their own, distinct from a missing right.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Rights => new()
    {
        { "Yetkili", "uyebilgi", "Lider", "klandurum", "", "İzin yok" },
        { "Uye", "uyebilgi", "Aday", "klandurum", "aktif", "İzin yok" },
        { "Yetkili", "uyebilgi", "Aday", "klandurum", "aktif", "Başarılı" },
        { "Lider", "uyebilgi", "Aday", "klandurum", "aktif", "Başarılı" },
        { "Baska", "uyebilgi", "Aday", "klandurum", "aktif", "İzin yok" },
        { "Uye", "uyebilgi", "Yetkili", "klandurum", "", "İzin yok" },
        { "Yetkili", "uyebilgi", "Uye", "klandurum", "", "Başarılı" },
        { "Lider", "uyebilgi", "Yetkili", "klandurum", "", "Başarılı" },
        { "Lider", "uyebilgi", "Aday", "klandurum", "", "İzin yok" },
        { "Uye", "uyebilgi", "Aday", "klan", "", "İzin yok" },
        { "Yetkili", "uyebilgi", "Aday", "klan", "", "Başarılı" },
        { "Lider", "uyebilgi", "Uye", "klan", "", "İzin yok" },
        { "Lider", "uyebilgi", "Uye", "toryum", "0", "Geçersiz sütun" },
        { "Lider", "uyebilgi", "Uye", "seviye", "1", "Geçersiz sütun" },
        { "Lider", "uyebilgi", "Uye", "klandurum", "evet", "Geçersiz değer" },
        { "Lider", "uyebilgi", "Yok_Boyle", "klandurum", "", "Kayıt bulunamadı" },
        { "Lider", "uyebilgi", "Lider", "seviye", "99", "Geçersiz sütun" },
        { "Lider", "baska_tablo", "Uye", "klandurum", "", "Geçersiz sütun" },
        { "Lider", "klan", "Aslanlar", "klanistek", "0", "İzin yok" },
        { "Lider", "klan", "Yok_Klan", "klanistek", "0", "Kayıt bulunamadı" },
        { "Lider", "klan", "Kartallar", "klanadi", "Baska_Ad", "Geçersiz sütun" },
        { "Lider", "klan", "Kartallar", "klanistek", "2", "Geçersiz değer" },
        { "Uye", "klan", "Kartallar", "klanistek", "0", "İzin yok" },
        { "Yetkili", "klan", "Kartallar", "klanistek", "0", "Başarılı" },
        { "Yetkili", "klan", "Kartallar", "yetkili", "Uye", "İzin yok" },
        { "Lider", "klan", "Kartallar", "yetkili", "Uye", "Başarılı" },
        { "Lider", "klan", "Kartallar", "yetkili", "Aday", "İzin yok" },
        { "Lider", "klan", "Kartallar", "yetkili", "Lider", "İzin yok" },
        { "Lider", "klan", "Kartallar", "yetkili", "", "Başarılı" },
        { "Yetkili", "klan", "Kartallar", "yonetici", "Yetkili", "İzin yok" },
        { "Lider", "klan", "Kartallar", "yonetici", "Baska", "İzin yok" },
        { "Lider", "klan", "Kartallar", "yonetici", "Uye", "Başarılı" },
        { "Uye", "klan", "Kartallar", "klanseviye", "2", "İzin yok" },
        { "Yetkili", "klan", "Kartallar", "klanseviye", "2", "İzin yok" },
        { "Yetkili", "klan", "Kartallar", "klanseviye", "1", "Başarılı" },
        { "Uye", "klan", "Kartallar", "kapasite", "13", "İzin yok" },
        { "Uye", "klan", "Kartallar", "klantoryum", "999999", "Başarılı" },
        { "Aday", "klan", "Kartallar", "klantoryum", "999999", "İzin yok" },
    };

    /// <summary>
    /// Each row runs on a fresh server, so an accepted write cannot affect the rights tested by the
    /// next.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rights))]
    public async Task ClanRightsFollowTheStoredRoles(string actor, string table, string row, string column, string value, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);
        var before = await clans.SnapshotAsync();

        var reply = await clans[actor].RowWriteAsync(table, row, column, value);

        Assert.Equal(expected, reply);
        // Refused writes must leave the snapshot as it was, and so must two accepted kinds. A sent
        // klantoryum total is acknowledged but not stored, since the pool grows only by donations,
        // and the accepted klanseviye row sends level 1, which the clan already has.
        if (expected != "Başarılı" || column is "klantoryum" or "klanseviye")
        {
            Assert.Equal(before, await clans.SnapshotAsync());
        }
    }

    /// <summary>
    /// Reads the change back from the target's own record, where slot 4 holds klan and slot 48
    /// klandurum. The second and third rows are the two halves of losing a place: an active member
    /// is demoted, while an applicant is dropped by clearing klan.
    /// </summary>
    [Theory]
    [InlineData("Yetkili", "uyebilgi", "Aday", "klandurum", "aktif", "Aday", 48, "aktif")]
    [InlineData("Lider", "uyebilgi", "Yetkili", "klandurum", "", "Yetkili", 48, "")]
    [InlineData("Yetkili", "uyebilgi", "Aday", "klan", "", "Aday", 4, "")]
    public async Task AcceptedClanWritesChangeTheTargetRow(string actor, string table, string row, string column, string value, string target, int slot, string stored)
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);

        Assert.Equal("Başarılı", await clans[actor].RowWriteAsync(table, row, column, value));

        Assert.Equal(stored, (await clans[target].SlotsAsync())[slot]);
    }

    [Fact]
    public async Task KickingTheOfficerClearsTheOfficerSlot()
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);

        // The order matters: klan may not be cleared while the player is still active, so
        // klandurum goes first. The officer field is emptied between the two, and the final record
        // shows it blank.
        Assert.Equal("Başarılı", await clans.Leader.RowWriteAsync("uyebilgi", "Yetkili", "klandurum", ""));
        Assert.Equal("Başarılı", await clans.Leader.RowWriteAsync("klan", "Kartallar", "yetkili", ""));
        Assert.Equal("Başarılı", await clans.Leader.RowWriteAsync("uyebilgi", "Yetkili", "klan", ""));

        Assert.Equal("Kartallar 1 Lider  0 0 0 10 1 ", await clans.Leader.ClanRecordAsync("Kartallar"));
        Assert.Equal("", await clans.Officer.ReadAsync("klan"));
    }

    [Fact]
    public async Task AcceptsStopAtTheCapacity()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        await leader.CreateClanAsync("Kartallar");
        var replies = new List<string>();
        // Capacity is 10 and the leader fills one place, so nine applicants fit and the tenth is
        // refused. Writing klan on one's own row only makes an application; the leader's klandurum
        // write turns it into membership. The refused player stays on the application list.
        for (var i = 1; i <= 10; i++)
        {
            var applicant = await server.PlayerAsync($"Aday_{i}", level: 10);
            await applicant.SetAsync("klan", "Kartallar");
            replies.Add(await leader.RowWriteAsync("uyebilgi", applicant.Name, "klandurum", "aktif"));
        }

        Assert.All(replies.Take(9), r => Assert.Equal("Başarılı", r));
        Assert.Equal("İzin yok", replies[9]);
        Assert.Equal("Aday_10 10 1 ", await leader.ClanAsync("/baglanti/klanistekcekme.php", "Kartallar"));
    }

    [Fact]
    public async Task DonationsAndALevelUpFollowTheStoredPool()
    {
        await using var server = await TestServer.StartAsync();
        // Founding takes 50000 of the 550000 uranyum, which leaves the 500000 donated below.
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 550000, toryum: 300000, baryum: 5000);
        await leader.CreateClanAsync("Kartallar");

        // A donation is made by writing one's own stock lower: the difference goes to the clan.
        // Writing 0 gives all 300000, and the klantoryum write after it adds nothing more.
        Assert.Equal("Başarılı", await leader.RowWriteAsync("uyebilgi", "Lider", "toryum", "0"));
        Assert.Equal("Başarılı", await leader.RowWriteAsync("klan", "Kartallar", "klantoryum", "300000"));
        Assert.Equal("Başarılı", await leader.RowWriteAsync("uyebilgi", "Lider", "uranyum", "0"));
        Assert.Equal("Başarılı", await leader.RowWriteAsync("uyebilgi", "Lider", "baryum", "0"));
        Assert.Equal("Kartallar 1 Lider  300000 500000 5000 10 1 ", await leader.ClanRecordAsync("Kartallar"));

        // Level 2 costs 1000000 points, with toryum and uranyum worth 1 each and baryum 100. The
        // pool gives 300000 + 500000, and the missing 200000 takes 2000 baryum, leaving 3000. The
        // klanseviye write does the paying, so it must still find the full pool: the totals sent
        // before it are acknowledged without replacing what is stored.
        foreach (var (column, value) in new[] { ("klantoryum", "0"), ("klanuranyum", "0"), ("klanbaryum", "3000"), ("klanseviye", "2"), ("kapasite", "13") })
        {
            Assert.Equal("Başarılı", await leader.RowWriteAsync("klan", "Kartallar", column, value));
        }

        Assert.Equal("Kartallar 2 Lider  0 0 3000 13 1 ", await leader.ClanRecordAsync("Kartallar"));
    }

    [Fact]
    public async Task AShortfallIsPaidFromBariumAtAHundredPointsEach()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000, toryum: 999850, baryum: 10);
        await leader.CreateClanAsync("Kartallar");
        await leader.RowWriteAsync("uyebilgi", "Lider", "toryum", "0");
        await leader.RowWriteAsync("uyebilgi", "Lider", "baryum", "0");

        // The pool holds 999850 toryum and 10 baryum, so 150 points are missing from 1000000. That
        // is one and a half baryum, rounded up to 2, which leaves 8. This single write also raises
        // the capacity to 13, without a kapasite write.
        Assert.Equal("Başarılı", await leader.RowWriteAsync("klan", "Kartallar", "klanseviye", "2"));

        Assert.Equal("Kartallar 2 Lider  0 0 8 13 1 ", await leader.ClanRecordAsync("Kartallar"));
    }

    /// <summary>
    /// Values are the stock left after giving. From 10000 toryum, 9900 would give 100 and is
    /// refused, while 9899 gives 101 and passes. Baryum is refused at 99 and passes at 98. Raising
    /// the stock to 10001 is a missing right, whereas a negative number is a malformed value.
    /// </summary>
    [Theory]
    [InlineData("toryum", "9900", "İzin yok")]
    [InlineData("toryum", "9899", "Başarılı")]
    [InlineData("baryum", "99", "İzin yok")]
    [InlineData("baryum", "98", "Başarılı")]
    [InlineData("toryum", "10001", "İzin yok")]
    [InlineData("toryum", "-1", "Geçersiz değer")]
    public async Task DonationsHaveTheirSmallestAmounts(string column, string value, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);

        Assert.Equal(expected, await clans.Member.RowWriteAsync("uyebilgi", "Uye", column, value));
    }

    [Fact]
    public async Task AnApplicantCannotDonate()
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);

        // 5000 is far above the smallest donation, so only the applicant's role can cause the
        // refusal, and the stock must stay whole.
        Assert.Equal("İzin yok", await clans.Applicant.RowWriteAsync("uyebilgi", "Aday", "toryum", "5000"));
        Assert.Equal("10000", await clans.Applicant.ReadAsync("toryum"));
    }

    [Fact]
    public async Task DonationsSentAtOnceAreAllCounted()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        await leader.CreateClanAsync("Kartallar");
        var donors = new List<Player>();
        for (var i = 0; i < 8; i++)
        {
            donors.Add(await ClanSetup.JoinAsync(server, leader, $"Bagisci_{i}"));
        }

        // Each donor writes its stock and then, like the client, a pool total from its own stale view.
        var replies = await Task.WhenAll(donors.Select(async donor =>
        {
            var first = await donor.RowWriteAsync("uyebilgi", donor.Name, "toryum", "9000");
            var second = await donor.RowWriteAsync("klan", "Kartallar", "klantoryum", "1000");
            return first + second;
        }));

        Assert.All(replies, r => Assert.Equal("BaşarılıBaşarılı", r));
        // Eight donors give 1000 each, from 10000 down to 9000. Had the server stored the totals
        // they sent, the pool would read 1000, and an unguarded read and write of the pool could
        // lose some of the parallel donations.
        Assert.StartsWith("Kartallar 1 Lider  8000 0 0 10 1 ", await leader.ClanRecordAsync("Kartallar"), StringComparison.Ordinal);
        Assert.All(await Task.WhenAll(donors.Select(d => d.ReadAsync("toryum"))), t => Assert.Equal("9000", t));
    }

    [Fact]
    public async Task TheClanEditSetsTheOfficerForTheLeaderOnly()
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);
        // The field klanadi is sent twice: first the clan, then the new officer. The two differ
        // only by position, so the order of the pairs must be kept.
        Task<string> EditAsync(Player actor, string officer) => server.PostAsync("/baglanti/klanduzenleme.php",
            ("klanadi", "Kartallar"), ("kuladi", actor.Name), ("klanadi", officer), ("sifre", TestServer.Password));

        // The officer may not choose an officer, and the leader may not choose an applicant; both
        // get the same reply. Only the leader naming an active member succeeds, and that replaces
        // Yetkili in the record.
        Assert.Equal("Yönetici İzniniz Yok", await EditAsync(clans.Officer, "Uye"));
        Assert.Equal("Yönetici İzniniz Yok", await EditAsync(clans.Leader, "Aday"));
        Assert.Equal("Başarılı", await EditAsync(clans.Leader, "Uye"));

        Assert.Equal("Kartallar 1 Lider Uye 0 0 0 10 1 ", await clans.Leader.ClanRecordAsync("Kartallar"));
    }

    [Fact]
    public async Task ListsAndTheRecordAreForMembersOnly()
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);

        Assert.Equal("Lider 12 1 Uye 10 1 Yetkili 10 1 ", await clans.Member.ClanAsync("/baglanti/klanuyeadicekme.php", "Kartallar"));
        Assert.Equal("Aday 10 1 ", await clans.Member.ClanAsync("/baglanti/klanistekcekme.php", "Kartallar"));
        Assert.Equal("Kartallar 1 Lider Yetkili 0 0 0 10 1 ", await clans.Member.ClanRecordAsync("Kartallar"));
        // An applicant counts as an outsider here, just like the leader of another clan. A member
        // who sends an empty clan name also gets nothing, not the data of the own clan.
        foreach (var path in new[] { "/baglanti/klanvericekme.php", "/baglanti/klanuyeadicekme.php", "/baglanti/klanistekcekme.php" })
        {
            Assert.Equal("", await clans.Applicant.ClanAsync(path, "Kartallar"));
            Assert.Equal("", await clans.Other.ClanAsync(path, "Kartallar"));
            Assert.Equal("", await clans.Member.ClanAsync(path, ""));
        }
    }

    /// <summary>
    /// An empty text finds all clans and "LAR" finds both names by their ending. The characters %
    /// and _ are looked for literally; as SQL LIKE wildcards they would match both clans.
    /// </summary>
    [Theory]
    [InlineData("", "Aslanlar Baska 1 10 1 Kartallar Lider 1 10 1 ")]
    [InlineData("kar", "Kartallar Lider 1 10 1 ")]
    [InlineData("LAR", "Aslanlar Baska 1 10 1 Kartallar Lider 1 10 1 ")]
    [InlineData("%", "")]
    [InlineData("_", "")]
    public async Task SearchMatchesPartOfTheNameInAnyCase(string text, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var clans = await ClanSetup.CreateAsync(server);
        await clans.Leader.RowWriteAsync("klan", "Kartallar", "klanistek", "1");

        var reply = await server.PostAsync("/baglanti/klan.php", ("klanara", text), ("kuladi", "Aday"), ("sifre", TestServer.Password));

        Assert.Equal(expected, reply);
    }
}
