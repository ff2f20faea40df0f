using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>The active members of the clan: name, level and shield flag per member, each followed by a blank.</summary>
public sealed class ClanMembersRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanuyeadicekme.php";

    public ClanMembersRequest(Credentials credentials, string klanadi)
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
