using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>
/// Writes one column of any user row ("db" = "uyebilgi") or clan row ("klan"); the server checks the
/// signed-in player's right to it. True when it answered "Başarılı".
/// </summary>
public sealed class ClanFieldWriteRequest(string adi, string db, string tablo, string deisken) : ServerRequest<bool>
{
    public const string Endpoint = "/baglanti/klanparcaveriyazma.php";
    public const string Success = "Başarılı";
    public const string UserTable = "uyebilgi";
    public const string ClanTable = "klan";

    public string Adi { get; } = adi;

    public string Db { get; } = db;

    public string Tablo { get; } = tablo;

    public string Deisken { get; } = deisken;

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override bool Read(string reply) => string.Equals(reply, Success, StringComparison.Ordinal);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new("adi", Adi), new("db", Db), new("tablo", Tablo), new("deisken", Deisken)];
}
