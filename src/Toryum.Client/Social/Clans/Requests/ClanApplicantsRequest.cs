using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>The applicants of the clan, up to the 20 rows of the list.</summary>
public sealed class ClanApplicantsRequest(string klanadi) : ServerRequest<List<ClanListRow>>
{
    public const string Endpoint = "/baglanti/klanistekcekme.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override List<ClanListRow> Read(string reply) => ClanUserListReply.Parse(reply, klanisteklerim.Rows);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("klanadi", klanadi)];
}
