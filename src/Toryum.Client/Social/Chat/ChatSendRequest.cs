using Toryum.Client.Net;

namespace Toryum.Client.Social.Chat;

/// <summary>
/// Sends a chat line: "kuladi", "mesage", "sifre" in this order, the line stored under the signed-in name.
/// The one form whose credentials stand around its own field, so it is given them. True on "Başarılı".
/// </summary>
public sealed class ChatSendRequest(Credentials credentials, string mesage) : ServerRequest<bool>
{
    public const string Endpoint = "/globalchat.php";
    public const string Success = "Başarılı";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override bool Read(string reply) => string.Equals(reply, Success, StringComparison.Ordinal);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new(Credentials.UserKey, credentials.Kuladi), new("mesage", mesage), new(Credentials.PasswordKey, credentials.Sifre)];
}
