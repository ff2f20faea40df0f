using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The player record and the single reads and writes of the player's own columns.</summary>
internal sealed class RecordEndpoints(ServerServices server)
{
    public const string RecordPath = "/baglanti/vericekme.php";
    public const string ReadPath = "/baglanti/parcavericekme.php";
    public const string WritePath = "/baglanti/parcaveriyazma.php";

    public static IEnumerable<string> Paths => [RecordPath, ReadPath, WritePath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(RecordPath, TextReply.Form(RecordAsync));
        app.MapPost(ReadPath, TextReply.Form(ReadAsync));
        app.MapPost(WritePath, TextReply.Form(WriteAsync));
    }

    private async Task<string> RecordAsync(RequestForm form)
    {
        var name = form["kuladi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.RecordRefused;
        }
        db.BeginRead();
        var row = PlayerTable.Find(db, name);
        return row is null ? Replies.RecordRefused : RecordLayout.FormatPlayer(row, server.Clock.Today);
    }

    private async Task<string> ReadAsync(RequestForm form)
    {
        var name = form["kuladi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false)
            || PlayerColumns.ForOwnRead(form["tablo"]) is not { } column)
        {
            return Replies.Empty;
        }
        return PlayerTable.Read(db, name, column) ?? Replies.Empty;
    }

    private async Task<string> WriteAsync(RequestForm form)
    {
        var name = form["kuladi"];
        var value = form["deisken"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.Auth;
        }
        if (PlayerColumns.ForOwnWrite(form["tablo"]) is not { } column)
        {
            return Replies.Column;
        }
        if (!column.Accepts(value, server.Clock.Today))
        {
            return Replies.Value;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var self = PlayerTable.Find(db, name);
        if (self is null)
        {
            return Replies.Auth;
        }
        if (self[column.Name] == value)
        {
            return Replies.Ok;
        }
        var reply = column.Name switch
        {
            "kalkan" => value == "1" ? Replies.Right : Store(db, name, column, value),
            "klan" => OwnClanColumns.WriteClan(db, self, value),
            "klandurum" => OwnClanColumns.WriteState(db, self, value),
            _ => Store(db, name, column, value),
        };
        if (reply == Replies.Ok)
        {
            db.Commit();
        }
        return reply;
    }

    private static string Store(DbRequest db, string name, PlayerColumn column, string value)
    {
        PlayerTable.Write(db, name, column, value);
        return Replies.Ok;
    }
}
