using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Creates a clan led by the player, the server taking the price; "Başarılı" when it was created.</summary>
public sealed class ClanCreateRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanolustur.php";

    public ClanCreateRequest(Credentials credentials, string klanadi)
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
