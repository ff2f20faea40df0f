using Toryum.Client.Net;

namespace Toryum.Client.Account.SignIn;

/// <summary>Signs in with the name and password as typed; "Giriş Başarılı" on success.</summary>
public sealed class SignInRequest(string kuladi, string sifre) : ServerRequest<SignInDecision>
{
    public const string Endpoint = "/baglanti/giris.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override SignInDecision Read(string reply) => SignInRules.ReadSignInReply(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new(Credentials.UserKey, kuladi), new(Credentials.PasswordKey, sifre)];
}
