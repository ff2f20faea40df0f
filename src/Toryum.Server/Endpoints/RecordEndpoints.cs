/*
 * Serves the signed-in player's record and the reads and writes of single columns. SignedIn
 * verifies the credentials first and hands over a request with an open connection. WriteAsync then
 * takes one of two ways: kalkan, klan and klandurum depend on the stored row and are decided
 * inside a write transaction, while other columns are stored by one statement. OwnClanColumns
 * applies the clan rules for klan and klandurum.
 */
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The player record and the single reads and writes of the player's own columns.</summary>
internal sealed class RecordEndpoints(ServerServices server, SignedIn signedIn) : IEndpointGroup
{
    public const string RecordPath = "/baglanti/vericekme.php";
    public const string ReadPath = "/baglanti/parcavericekme.php";
    public const string WritePath = "/baglanti/parcaveriyazma.php";

    public void Map(Routes routes)
    {
        // RowForm loads the row along with the credential check because Record formats all of it;
        // the other two routes need just the name.
        routes.Post(RecordPath, signedIn.RowForm(Replies.RecordRefused, request => Task.FromResult(Record(request))));
        routes.Post(ReadPath, signedIn.Form(Replies.Empty, request => Task.FromResult(Read(request))));
        routes.Post(WritePath, signedIn.Form(Replies.Auth, WriteAsync));
    }

    private string Record(SignedInRequest request) => RecordLayout.FormatPlayer(request.Self, server.Clock.Today);

    private static string Read(SignedInRequest request) =>
        PlayerColumns.ForOwnRead(request["tablo"]) is { } column
            ? PlayerTable.Read(request.Db, request.Name, column) ?? Replies.Empty
            : Replies.Empty;

    private async Task<string> WriteAsync(SignedInRequest request)
    {
        var name = request.Name;
        var value = request["deisken"];
        if (PlayerColumns.ForOwnWrite(request["tablo"]) is not { } column)
        {
            return Replies.Column;
        }
        if (!column.Accepts(value, server.Clock.Today))
        {
            return Replies.Value;
        }
        var db = request.Db;
        if (column.Name is not ("kalkan" or "klan" or "klandurum"))
        {
            // Nothing in the row decides these: the one statement is the whole write.
            await db.BeginSingleWriteAsync().ConfigureAwait(false);
            var stored = PlayerTable.Write(db, name, column, value);
            db.Commit();
            return stored ? Replies.Ok : Replies.Auth;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        // The row is read after the write has begun, so the decision and the store work from the
        // same state.
        var self = PlayerTable.Find(db, name);
        if (self is null)
        {
            return Replies.Auth;
        }
        // A resent value is Ok before any rule applies: kalkan "1" over a stored "1" passes here,
        // while "1" over anything else is refused below.
        if (self[column.Name] == value)
        {
            return Replies.Ok;
        }
        var reply = column.Name switch
        {
            "kalkan" => value == "1" ? Replies.Right : Store(db, name, column, value),
            "klan" => OwnClanColumns.WriteClan(db, self, value),
            _ => OwnClanColumns.WriteState(db, self, value),
        };
        // A refusal returns without a commit, and SignedIn disposes the connection afterwards.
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
