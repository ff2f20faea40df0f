using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>Reads and writes of one column of a user row or a clan row, selected by "db" and "adi".</summary>
internal sealed class ClanRowEndpoints(ServerServices server)
{
    public const string ReadPath = "/baglanti/klanparcavericekme.php";
    public const string WritePath = "/baglanti/klanparcaveriyazma.php";
    public const string UserTable = "uyebilgi";
    public const string ClanTableName = "klan";

    public static IEnumerable<string> Paths => [ReadPath, WritePath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(ReadPath, TextReply.Form(ReadAsync));
        app.MapPost(WritePath, TextReply.Form(BodyLimits.InboxWrite, WriteAsync));
    }

    /// <summary>Only inboxes can be read here: one's own whole, a friend's as far as one wrote it.</summary>
    private async Task<string> ReadAsync(RequestForm form)
    {
        var name = form["kuladi"];
        var target = form["adi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false)
            || form["db"] != UserTable
            || form["tablo"] != PlayerColumns.Mesage.Name)
        {
            return Replies.Empty;
        }
        db.BeginRead();
        if (target == name)
        {
            return PlayerTable.Read(db, name, PlayerColumns.Mesage) ?? Replies.Empty;
        }
        var self = PlayerTable.Find(db, name);
        if (self is null || !UserRowWrites.IsFriend(self, target) || PlayerTable.Read(db, target, PlayerColumns.Mesage) is not { } inbox)
        {
            return Replies.Empty;
        }
        return InboxRules.ViewOf(inbox, name);
    }

    private async Task<string> WriteAsync(RequestForm form)
    {
        var name = form["kuladi"];
        var table = form["db"];
        var key = form["adi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.Auth;
        }
        if (table is not (UserTable or ClanTableName))
        {
            return Replies.Column;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        if (PlayerTable.Find(db, name) is not { } self)
        {
            return Replies.Auth;
        }
        string reply;
        if (table == UserTable)
        {
            var target = key == name ? self : PlayerTable.Find(db, key);
            reply = target is null ? Replies.Row : UserRowWrites.Apply(db, self, target, form["tablo"], form["deisken"]);
        }
        else
        {
            var clan = ClanTable.Find(db, key);
            reply = clan is null ? Replies.Row : ClanRowWrites.Apply(db, self, clan, form["tablo"], form["deisken"]);
        }
        if (reply == Replies.Ok)
        {
            db.Commit();
        }
        return reply;
    }
}
