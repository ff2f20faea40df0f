using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>
/// Opponent pages, the opponent record and the raid's write of the opponent's stock. Another
/// player's stock changes only through a live raid session, once per resource, by at most a quarter.
/// </summary>
internal sealed class WarEndpoints(ServerServices server)
{
    public const string PagePath = "/baglanti/savas.php";
    public const string OpponentPath = "/baglanti/savasvericekme.php";
    public const string RaidWritePath = "/baglanti/parcasavasveriyazma.php";
    private const int PageSize = 5;

    public static IEnumerable<string> Paths => [PagePath, OpponentPath, RaidWritePath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(PagePath, TextReply.Form(PageAsync));
        app.MapPost(OpponentPath, TextReply.Form(OpponentAsync));
        app.MapPost(RaidWritePath, TextReply.Form(RaidWriteAsync));
    }

    private async Task<string> PageAsync(RequestForm form)
    {
        var name = form["kuladi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.Empty;
        }
        var sayfa = form["sayfa"];
        if (!ValueGrammar.IsNumber(sayfa, PageSize, int.MaxValue))
        {
            return Replies.Empty;
        }
        var number = long.Parse(sayfa, NumberStyles.None, CultureInfo.InvariantCulture);
        if (number % PageSize != 0)
        {
            return Replies.Empty;
        }
        db.BeginRead();
        var self = PlayerTable.Find(db, name);
        if (self is null)
        {
            return Replies.Empty;
        }
        var page = PlayerTable.Opponents(db, name, self.Number("seviye"), number - PageSize);
        var reply = new StringBuilder();
        foreach (var entry in page)
        {
            var clan = entry[4] == Membership.Active ? entry[3] : "";
            reply.Append(entry[0]).Append(' ')
                .Append(RecordLayout.Quarter(entry[1]).ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(RecordLayout.Quarter(entry[2]).ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(clan).Append(' ')
                .Append(entry[5]).Append(' ');
        }
        return reply.ToString();
    }

    private async Task<string> OpponentAsync(RequestForm form)
    {
        var opponent = form["kuladi"];
        var attacker = form["saldirankuladi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, attacker, form["saldiransifre"]).ConfigureAwait(false) || opponent == attacker)
        {
            return Replies.Empty;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var row = PlayerTable.Find(db, opponent);
        if (row is null)
        {
            return Replies.Empty;
        }
        RaidTable.End(db, attacker);
        if (row["kalkan"] != "1")
        {
            RaidTable.Open(db, attacker, opponent, server.Clock.UtcNow,
                RecordLayout.Quarter(row["toryum"]), RecordLayout.Quarter(row["uranyum"]));
        }
        db.Commit();
        return RecordLayout.FormatOpponent(row);
    }

    private async Task<string> RaidWriteAsync(RequestForm form)
    {
        var opponent = form["kuladi"];
        var attacker = form["saldirankuladi"];
        var value = form["deisken"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, attacker, form["saldiransifre"]).ConfigureAwait(false))
        {
            return Replies.Auth;
        }
        var column = form["tablo"] switch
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
        var current = Membership.ParseNumber(PlayerTable.Read(db, opponent, column) ?? "0");
        PlayerTable.Write(db, opponent, column,
            RaidMath.StockAfter(current, taken).ToString(CultureInfo.InvariantCulture));
        RaidTable.MarkWritten(db, attacker, isToryum);
        db.Commit();
        return Replies.Ok;
    }
}
