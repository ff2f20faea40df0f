using Toryum.Client.Net;

namespace Toryum.Client.Social.Clans.Requests;

/// <summary>
/// Names the clan's officer: "klanadi" twice, the clan first and the new officer second, which the
/// server takes in that order; "Yönetici İzniniz Yok" when refused.
/// </summary>
public sealed class ClanEditRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/klanduzenleme.php";
    public const string Refusal = "Yönetici İzniniz Yok";

    public ClanEditRequest(Credentials credentials, string klanadi, string yeniyetkili)
        : base(Endpoint, [new("klanadi", klanadi), new(Credentials.UserKey, credentials.Kuladi), new("klanadi", yeniyetkili), new(Credentials.PasswordKey, credentials.Sifre)])
    {
    }
}
