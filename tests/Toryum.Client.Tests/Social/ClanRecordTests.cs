/*
 * Pins how a clan's space-separated reply becomes ten slots, and how a player's role and
 * membership state are read from such text. ClanRecord.Split comes first: the role checks feed its
 * result to RoleOf, Leads and RoleText, which compare the user with the leader in slot 2 and the
 * officer in slot 3. No server or game is needed.
 */
using Toryum.Client.Social.Clans;

namespace Toryum.Client.Tests.Social;

public class ClanRecordTests
{
    /// <summary>
    /// Empty tokens keep their place: the double space after ali leaves slot 3 empty, so the
    /// numbers behind it do not shift. Missing slots become empty strings, and tokens past the
    /// tenth are dropped.
    /// </summary>
    [Theory]
    [InlineData("Kartallar 2 ali veli 1500 200 3 13 1 ", new[] { "Kartallar", "2", "ali", "veli", "1500", "200", "3", "13", "1", "" })]
    [InlineData("Kartallar 1 ali  0 0 0 10 1 ", new[] { "Kartallar", "1", "ali", "", "0", "0", "0", "10", "1", "" })]
    [InlineData("a b c d e f g h i j k l", new[] { "a", "b", "c", "d", "e", "f", "g", "h", "i", "j" })]
    [InlineData("", new[] { "", "", "", "", "", "", "", "", "", "" })]
    [InlineData("Yalniz 3", new[] { "Yalniz", "3", "", "", "", "", "", "", "", "" })]
    public void The_reply_fills_ten_slots_from_slot_zero(string reply, string[] slots) =>
        Assert.Equal(slots, ClanRecord.Split(reply));

    /// <summary>
    /// Leader and officer both lead. Names match by exact case, so Ali is a plain member where ali
    /// is the leader.
    /// </summary>
    [Theory]
    [InlineData("ali", ClanRole.Leader, true, ClanRecord.LeaderText)]
    [InlineData("veli", ClanRole.Officer, true, ClanRecord.OfficerText)]
    [InlineData("can", ClanRole.Member, false, ClanRecord.MemberText)]
    [InlineData("", ClanRole.Member, false, ClanRecord.MemberText)]
    [InlineData("Ali", ClanRole.Member, false, ClanRecord.MemberText)]
    public void Roles_come_from_the_leader_and_officer_slots(string user, ClanRole role, bool leads, string text)
    {
        var record = ClanRecord.Split("Kartallar 2 ali veli 1500 200 3 13 1 ");
        Assert.Equal(role, ClanRecord.RoleOf(user, record));
        Assert.Equal(leads, ClanRecord.Leads(user, record));
        if (user.Length > 0)
        {
            Assert.Equal(text, ClanRecord.RoleText(user, record));
        }
    }

    /// <summary>
    /// An empty officer slot equals an empty user name, yet that must not grant a role. When one
    /// name fills both slots, RoleOf answers leader while RoleText answers officer.
    /// </summary>
    [Fact]
    public void With_no_officer_the_empty_name_is_nobody_and_a_leader_named_officer_reads_as_officer()
    {
        var noOfficer = ClanRecord.Split("Kartallar 1 ali  0 0 0 10 1 ");
        Assert.Equal(ClanRole.Member, ClanRecord.RoleOf("", noOfficer));
        Assert.False(ClanRecord.Leads("", noOfficer));

        var both = ClanRecord.Split("Kartallar 1 ali ali 0 0 0 10 1 ");
        Assert.Equal(ClanRole.Leader, ClanRecord.RoleOf("ali", both));
        Assert.Equal(ClanRecord.OfficerText, ClanRecord.RoleText("ali", both));
    }

    /// <summary>
    /// A clan name alone means an application; it takes aktif in the second column to make a
    /// member.
    /// </summary>
    [Theory]
    [InlineData("", "", ClanMembershipState.None)]
    [InlineData("Kartallar", "", ClanMembershipState.Applicant)]
    [InlineData("Kartallar", "aktif", ClanMembershipState.Member)]
    public void The_membership_state_is_read_from_the_two_columns(string klan, string klandurum, ClanMembershipState state) =>
        Assert.Equal(state, ClanRecord.StateOf(klan, klandurum));
}
