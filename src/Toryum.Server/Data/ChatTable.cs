/*
 * Stores the global chat in the sohbet table, with times as Unix milliseconds. Add inserts a line
 * and trims old ones in the same call, while Newest and LastSent only read what the trimming has
 * left.
 */
using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>The global chat: the newest 200 lines.</summary>
internal static class ChatTable
{
    public static ChatLine? Newest(DbRequest db)
    {
        using var reader = db.Reader("SELECT id, gonderen, metin, isaret, zaman FROM sohbet ORDER BY id DESC LIMIT 1");
        return reader.Read()
            ? new ChatLine(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(4)))
            : null;
    }

    /// <summary>When the sender's last line was sent, or null.</summary>
    public static DateTimeOffset? LastSent(DbRequest db, string sender)
    {
        // MAX over no rows yields NULL, so a sender whose lines were all trimmed away looks like
        // one who never wrote.
        var text = db.Text("SELECT MAX(zaman) FROM sohbet WHERE gonderen = $g", ("$g", sender));
        return text is null ? null : DateTimeOffset.FromUnixTimeMilliseconds(Membership.ParseNumber(text));
    }

    public static void Add(DbRequest db, string sender, string text, DateTimeOffset at, string marker)
    {
        db.Execute("INSERT INTO sohbet (gonderen, metin, zaman, isaret) VALUES ($g, $m, $t, $i)",
            ("$g", sender), ("$m", text), ("$t", at.ToUnixTimeMilliseconds()), ("$i", marker));
        // Trims by id, not by row count: with 200 kept and a newest id of 350, ids up to 150 go.
        db.Execute("DELETE FROM sohbet WHERE id <= (SELECT MAX(id) FROM sohbet) - $n", ("$n", ChatRules.KeptLines));
    }
}
