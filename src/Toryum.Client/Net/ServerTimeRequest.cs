using Toryum.Client.Shared;

namespace Toryum.Client.Net;

/// <summary>
/// Asks the game server for its clock. The form is empty: the reply reads no stored data, so it needs
/// no credentials. The reply is the server's time text, or "" when the request failed.
/// </summary>
public sealed class ServerTimeRequest : ServerRequest<ServerTimeResult>
{
    public const string Endpoint = "/baglanti/tarih.php";

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override ServerTimeResult Read(string reply) =>
        new(reply, ServerTimeReply.TryParse(reply, out var time) ? time : null);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [];
}
