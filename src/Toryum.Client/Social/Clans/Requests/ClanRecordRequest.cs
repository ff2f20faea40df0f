using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Fetches the clan row of the named clan: ten slots, all "" when the player is not its member.</summary>
public sealed class ClanRecordRequest(string klanadi) : ServerRequest<string[]>
{
    public const string Endpoint = "/baglanti/klanvericekme.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override string[] Read(string reply) => ClanRecord.Split(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("klanadi", klanadi)];
}
