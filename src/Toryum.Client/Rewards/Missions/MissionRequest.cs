using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Missions;

/// <summary>Fetches the mission of an id: "id", then the credentials.</summary>
public sealed class MissionRequest(string id) : ServerRequest<MissionReply>
{
    public const string Endpoint = "/baglanti/gorevvericekme.php";

    /// <summary>The id as it was when the request was made.</summary>
    public string Id { get; } = id;

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override MissionReply Read(string reply) => MissionReply.Parse(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("id", Id)];
}
