/*
 * Decides whether a player may change one column of a clan row, and makes the change. Apply checks
 * in a fixed order: known column, acceptable value, active membership of this clan, then role, so
 * the reply tells which check failed first. LevelUp and IsOtherMember hold the rules that need
 * more than the role, and writes go through ClanTable. Nothing here commits; that is left to the
 * caller.
 */
using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>
/// Writes of the player's own clan row. Pools and capacity are the server's: the client's totals
/// are accepted without effect, and a level-up spends the stored pool.
/// </summary>
internal static class ClanRowWrites
{
    public static string Apply(DbRequest db, PlayerRow self, ClanRow clan, string column, string value)
    {
        // Null stands for an unknown column, which gets a different reply from a known column with
        // a bad value.
        var valid = column switch
        {
            "yetkili" => value.Length == 0 || NameRules.IsName(value),
            "yonetici" => NameRules.IsName(value),
            "klanistek" => ValueGrammar.IsFlag(value),
            "klantoryum" or "klanuranyum" or "klanbaryum" or "klanseviye" or "kapasite" => ValueGrammar.IsNumber(value, 0, int.MaxValue),
            _ => (bool?)null,
        };
        if (valid is null)
        {
            return Replies.Column;
        }
        if (valid == false)
        {
            return Replies.Value;
        }
        if (self.ActiveClan != clan.Name)
        {
            return Replies.Right;
        }
        var role = Membership.RoleOf(self.Name, clan);
        // The three pool columns end in the last arm: an active member gets Ok and nothing is
        // stored. kapasite stores nothing either, but a plain Member is refused.
        return column switch
        {
            "yetkili" => role == ClanRole.Leader && IsOtherMember(db, self, clan, value, allowEmpty: true)
                ? Set(() => ClanTable.SetOfficer(db, clan.Name, value))
                : Replies.Right,
            "yonetici" => role == ClanRole.Leader && IsOtherMember(db, self, clan, value, allowEmpty: false)
                ? Set(() => ClanTable.SetLeader(db, clan.Name, value))
                : Replies.Right,
            "klanistek" => role != ClanRole.Member ? Set(() => ClanTable.SetOpen(db, clan.Name, value)) : Replies.Right,
            "klanseviye" => role != ClanRole.Member ? LevelUp(db, clan, Membership.ParseNumber(value)) : Replies.Right,
            "kapasite" => role != ClanRole.Member ? Replies.Ok : Replies.Right,
            _ => Replies.Ok,
        };
    }

    private static string LevelUp(DbRequest db, ClanRow clan, long level)
    {
        var current = clan.LevelNumber;
        // With level 4 stored, sending 4 is Ok without a second charge, 5 goes on to Spend and 6
        // is refused. A null from Spend is refused too.
        if (level == current)
        {
            return Replies.Ok;
        }
        if (level != current + 1
            || ClanLevelUp.Spend(current, clan.Pool(PoolKind.Toryum), clan.Pool(PoolKind.Uranyum), clan.Pool(PoolKind.Baryum)) is not { } pools)
        {
            return Replies.Right;
        }
        ClanTable.SetPools(db, clan.Name, pools.Toryum, pools.Uranyum, pools.Baryum);
        ClanTable.SetLevel(db, clan.Name, level);
        return Replies.Ok;
    }

    private static bool IsOtherMember(DbRequest db, PlayerRow self, ClanRow clan, string name, bool allowEmpty)
    {
        if (name.Length == 0)
        {
            return allowEmpty;
        }
        // Ruling out the player's own name keeps a leader from becoming their own officer.
        return name != self.Name && PlayerTable.Find(db, name)?.ActiveClan == clan.Name;
    }

    private static string Set(Action write)
    {
        write();
        return Replies.Ok;
    }
}
