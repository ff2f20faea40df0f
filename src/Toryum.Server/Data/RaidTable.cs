/*
 * Stores raid state in saldiri through the caller's DbRequest, whose transaction it neither starts
 * nor commits. Open writes the quarters with both flags at 0, and Find turns that row into a
 * RaidSession. MarkWritten then raises one flag, and End deletes the row.
 */
namespace Toryum.Server.Data;

/// <summary>Raid sessions: at most one per attacker, opened by the opponent fetch.</summary>
internal static class RaidTable
{
    public static void End(DbRequest db, string attacker) =>
        db.Execute("DELETE FROM saldiri WHERE saldiran = $a", ("$a", attacker));

    /// <summary>
    /// A plain INSERT on a table keyed by attacker alone: it throws while an earlier session
    /// exists, even against another opponent, so End has to run first.
    /// </summary>
    public static void Open(DbRequest db, string attacker, string opponent, DateTimeOffset at, long toryumQuarter, long uranyumQuarter) =>
        db.Execute(
            "INSERT INTO saldiri (saldiran, rakip, baslangic, ceyrektoryum, ceyrekuranyum, toryumyazildi, uranyumyazildi) "
            + "VALUES ($a, $r, $t, $qt, $qu, 0, 0)",
            ("$a", attacker), ("$r", opponent), ("$t", at.ToUnixTimeMilliseconds()), ("$qt", toryumQuarter), ("$qu", uranyumQuarter));

    /// <summary>The session of an attacker on an opponent, or null.</summary>
    public static RaidSession? Find(DbRequest db, string attacker, string opponent)
    {
        using var reader = db.Reader(
            "SELECT baslangic, ceyrektoryum, ceyrekuranyum, toryumyazildi, uranyumyazildi FROM saldiri "
            + "WHERE saldiran = $a AND rakip = $r", ("$a", attacker), ("$r", opponent));
        // No row also covers a session that the attacker has open on a different opponent.
        if (!reader.Read())
        {
            return null;
        }
        return new RaidSession(
            DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(0)),
            reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3) != 0, reader.GetInt64(4) != 0);
    }

    /// <summary>
    /// Filters by attacker only, which the primary key makes enough; without a session it changes
    /// nothing.
    /// </summary>
    public static void MarkWritten(DbRequest db, string attacker, bool toryum) => db.Execute(
        toryum
            ? "UPDATE saldiri SET toryumyazildi = 1 WHERE saldiran = $a"
            : "UPDATE saldiri SET uranyumyazildi = 1 WHERE saldiran = $a",
        ("$a", attacker));
}
