using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Creates a clan led by the player, the server taking the price.</summary>
public sealed class ClanCreateRequest(string klanadi) : ServerRequest<ClanCreation>
{
    public const string Endpoint = "/baglanti/klanolustur.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override ClanCreation Read(string reply) => ClanCreationReply.Of(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("klanadi", klanadi)];
}
