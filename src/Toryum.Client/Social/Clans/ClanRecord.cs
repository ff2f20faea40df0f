namespace Toryum.Client.Social.Clans;

/// <summary>
/// The clan row as the record fetch returns it: the reply split on every blank into ten slots, slot 9
/// taking a tenth token when there is one. Also the roles and the membership state read from it.
/// </summary>
public static class ClanRecord
{
    public const int SlotCount = 10;
    public const int Name = 0;
    public const int Level = 1;
    public const int Leader = 2;
    public const int Officer = 3;
    public const int PoolThorium = 4;
    public const int PoolUranium = 5;
    public const int PoolBarium = 6;
    public const int Capacity = 7;
    public const int Open = 8;

    public const string TitleSuffix = " KLANI";
    public const string LeaderText = "YONETİCİ";
    public const string OfficerText = "YETKİLİ";
    public const string MemberText = "ÜYE";

    /// <summary>Ten slots from the reply's tokens in order; missing ones are "", tokens past the tenth are dropped.</summary>
    public static string[] Split(string? reply)
    {
        var slots = Enumerable.Repeat("", SlotCount).ToArray();
        var tokens = (reply ?? "").Split(' ');
        for (var i = 0; i < tokens.Length && i < SlotCount; i++)
        {
            slots[i] = tokens[i];
        }

        return slots;
    }

    /// <summary>Leader when the name is slot 2, officer when it is slot 3, member otherwise; an empty name has no role.</summary>
    public static ClanRole RoleOf(string user, IReadOnlyList<string> record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (user.Length > 0 && record.Count > Leader && string.Equals(record[Leader], user, StringComparison.Ordinal))
        {
            return ClanRole.Leader;
        }

        return user.Length > 0 && record.Count > Officer && string.Equals(record[Officer], user, StringComparison.Ordinal)
            ? ClanRole.Officer
            : ClanRole.Member;
    }

    /// <summary>True for the leader and the officer (the officer is tested on its own: a new leader may still be named officer).</summary>
    public static bool Leads(string user, IReadOnlyList<string> record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return user.Length > 0 && record.Count > Officer
            && (string.Equals(record[Leader], user, StringComparison.Ordinal) || string.Equals(record[Officer], user, StringComparison.Ordinal));
    }

    /// <summary>The role text of a members-list row: a name in both slots reads as the officer.</summary>
    public static string RoleText(string name, IReadOnlyList<string> record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var text = MemberText;
        if (record.Count > Leader && string.Equals(name, record[Leader], StringComparison.Ordinal))
        {
            text = LeaderText;
        }

        if (record.Count > Officer && string.Equals(name, record[Officer], StringComparison.Ordinal))
        {
            text = OfficerText;
        }

        return text;
    }

    public static ClanMembershipState StateOf(string klan, string klandurum) =>
        klan.Length == 0 ? ClanMembershipState.None
        : klandurum.Length == 0 ? ClanMembershipState.Applicant
        : ClanMembershipState.Member;
}
