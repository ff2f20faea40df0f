using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>Clan record, search, creation, member and applicant lists, and the officer edit.</summary>
internal sealed class ClanEndpoints(ServerServices server)
{
    public const string RecordPath = "/baglanti/klanvericekme.php";
    public const string SearchPath = "/baglanti/klan.php";
    public const string CreatePath = "/baglanti/klanolustur.php";
    public const string MembersPath = "/baglanti/klanuyeadicekme.php";
    public const string ApplicantsPath = "/baglanti/klanistekcekme.php";
    public const string EditPath = "/baglanti/klanduzenleme.php";

    public static IEnumerable<string> Paths => [RecordPath, SearchPath, CreatePath, MembersPath, ApplicantsPath, EditPath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(RecordPath, TextReply.Form(RecordAsync));
        app.MapPost(SearchPath, TextReply.Form(SearchAsync));
        app.MapPost(CreatePath, TextReply.Form(CreateAsync));
        app.MapPost(MembersPath, TextReply.Form(form => ListAsync(form, PlayerTable.Members)));
        app.MapPost(ApplicantsPath, TextReply.Form(form => ListAsync(form, PlayerTable.Applicants)));
        app.MapPost(EditPath, TextReply.Form(EditAsync));
    }

    private async Task<string> RecordAsync(RequestForm form)
    {
        await using var db = server.Db.Open();
        var clan = await MemberClanAsync(db, form).ConfigureAwait(false);
        return clan is null ? Replies.Empty : ClanTable.Find(db, clan)?.Format() ?? Replies.Empty;
    }

    private async Task<string> SearchAsync(RequestForm form)
    {
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, form["kuladi"], form["sifre"]).ConfigureAwait(false))
        {
            return Replies.Empty;
        }
        return Tokens(ClanTable.Search(db, form["klanara"]));
    }

    private async Task<string> CreateAsync(RequestForm form)
    {
        var name = form["kuladi"];
        var clanName = form["klanadi"];
        await using var db = server.Db.Open();
        // Every refusal must be this one text: the client takes any other reply as "created".
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false) || !NameRules.IsName(clanName))
        {
            return Replies.ClanNameTaken;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var self = PlayerTable.Find(db, name);
        if (self is null
            || ClanTable.KeyTaken(db, NameRules.Key(clanName))
            || self.Number("seviye") < Membership.ClanLevelGate
            || self.IsActiveMember
            || self.Number("uranyum") < Membership.CreationPrice)
        {
            return Replies.ClanNameTaken;
        }
        ClanTable.Insert(db, clanName, name);
        var uranyum = self.Number("uranyum") - Membership.CreationPrice;
        PlayerTable.Write(db, name, PlayerColumns.Uranyum, uranyum.ToString(CultureInfo.InvariantCulture));
        PlayerTable.Write(db, name, PlayerColumns.Klan, clanName);
        PlayerTable.Write(db, name, PlayerColumns.Klandurum, Membership.Active);
        db.Commit();
        return Replies.Ok;
    }

    private async Task<string> ListAsync(RequestForm form, Func<DbRequest, string, List<string[]>> list)
    {
        await using var db = server.Db.Open();
        var clan = await MemberClanAsync(db, form).ConfigureAwait(false);
        return clan is null ? Replies.Empty : Tokens(list(db, clan));
    }

    private async Task<string> EditAsync(RequestForm form)
    {
        var name = form["kuladi"];
        var clanName = form.Nth("klanadi", 0);
        var officer = form.Nth("klanadi", 1);
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.NoLeaderRight;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var self = PlayerTable.Find(db, name);
        var clan = ClanTable.Find(db, clanName);
        if (self is null || clan is null || self.ActiveClan != clanName || clan.Leader != name)
        {
            return Replies.NoLeaderRight;
        }
        if (officer.Length > 0 && (officer == name || PlayerTable.Find(db, officer)?.ActiveClan != clanName))
        {
            return Replies.NoLeaderRight;
        }
        ClanTable.SetOfficer(db, clanName, officer);
        db.Commit();
        return Replies.Ok;
    }

    /// <summary>The clan named in the form when the signed-in player is an active member of it, else null.</summary>
    private async Task<string?> MemberClanAsync(DbRequest db, RequestForm form)
    {
        var name = form["kuladi"];
        var clan = form["klanadi"];
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return null;
        }
        db.BeginRead();
        var self = PlayerTable.Find(db, name);
        return self is not null && clan.Length > 0 && self.ActiveClan == clan ? clan : null;
    }

    /// <summary>Every value followed by one blank.</summary>
    private static string Tokens(List<string[]> rows)
    {
        var reply = new StringBuilder();
        foreach (var value in rows.SelectMany(row => row))
        {
            reply.Append(value).Append(' ');
        }
        return reply.ToString();
    }
}
