using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Fetches the clan row of the named clan: nine values each followed by a blank, or "" when the player is not its member.</summary>
public sealed class ClanRecordRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanvericekme.php";

    public ClanRecordRequest(Credentials credentials, string klanadi)
        : base(Endpoint, Build(credentials, klanadi))
    {
    }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string klanadi)
    {
        List<KeyValuePair<string, string>> fields = [new("klanadi", klanadi)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
