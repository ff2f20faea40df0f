using Toryum.Client.Net;

namespace Toryum.Client.Account.SignIn;

/// <summary>Registers a new account with the e-mail, name and password as typed; "Kayit_Basarili:" on success.</summary>
public sealed class RegisterRequest(string eposta, string kuladi, string sifre) : ServerRequest<SignInDecision>
{
    public const string Endpoint = "/baglanti/kayit.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override SignInDecision Read(string reply) => SignInRules.ReadRegistrationReply(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new("eposta", eposta), new(Credentials.UserKey, kuladi), new(Credentials.PasswordKey, sifre)];
}
