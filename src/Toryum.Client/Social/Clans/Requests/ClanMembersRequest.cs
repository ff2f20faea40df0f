using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>The active members of the clan, up to the 25 rows of the list: name, level and shield.</summary>
public sealed class ClanMembersRequest(string klanadi) : ServerRequest<List<ClanListRow>>
{
    public const string Endpoint = "/baglanti/klanuyeadicekme.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override List<ClanListRow> Read(string reply) => ClanUserListReply.Parse(reply, klanuyelervericekme.Rows);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("klanadi", klanadi)];
}
