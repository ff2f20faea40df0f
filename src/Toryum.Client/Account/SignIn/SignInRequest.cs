using Toryum.Client.Net;

namespace Toryum.Client.Account.SignIn;

/// <summary>Signs in with the name and password as typed; "Giriş Başarılı" on success.</summary>
public sealed class SignInRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/giris.php";

    public SignInRequest(string kuladi, string sifre)
        : base(Endpoint, [new(Credentials.UserKey, kuladi), new(Credentials.PasswordKey, sifre)])
    {
    }
}
