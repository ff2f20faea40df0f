/*
 * Applies a write aimed at a user row, either the player's own or another player's. Apply compares
 * the two names and picks the set of columns open to that case, and each column leads to a method
 * that checks rights before it writes. Accept, Kick and Reject share ManagedClan as their test for
 * leader or officer. The checks and sums rely on the rows passed in, so the caller should read
 * them inside the same write transaction, and it also has to commit.
 */
using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>
/// Writes of a user row through the clan path: the player's own leave, friends and donations, and
/// the leader's or officer's accept, kick and reject of another player, and the inbox append.
/// Rights come from the stored rows only.
/// </summary>
internal static class UserRowWrites
{
    public static string Apply(DbRequest db, PlayerRow self, PlayerRow target, string column, string value)
    {
        if (target.Name == self.Name)
        {
            // A donation must be at least 101 toryum or uranyum, or 2 baryum. Applying to a clan
            // is not possible here: a non-empty klan counts as a bad value.
            return column switch
            {
                "klan" => value.Length == 0 ? OwnClanColumns.WriteClan(db, self, value) : Replies.Value,
                "klandurum" => OwnState(db, self, value),
                "arkadas" => Friends(db, self, value),
                "toryum" => Donate(db, self, PlayerColumns.Toryum, PoolKind.Toryum, value, 101),
                "uranyum" => Donate(db, self, PlayerColumns.Uranyum, PoolKind.Uranyum, value, 101),
                "baryum" => Donate(db, self, PlayerColumns.Baryum, PoolKind.Baryum, value, 2),
                _ => Replies.Column,
            };
        }
        // For another player, Active accepts an applicant, an empty klandurum kicks a member and
        // an empty klan rejects an applicant.
        return column switch
        {
            "klandurum" => value switch
            {
                Membership.Active => Accept(db, self, target),
                "" => Kick(db, self, target),
                _ => Replies.Value,
            },
            "klan" => value.Length == 0 ? Reject(db, self, target) : Replies.Value,
            "mesage" => Message(db, self, target, value),
            _ => Replies.Column,
        };
    }

    private static string OwnState(DbRequest db, PlayerRow self, string value)
    {
        if (value is not ("" or Membership.Active))
        {
            return Replies.Value;
        }
        // Resending the stored state is Ok without a write. Active sent by a player who is not
        // active reaches WriteState, which refuses any non-empty value.
        return value == self["klandurum"] ? Replies.Ok : OwnClanColumns.WriteState(db, self, value);
    }

    private static string Friends(DbRequest db, PlayerRow self, string value)
    {
        if (!PlayerColumns.Arkadas.Accepts(value, DateOnly.MaxValue))
        {
            return Replies.Value;
        }
        PlayerTable.Write(db, self.Name, PlayerColumns.Arkadas, value);
        return Replies.Ok;
    }

    /// <summary>The donor's stock falls to the sent value and the pool rises by the difference, in one step.</summary>
    private static string Donate(DbRequest db, PlayerRow self, PlayerColumn column, PoolKind pool, string value, long smallest)
    {
        if (!ValueGrammar.IsNumber(value, 0, int.MaxValue))
        {
            return Replies.Value;
        }
        if (!self.IsActiveMember || ClanTable.Find(db, self.Clan) is not { } clan)
        {
            return Replies.Right;
        }
        // The value is what the donor keeps, not what is given: with 1000 in stock, a sent 800
        // donates 200, and a pool of 500 becomes 700. A value above the stock makes the amount
        // negative, which the check against smallest refuses.
        var amount = self.Number(column.Name) - Membership.ParseNumber(value);
        var total = clan.Pool(pool) + amount;
        if (amount < smallest || total > int.MaxValue)
        {
            return Replies.Right;
        }
        PlayerTable.Write(db, self.Name, column, value);
        ClanTable.SetPool(db, clan.Name, pool, total);
        return Replies.Ok;
    }

    private static string Accept(DbRequest db, PlayerRow self, PlayerRow target)
    {
        // An applicant has klan set to this clan and klandurum empty. A count equal to the
        // capacity already refuses, because accepting adds one: 10 active members of 10 is full.
        if (ManagedClan(db, self) is not { } clan
            || target.Clan != clan.Name
            || target["klandurum"].Length > 0
            || PlayerTable.CountActive(db, clan.Name) >= clan.CapacityNumber)
        {
            return Replies.Right;
        }
        PlayerTable.Write(db, target.Name, PlayerColumns.Klandurum, Membership.Active);
        return Replies.Ok;
    }

    private static string Kick(DbRequest db, PlayerRow self, PlayerRow target)
    {
        if (ManagedClan(db, self) is not { } clan
            || target.ActiveClan != clan.Name
            || (Membership.RoleOf(self.Name, clan) == ClanRole.Officer && target.Name == clan.Leader))
        {
            return Replies.Right;
        }
        // klan stays as it is, so a kicked player stands as an applicant again and can be accepted
        // or rejected.
        PlayerTable.Write(db, target.Name, PlayerColumns.Klandurum, "");
        ClanTable.ClearOfficerIf(db, clan.Name, target.Name);
        return Replies.Ok;
    }

    private static string Reject(DbRequest db, PlayerRow self, PlayerRow target)
    {
        if (ManagedClan(db, self) is not { } clan || target.Clan != clan.Name || target["klandurum"].Length > 0)
        {
            return Replies.Right;
        }
        PlayerTable.Write(db, target.Name, PlayerColumns.Klan, "");
        return Replies.Ok;
    }

    private static string Message(DbRequest db, PlayerRow self, PlayerRow target, string value)
    {
        var stored = PlayerTable.Read(db, target.Name, PlayerColumns.Mesage) ?? "";
        var verdict = InboxRules.CheckAppend(value, self.Name, stored, out var entry);
        // A malformed value is answered before friendship is looked at, so it gets Value even when
        // the receiver is no friend.
        if (verdict == AppendVerdict.BadValue)
        {
            return Replies.Value;
        }
        // The list checked is the sender's, not the receiver's.
        if (!IsFriend(self, target.Name) || verdict != AppendVerdict.Accepted)
        {
            return Replies.Right;
        }
        // The inbox is rebuilt from the stored text plus the one checked entry, instead of storing
        // the client's value whole.
        PlayerTable.Write(db, target.Name, PlayerColumns.Mesage, InboxRules.Append(stored, entry));
        return Replies.Ok;
    }

    /// <summary>Whether <paramref name="name"/> is in the player's own friend list.</summary>
    public static bool IsFriend(PlayerRow self, string name) =>
        self["arkadas"].Split('#').Contains(name, StringComparer.Ordinal) && name.Length > 0;

    /// <summary>The clan the player leads or serves as officer, else null.</summary>
    private static ClanRow? ManagedClan(DbRequest db, PlayerRow self)
    {
        if (!self.IsActiveMember || ClanTable.Find(db, self.Clan) is not { } clan)
        {
            return null;
        }
        return Membership.RoleOf(self.Name, clan) == ClanRole.Member ? null : clan;
    }
}
