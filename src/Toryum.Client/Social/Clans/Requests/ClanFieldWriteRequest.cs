using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>
/// Writes one column of any user row ("db" = "uyebilgi") or clan row ("klan"); the server checks the
/// signed-in player's right to it and answers "Başarılı" when it was stored.
/// </summary>
public sealed class ClanFieldWriteRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanparcaveriyazma.php";
    public const string Success = "Başarılı";
    public const string UserTable = "uyebilgi";
    public const string ClanTable = "klan";

    public ClanFieldWriteRequest(Credentials credentials, string adi, string db, string tablo, string deisken)
        : base(Endpoint, Build(credentials, adi, db, tablo, deisken))
    {
        Tablo = tablo;
        Deisken = deisken;
    }

    public string Tablo { get; }

    public string Deisken { get; }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string adi, string db, string tablo, string deisken)
    {
        List<KeyValuePair<string, string>> fields = [new("adi", adi), new("db", db), new("tablo", tablo), new("deisken", deisken)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
