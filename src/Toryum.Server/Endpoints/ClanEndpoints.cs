/*
 * Answers the clan screens: reads reply with blank-separated text, and the two writes reply with a
 * fixed result. Record and list requests go through MemberClan, so an outsider gets the empty
 * reply, while search is open to any signed-in player. CreateAsync and EditAsync take the write
 * gate first and then read the rows they decide on. They commit only on success; a refusal leaves
 * the transaction to be rolled back on disposal.
 */
using System.Globalization;
using System.Text;
using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>Clan record, search, creation, member and applicant lists, and the officer edit.</summary>
internal sealed class ClanEndpoints(SignedIn signedIn) : IEndpointGroup
{
    public const string RecordPath = "/baglanti/klanvericekme.php";
    public const string SearchPath = "/baglanti/klan.php";
    public const string CreatePath = "/baglanti/klanolustur.php";
    public const string MembersPath = "/baglanti/klanuyeadicekme.php";
    public const string ApplicantsPath = "/baglanti/klanistekcekme.php";
    public const string EditPath = "/baglanti/klanduzenleme.php";

    public void Map(Routes routes)
    {
        routes.Post(RecordPath, signedIn.RowForm(Replies.Empty, request => Task.FromResult(Record(request))));
        routes.Post(SearchPath, signedIn.Form(Replies.Empty, request => Task.FromResult(Tokens(ClanTable.Search(request.Db, request["klanara"])))));
        // Every refusal of a creation must be this one text: the client takes any other reply as "created".
        routes.Post(CreatePath, signedIn.Form(Replies.ClanNameTaken, CreateAsync));
        routes.Post(MembersPath, signedIn.RowForm(Replies.Empty, request => Task.FromResult(List(request, PlayerTable.Members))));
        routes.Post(ApplicantsPath, signedIn.RowForm(Replies.Empty, request => Task.FromResult(List(request, PlayerTable.Applicants))));
        routes.Post(EditPath, signedIn.Form(Replies.NoLeaderRight, EditAsync));
    }

    /// <summary>
    /// An outsider and a clan that doesn't exist get the same empty reply.
    /// </summary>
    private static string Record(SignedInRequest request) =>
        MemberClan(request) is { } clan ? ClanTable.Find(request.Db, clan)?.Format() ?? Replies.Empty : Replies.Empty;

    private static async Task<string> CreateAsync(SignedInRequest request)
    {
        var name = request.Name;
        var clanName = request["klanadi"];
        var db = request.Db;
        // Needs no database, so a malformed name is refused without waiting for the write gate.
        if (!NameRules.IsName(clanName))
        {
            return Replies.ClanNameTaken;
        }
        // The level, balance and name checks must hold until the writes below. Reading under the
        // gate keeps two requests from spending the same uranyum or taking the same name.
        await db.BeginWriteAsync().ConfigureAwait(false);
        var self = PlayerTable.Find(db, name);
        // Both limits are inclusive: a player exactly at ClanLevelGate passes, and one with
        // exactly CreationPrice passes and is left with 0 uranyum.
        if (self is null
            || ClanTable.KeyTaken(db, NameRules.Key(clanName))
            || self.Number("seviye") < Membership.ClanLevelGate
            || self.IsActiveMember
            || self.Number("uranyum") < Membership.CreationPrice)
        {
            return Replies.ClanNameTaken;
        }
        // The clan row, the payment and the membership share one transaction, so a failure partway
        // leaves neither a paid price without a clan nor a clan without its leader.
        ClanTable.Insert(db, clanName, name);
        var uranyum = self.Number("uranyum") - Membership.CreationPrice;
        PlayerTable.Write(db, name, PlayerColumns.Uranyum, uranyum.ToString(CultureInfo.InvariantCulture));
        // Replaces whatever klan held, so an application pending at another clan ends here.
        PlayerTable.Write(db, name, PlayerColumns.Klan, clanName);
        PlayerTable.Write(db, name, PlayerColumns.Klandurum, Membership.Active);
        db.Commit();
        return Replies.Ok;
    }

    /// <summary>
    /// The list argument is the query to run, Members or Applicants; both need an active member of
    /// the clan, not its leader.
    /// </summary>
    private static string List(SignedInRequest request, Func<DbRequest, string, List<string[]>> list) =>
        MemberClan(request) is { } clan ? Tokens(list(request.Db, clan)) : Replies.Empty;

    private static async Task<string> EditAsync(SignedInRequest request)
    {
        var name = request.Name;
        // The form carries klanadi twice: the first value is the clan, the second the officer's
        // name. Swapping the indexes would look up the officer as a clan.
        var clanName = request.Form.Nth("klanadi", 0);
        var officer = request.Form.Nth("klanadi", 1);
        var db = request.Db;
        await db.BeginWriteAsync().ConfigureAwait(false);
        var self = PlayerTable.Find(db, name);
        var clan = ClanTable.Find(db, clanName);
        // The leader must also be an active member of this clan; being named as leader in the clan
        // row is not enough.
        if (self is null || clan is null || self.ActiveClan != clanName || clan.Leader != name)
        {
            return Replies.NoLeaderRight;
        }
        // An empty officer skips this test and is stored as it is, which leaves the post vacant.
        // Otherwise the officer must be another player who is active in the same clan.
        if (officer.Length > 0 && (officer == name || PlayerTable.Find(db, officer)?.ActiveClan != clanName))
        {
            return Replies.NoLeaderRight;
        }
        ClanTable.SetOfficer(db, clanName, officer);
        db.Commit();
        return Replies.Ok;
    }

    /// <summary>The clan named in the form when the signed-in player is an active member of it, else null.</summary>
    private static string? MemberClan(SignedInRequest request)
    {
        // The length test turns an empty klanadi into null before the comparison, whatever
        // ActiveClan holds for a player without a clan.
        var clan = request["klanadi"];
        return clan.Length > 0 && request.Self.ActiveClan == clan ? clan : null;
    }

    /// <summary>Every value followed by one blank.</summary>
    private static string Tokens(List<string[]> rows)
    {
        // Rows run together with no mark between them, so the reader has to know the column count:
        // rows (A, 3, 0) and (B, 2, 1) give "A 3 0 B 2 1 ", with the last blank kept.
        var reply = new StringBuilder();
        foreach (var value in rows.SelectMany(row => row))
        {
            reply.Append(value).Append(' ');
        }
        return reply.ToString();
    }
}
