/*
 * Gives the client generic access to single columns, narrowed by rules for each table. Read serves
 * only the inbox column, whole to its owner and filtered through InboxRules for a friend.
 * WriteAsync loads the signed-in player and the target row under the write gate, then hands the
 * decision to UserRowWrites or ClanRowWrites. Their reply decides whether the transaction is
 * committed.
 */
using Toryum.Server.Data;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>Reads and writes of one column of a user row or a clan row, selected by "db" and "adi".</summary>
internal sealed class ClanRowEndpoints(SignedIn signedIn) : IEndpointGroup
{
    public const string ReadPath = "/baglanti/klanparcavericekme.php";
    public const string WritePath = "/baglanti/klanparcaveriyazma.php";
    public const string UserTable = "uyebilgi";
    public const string ClanTableName = "klan";

    public void Map(Routes routes)
    {
        routes.Post(ReadPath, signedIn.RowForm(Replies.Empty, request => Task.FromResult(Read(request))));
        // Inbox writes pass through here, so the route has its own body limit instead of
        // BodyLimits.Normal.
        routes.Post(WritePath, signedIn.Form(SignedIn.Own, BodyLimits.InboxWrite, new Refusals(Replies.Auth), WriteAsync));
    }

    /// <summary>Only inboxes can be read here: one's own whole, a friend's as far as one wrote it.</summary>
    private static string Read(SignedInRequest request)
    {
        var name = request.Name;
        var target = request["adi"];
        var db = request.Db;
        // Any other table or column gets the empty reply, the same as an inbox that can't be read.
        if (request["db"] != UserTable || request["tablo"] != PlayerColumns.Mesage.Name)
        {
            return Replies.Empty;
        }
        if (target == name)
        {
            return PlayerTable.Read(db, name, PlayerColumns.Mesage) ?? Replies.Empty;
        }
        // A stranger and a missing player look alike to the caller. The friendship test comes
        // first, so the inbox of a non-friend is not even loaded.
        if (!UserRowWrites.IsFriend(request.Self, target) || PlayerTable.Read(db, target, PlayerColumns.Mesage) is not { } inbox)
        {
            return Replies.Empty;
        }
        return InboxRules.ViewOf(inbox, name);
    }

    private static async Task<string> WriteAsync(SignedInRequest request)
    {
        var name = request.Name;
        var table = request["db"];
        var key = request["adi"];
        var db = request.Db;
        // Checked before the gate, and it leaves just two values, so the else branch below can
        // only mean the clan table.
        if (table is not (UserTable or ClanTableName))
        {
            return Replies.Column;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        // Read again under the gate, because the rules must judge the row as it stands now; a null
        // means the player's row no longer exists.
        if (PlayerTable.Find(db, name) is not { } self)
        {
            return Replies.Auth;
        }
        string reply;
        if (table == UserTable)
        {
            // For one's own row, self and target are the same object, which saves a second query.
            var target = key == name ? self : PlayerTable.Find(db, key);
            reply = target is null ? Replies.Row : UserRowWrites.Apply(db, self, target, request["tablo"], request["deisken"]);
        }
        else
        {
            var clan = ClanTable.Find(db, key);
            reply = clan is null ? Replies.Row : ClanRowWrites.Apply(db, self, clan, request["tablo"], request["deisken"]);
        }
        // With any other reply the transaction stays uncommitted, so whatever Apply had already
        // written is rolled back on disposal. A new success text would have to be added here, or
        // its writes would be lost.
        if (reply == Replies.Ok)
        {
            db.Commit();
        }
        return reply;
    }
}
