using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Searches the clans: five tokens per clan, each followed by a blank; "" when none matches.</summary>
public sealed class ClanSearchRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klan.php";

    public ClanSearchRequest(Credentials credentials, string klanara)
        : base(Endpoint, Build(credentials, klanara))
    {
    }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string klanara)
    {
        List<KeyValuePair<string, string>> fields = [new("klanara", klanara)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
