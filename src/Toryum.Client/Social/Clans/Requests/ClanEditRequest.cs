using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>
/// Names the clan's officer: "klanadi" twice, the clan first and the new officer second, which the server
/// takes in that order, with the signed-in name between them. The one form whose credentials stand apart,
/// so it is given them. The reply as it came ("Yönetici İzniniz Yok" when refused).
/// </summary>
public sealed class ClanEditRequest(Credentials credentials, string klanadi, string yeniyetkili) : ServerRequest<string>
{
    public const string Endpoint = "/baglanti/klanduzenleme.php";
    public const string Refusal = "Yönetici İzniniz Yok";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override string Read(string reply) => reply;

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new("klanadi", klanadi), new(Credentials.UserKey, credentials.Kuladi), new("klanadi", yeniyetkili), new(Credentials.PasswordKey, credentials.Sifre)];
}
