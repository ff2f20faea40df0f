using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Reads one column of any user or clan row that the player may read; the whole reply is the value.</summary>
public sealed class ClanFieldReadRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanparcavericekme.php";

    public ClanFieldReadRequest(Credentials credentials, string adi, string db, string tablo)
        : base(Endpoint, Build(credentials, adi, db, tablo))
    {
    }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string adi, string db, string tablo)
    {
        List<KeyValuePair<string, string>> fields = [new("adi", adi), new("db", db), new("tablo", tablo)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
