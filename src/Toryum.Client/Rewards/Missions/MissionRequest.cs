using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Missions;

/// <summary>Fetches the mission of an id: "id", then the credentials.</summary>
public sealed class MissionRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/gorevvericekme.php";

    public MissionRequest(Credentials credentials, string id)
        : base(Endpoint, Build(credentials, id)) => Id = id;

    /// <summary>The id as it was when the request was made.</summary>
    public string Id { get; }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string id)
    {
        List<KeyValuePair<string, string>> fields = [new("id", id)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
