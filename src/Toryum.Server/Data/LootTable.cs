namespace Toryum.Server.Data;

/// <summary>When each attacker last lowered each opponent's stock.</summary>
internal static class LootTable
{
    public static DateTimeOffset? LastLowered(DbRequest db, string attacker, string opponent) =>
        db.Text("SELECT zaman FROM yagma WHERE saldiran = $a AND rakip = $r", ("$a", attacker), ("$r", opponent)) is { } text
            ? DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(text, System.Globalization.CultureInfo.InvariantCulture))
            : null;

    /// <summary>Notes a lowering now, and forgets the attacker's ones that no longer hold anything back.</summary>
    public static void Lowered(DbRequest db, string attacker, string opponent, DateTimeOffset at, DateTimeOffset forgetBefore)
    {
        db.Execute("DELETE FROM yagma WHERE saldiran = $a AND zaman < $f",
            ("$a", attacker), ("$f", forgetBefore.ToUnixTimeMilliseconds()));
        db.Execute("INSERT INTO yagma (saldiran, rakip, zaman) VALUES ($a, $r, $t) "
            + "ON CONFLICT (saldiran, rakip) DO UPDATE SET zaman = excluded.zaman",
            ("$a", attacker), ("$r", opponent), ("$t", at.ToUnixTimeMilliseconds()));
    }
}
