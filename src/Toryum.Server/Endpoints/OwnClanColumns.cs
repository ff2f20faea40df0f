using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>
/// The player's own "klan" and "klandurum" writes. A player can leave or apply this way, never
/// make themselves a member: membership comes only from creating a clan or being accepted.
/// </summary>
internal static class OwnClanColumns
{
    /// <summary>The own "klan" written with a new value (leave, withdraw, or apply).</summary>
    public static string WriteClan(DbRequest db, PlayerRow self, string value)
    {
        if (value.Length == 0)
        {
            if (IsLeader(db, self))
            {
                return Replies.Right;
            }
            Leave(db, self);
            return Replies.Ok;
        }
        if (self.IsActiveMember)
        {
            return Replies.Right;
        }
        var clan = ClanTable.Find(db, value);
        if (clan is null || clan.Open != "1" || self.Number("seviye") < Membership.ClanLevelGate)
        {
            return Replies.Right;
        }
        PlayerTable.Write(db, self.Name, PlayerColumns.Klan, value);
        PlayerTable.Write(db, self.Name, PlayerColumns.Klandurum, "");
        return Replies.Ok;
    }

    /// <summary>The own "klandurum" written with a new value: only clearing it is ever allowed.</summary>
    public static string WriteState(DbRequest db, PlayerRow self, string value)
    {
        if (value.Length > 0 || IsLeader(db, self))
        {
            return Replies.Right;
        }
        PlayerTable.Write(db, self.Name, PlayerColumns.Klandurum, "");
        ClanTable.ClearOfficerIf(db, self.Clan, self.Name);
        return Replies.Ok;
    }

    private static void Leave(DbRequest db, PlayerRow self)
    {
        PlayerTable.ClearClan(db, self.Name);
        if (self.Clan.Length > 0)
        {
            ClanTable.ClearOfficerIf(db, self.Clan, self.Name);
        }
    }

    private static bool IsLeader(DbRequest db, PlayerRow self) =>
        self.IsActiveMember && ClanTable.Find(db, self.Clan)?.Leader == self.Name;
}
