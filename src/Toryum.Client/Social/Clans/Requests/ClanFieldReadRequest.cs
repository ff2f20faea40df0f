using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>Reads one column of any user or clan row that the player may read; the whole reply is the value.</summary>
public sealed class ClanFieldReadRequest(string adi, string db, string tablo) : ServerRequest<string>
{
    public const string Endpoint = "/baglanti/klanparcavericekme.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override string Read(string reply) => reply;

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("adi", adi), new("db", db), new("tablo", tablo)];
}
