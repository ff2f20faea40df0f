using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>The applicants of the clan, in the members list format.</summary>
public sealed class ClanApplicantsRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanistekcekme.php";

    public ClanApplicantsRequest(Credentials credentials, string klanadi)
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
