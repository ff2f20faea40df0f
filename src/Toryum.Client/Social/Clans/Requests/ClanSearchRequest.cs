using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Searches the clans: up to ten rows, none when nothing matches or the request failed.</summary>
public sealed class ClanSearchRequest(string klanara) : ServerRequest<List<ClanSearchRow>>
{
    public const string Endpoint = "/baglanti/klan.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override List<ClanSearchRow> Read(string reply) => ClanSearchReply.Parse(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("klanara", klanara)];
}
