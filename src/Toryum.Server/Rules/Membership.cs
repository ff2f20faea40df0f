using System.Globalization;

namespace Toryum.Server.Rules;

/// <summary>Clan membership states and roles, always computed from the stored rows.</summary>
internal static class Membership
{
    public const string Active = "aktif";
    public const long ClanLevelGate = 10;
    public const long CreationPrice = 50_000;

    public static long ParseNumber(string value) =>
        long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The role of an active member in their clan.</summary>
    public static ClanRole RoleOf(string player, ClanRow clan)
    {
        if (clan.Leader == player)
        {
            return ClanRole.Leader;
        }
        return clan.Officer == player ? ClanRole.Officer : ClanRole.Member;
    }
}
