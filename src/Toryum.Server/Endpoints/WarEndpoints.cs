/*
 * Runs a raid in three requests: list opponents, look at one, then write down what was taken.
 * OpponentAsync opens a session that holds a quarter of each of the opponent's two stocks, and
 * RaidWriteAsync accepts a write only against such a session. In both, request.Name is the
 * attacker and the kuladi field is the opponent. The loot table links the raids: a recorded loss
 * makes RecentlyLowered withhold a new session for that pair for a while.
 */
using System.Globalization;
using System.Text;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>
/// Opponent pages, the opponent record and the raid's write of the opponent's stock. Another
/// player's stock changes only through a live raid session, once per resource, by at most a quarter.
/// </summary>
internal sealed class WarEndpoints(ServerServices server, SignedIn signedIn) : IEndpointGroup
{
    public const string PagePath = "/baglanti/savas.php";
    public const string OpponentPath = "/baglanti/savasvericekme.php";
    public const string RaidWritePath = "/baglanti/parcasavasveriyazma.php";
    private const int PageSize = 5;

    public void Map(Routes routes)
    {
        routes.Post(PagePath, signedIn.RowForm(Replies.Empty, request => Task.FromResult(Page(request))));
        routes.Post(OpponentPath, signedIn.Form(SignedIn.Attacker, Replies.Empty, OpponentAsync));
        routes.Post(RaidWritePath, signedIn.Form(SignedIn.Attacker, Replies.Auth, RaidWriteAsync));
    }

    private static string Page(SignedInRequest request)
    {
        var name = request.Name;
        var db = request.Db;
        var sayfa = request["sayfa"];
        // sayfa runs in steps of five starting at 5: 5 passes 0 to Opponents and 10 passes 5,
        // while 0, 7 or plain text gets Empty.
        if (!ValueGrammar.IsNumber(sayfa, PageSize, int.MaxValue))
        {
            return Replies.Empty;
        }
        var number = long.Parse(sayfa, NumberStyles.None, CultureInfo.InvariantCulture);
        if (number % PageSize != 0)
        {
            return Replies.Empty;
        }
        var page = PlayerTable.Opponents(db, name, request.Self.Number("seviye"), number - PageSize);
        var reply = new StringBuilder();
        foreach (var entry in page)
        {
            // The clan is shown for active members only. For others the empty text still gets its
            // space, so an entry always has five space-ended fields.
            var clan = entry[4] == Membership.Active ? entry[3] : "";
            reply.Append(entry[0]).Append(' ')
                .Append(RecordLayout.Quarter(entry[1]).ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(RecordLayout.Quarter(entry[2]).ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(clan).Append(' ')
                .Append(entry[5]).Append(' ');
        }
        return reply.ToString();
    }

    private async Task<string> OpponentAsync(SignedInRequest request)
    {
        var opponent = request["kuladi"];
        var attacker = request.Name;
        var db = request.Db;
        if (opponent == attacker)
        {
            return Replies.Empty;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var row = PlayerTable.Find(db, opponent);
        if (row is null)
        {
            return Replies.Empty;
        }
        // The attacker's earlier session ends before the lootable check, so looking at a shielded
        // opponent also closes a raid already open.
        RaidTable.End(db, attacker);
        var now = server.Clock.UtcNow;
        var lootable = row["kalkan"] != "1" && !RaidMath.RecentlyLowered(LootTable.LastLowered(db, attacker, opponent), now);
        if (lootable)
        {
            // The quarters are fixed at this moment; RaidWriteAsync measures the taking against
            // them, not against the stock at the time of the write.
            RaidTable.Open(db, attacker, opponent, now,
                RecordLayout.Quarter(row["toryum"]), RecordLayout.Quarter(row["uranyum"]));
        }
        db.Commit();
        return RecordLayout.FormatOpponent(row, lootable);
    }

    private async Task<string> RaidWriteAsync(SignedInRequest request)
    {
        var opponent = request["kuladi"];
        var attacker = request.Name;
        var value = request["deisken"];
        var db = request.Db;
        var column = request["tablo"] switch
        {
            "toryum" => PlayerColumns.Toryum,
            "uranyum" => PlayerColumns.Uranyum,
            _ => null,
        };
        if (column is null)
        {
            return Replies.Column;
        }
        if (!column.Accepts(value, server.Clock.Today))
        {
            return Replies.Value;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var session = RaidTable.Find(db, attacker, opponent);
        var isToryum = column == PlayerColumns.Toryum;
        // A session is over once its age reaches SessionLife exactly. Each resource has its own
        // written flag, so toryum and uranyum can each be written once.
        if (session is null
            || server.Clock.UtcNow - session.Opened >= RaidMath.SessionLife
            || (isToryum ? session.ToryumWritten : session.UranyumWritten))
        {
            return Replies.Raid;
        }
        var quarter = isToryum ? session.ToryumQuarter : session.UranyumQuarter;
        if (RaidMath.Taken(quarter, Membership.ParseNumber(value)) is not { } taken)
        {
            return Replies.Value;
        }
        // The stock may have changed since the session opened, so the taken amount is applied to
        // the current figure rather than storing the client's value.
        var current = Membership.ParseNumber(PlayerTable.Read(db, opponent, column) ?? "0");
        var after = RaidMath.StockAfter(current, taken);
        PlayerTable.Write(db, opponent, column, after.ToString(CultureInfo.InvariantCulture));
        // The mark is set even when the stock does not fall, so a second write of the same
        // resource gets Raid.
        RaidTable.MarkWritten(db, attacker, isToryum);
        // A write that lowers nothing is not recorded as a loss, so it does not count towards the
        // pause between raids.
        if (after < current)
        {
            var now = server.Clock.UtcNow;
            LootTable.Lowered(db, attacker, opponent, now, now - RaidMath.RaidPause);
        }
        db.Commit();
        return Replies.Ok;
    }
}
