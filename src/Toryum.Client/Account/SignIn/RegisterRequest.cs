using Toryum.Client.Net;

namespace Toryum.Client.Account.SignIn;

/// <summary>Registers a new account with the e-mail, name and password as typed; "Kayit_Basarili:" on success.</summary>
public sealed class RegisterRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/kayit.php";

    public RegisterRequest(string eposta, string kuladi, string sifre)
        : base(Endpoint, [new("eposta", eposta), new(Credentials.UserKey, kuladi), new(Credentials.PasswordKey, sifre)])
    {
    }
}
