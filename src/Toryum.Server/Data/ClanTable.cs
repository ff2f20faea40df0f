/*
 * Reads and writes the klan table, one row per clan, through the caller's DbRequest; no method
 * here begins or commits a transaction. Find and the setters match the stored name klanadi
 * exactly, while KeyTaken and Search work on anahtar, the key that Insert derives with
 * NameRules.Key. Levels, capacity and pools are kept as text, so writes format them and Search
 * casts the level back to sort it.
 */
using System.Globalization;
using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>Fixed statements over the clan table.</summary>
internal static class ClanTable
{
    public const int SearchLimit = 10;

    public static ClanRow? Find(DbRequest db, string name)
    {
        // The column order here must match the ordinals passed to ClanRow below.
        using var reader = db.Reader(
            "SELECT klanadi, klanseviye, yonetici, yetkili, klantoryum, klanuranyum, klanbaryum, kapasite, klanistek "
            + "FROM klan WHERE klanadi = $c", ("$c", name));
        if (!reader.Read())
        {
            return null;
        }
        return new ClanRow(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
            reader.GetString(4), reader.GetString(5), reader.GetString(6), reader.GetString(7), reader.GetString(8));
    }

    /// <summary>
    /// Compares with the derived key, so the caller passes a NameRules.Key result, not the name as
    /// typed.
    /// </summary>
    public static bool KeyTaken(DbRequest db, string key) =>
        db.Text("SELECT 1 FROM klan WHERE anahtar = $a", ("$a", key)) is not null;

    /// <summary>A new clan: level 1, capacity 10, open, empty pools, no officer.</summary>
    public static void Insert(DbRequest db, string name, string leader) => db.Execute(
        "INSERT INTO klan (klanadi, anahtar, klanseviye, yonetici, yetkili, klantoryum, klanuranyum, klanbaryum, kapasite, klanistek) "
        + "VALUES ($c, $a, '1', $y, '', '0', '0', '0', $cap, '1')",
        ("$c", name), ("$a", NameRules.Key(name)), ("$y", leader),
        ("$cap", ClanLevelUp.FirstCapacity.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// An empty string means no officer, as Insert and ClearOfficerIf write it.
    /// </summary>
    public static void SetOfficer(DbRequest db, string clan, string officer) =>
        db.Execute("UPDATE klan SET yetkili = $v WHERE klanadi = $c", ("$c", clan), ("$v", officer));

    /// <summary>
    /// Changes the leader alone; an officer promoted this way stays named in yetkili until that
    /// column is set or cleared.
    /// </summary>
    public static void SetLeader(DbRequest db, string clan, string leader) =>
        db.Execute("UPDATE klan SET yonetici = $v WHERE klanadi = $c", ("$c", clan), ("$v", leader));

    public static void SetOpen(DbRequest db, string clan, string open) =>
        db.Execute("UPDATE klan SET klanistek = $v WHERE klanadi = $c", ("$c", clan), ("$v", open));

    /// <summary>Clears the officer when it names <paramref name="player"/>, who is no longer an active member.</summary>
    public static void ClearOfficerIf(DbRequest db, string clan, string player) =>
        db.Execute("UPDATE klan SET yetkili = '' WHERE klanadi = $c AND yetkili = $p", ("$c", clan), ("$p", player));

    /// <summary>
    /// Replaces all three totals in one statement instead of adding to them, so a change made
    /// between the caller's read and this write would be overwritten.
    /// </summary>
    public static void SetPools(DbRequest db, string clan, long toryum, long uranyum, long baryum) => db.Execute(
        "UPDATE klan SET klantoryum = $t, klanuranyum = $u, klanbaryum = $b WHERE klanadi = $c",
        ("$c", clan), ("$t", Text(toryum)), ("$u", Text(uranyum)), ("$b", Text(baryum)));

    /// <summary>Sets one pool column; the column is chosen here, never taken from a request.</summary>
    public static void SetPool(DbRequest db, string clan, PoolKind pool, long value) => db.Execute(
        pool switch
        {
            PoolKind.Toryum => "UPDATE klan SET klantoryum = $v WHERE klanadi = $c",
            PoolKind.Uranyum => "UPDATE klan SET klanuranyum = $v WHERE klanadi = $c",
            _ => "UPDATE klan SET klanbaryum = $v WHERE klanadi = $c",
        },
        ("$c", clan), ("$v", Text(value)));

    /// <summary>
    /// Writes the capacity with the level in one statement, so the stored pair cannot drift apart.
    /// </summary>
    public static void SetLevel(DbRequest db, string clan, long level) => db.Execute(
        "UPDATE klan SET klanseviye = $l, kapasite = $cap WHERE klanadi = $c",
        ("$c", clan), ("$l", Text(level)), ("$cap", Text(ClanLevelUp.CapacityAt(level))));

    /// <summary>Up to ten clans whose name holds the search text, regardless of case; by level, then name.</summary>
    public static List<string[]> Search(DbRequest db, string text) => PlayerTable.Rows(db,
        "SELECT klanadi, yonetici, klanseviye, kapasite, klanistek FROM klan WHERE instr(anahtar, $q) > 0 "
        + "ORDER BY CAST(klanseviye AS INTEGER) DESC, klanadi LIMIT $n",
        ("$q", NameRules.SearchKey(text)), ("$n", SearchLimit));

    /// <summary>
    /// Invariant formatting keeps the stored text the same under any host culture. As text '10'
    /// would sort before '9', which is why Search casts klanseviye to an integer.
    /// </summary>
    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
