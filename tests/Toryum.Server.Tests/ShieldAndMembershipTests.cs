/*
 * Checks which writes a player may make to the shield and clan columns, and who may make them.
 * Joining takes two steps: the player writes the clan's name into klan, which is only an
 * application, and then someone with rights in the clan writes aktif into klandurum. Most refusals
 * are followed by a read, to show that the stored value stayed as it was.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class ShieldAndMembershipTests
{
    [Fact]
    public async Task TheShieldCanOnlyBeSwitchedOff()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        // Writing 1 is accepted while the shield hasn't been dropped; after the 0 the same write
        // is refused.
        Assert.Equal("Başarılı", await player.WriteAsync("kalkan", "1"));
        Assert.Equal("Başarılı", await player.WriteAsync("kalkan", "0"));
        Assert.Equal("İzin yok", await player.WriteAsync("kalkan", "1"));
        Assert.Equal("0", await player.ReadAsync("kalkan"));
    }

    [Fact]
    public async Task APlayerCannotMakeThemselvesAMember()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        await leader.CreateClanAsync("Kartallar");
        var player = await server.PlayerAsync("Ali_1", level: 10);
        await player.SetAsync("klan", "Kartallar");

        Assert.Equal("İzin yok", await player.WriteAsync("klandurum", "aktif"));
        Assert.Equal("", await player.ReadAsync("klandurum"));
        // The same write by the leader on his own row passes, so the refusal depends on who writes
        // and not on the column or the value.
        Assert.Equal("Başarılı", await leader.WriteAsync("klandurum", "aktif"));
    }

    /// <summary>
    /// Each refused row breaks one condition and keeps the other two, so a failure points to a
    /// single rule. The first string is only a label for the test output.
    /// </summary>
    public static TheoryData<string, int, bool, bool, string> Applications => new()
    {
        { "open clan, level 10", 10, true, false, "Başarılı" },
        { "level 9", 9, true, false, "İzin yok" },
        { "closed clan", 10, false, false, "İzin yok" },
        { "already a member elsewhere", 10, true, true, "İzin yok" },
    };

    [Theory]
    [MemberData(nameof(Applications))]
    public async Task ApplicationsNeedLevelTenAnOpenClanAndNoMembership(string why, int level, bool open, bool member, string expected)
    {
        Assert.NotEmpty(why);
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        await leader.CreateClanAsync("Kartallar");
        if (!open)
        {
            Assert.Equal("Başarılı", await leader.RowWriteAsync("klan", "Kartallar", "klanistek", "0"));
        }
        var player = await server.PlayerAsync("Ali_1", level: 10, uranyum: 60000);
        if (member)
        {
            Assert.Equal("Başarılı", await player.CreateClanAsync("Aslanlar"));
        }
        // Written last, so that the setup above runs at level 10 in each case and only the
        // application sees the lower level.
        await player.SetAsync("seviye", level.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(expected, await player.WriteAsync("klan", "Kartallar"));
        // A refusal must leave the old value: Aslanlar for the member of another clan, otherwise
        // empty.
        Assert.Equal(expected == "Başarılı" ? "Kartallar" : member ? "Aslanlar" : "", await player.ReadAsync("klan"));
    }

    [Fact]
    public async Task ALeaderCannotLeaveButAnOfficerCan()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        await leader.CreateClanAsync("Kartallar");
        var officer = await server.PlayerAsync("Veli_2", level: 10);
        await officer.SetAsync("klan", "Kartallar");
        // The order matters for the setup: Veli_2 applies, is accepted as a member, and only then
        // gets the officer's post.
        await leader.RowWriteAsync("uyebilgi", "Veli_2", "klandurum", "aktif");
        await leader.RowWriteAsync("klan", "Kartallar", "yetkili", "Veli_2");

        Assert.Equal("İzin yok", await leader.RowWriteAsync("uyebilgi", "Lider", "klan", ""));
        // Leaving is two writes, first the clan name and then the status, and the officer makes
        // both on his own row through the clan path.
        Assert.Equal("Başarılı", await officer.RowWriteAsync("uyebilgi", "Veli_2", "klan", ""));
        Assert.Equal("Başarılı", await officer.RowWriteAsync("uyebilgi", "Veli_2", "klandurum", ""));

        // No name but the leader's is left in the clan record, so the officer's post was emptied
        // as well, though no write here touched it.
        Assert.Equal("Kartallar 1 Lider  0 0 0 10 1 ", await leader.ClanRecordAsync("Kartallar"));
        var slots = await officer.SlotsAsync();
        Assert.Equal(("", ""), (slots[4], slots[48]));
    }
}
