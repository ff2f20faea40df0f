namespace Toryum.Client.Net;

/// <summary>
/// Asks the game server for its clock. The form is empty: the reply reads no stored data, so it needs
/// no credentials. The reply is the server's time text, or "" when the request failed.
/// </summary>
public sealed class ServerTimeRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/tarih.php";

    public ServerTimeRequest()
        : base(Endpoint, [])
    {
    }
}
