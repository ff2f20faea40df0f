namespace Toryum.Client.Net;

/// <summary>Reads one column of the signed-in player's row; the whole reply is the column's value.</summary>
public sealed class FieldReadRequest(string tablo, bool passwordFirst = false, string path = FieldReadRequest.Endpoint)
    : ServerRequest<string>
{
    public const string Endpoint = "/baglanti/parcavericekme.php";

    public string Tablo { get; } = tablo;

    public override string Path => path;

    public override CredentialPlace CredentialsAt => passwordFirst ? CredentialPlace.PasswordFirst : CredentialPlace.First;

    public override string Read(string reply) => reply;

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("tablo", Tablo)];
}
