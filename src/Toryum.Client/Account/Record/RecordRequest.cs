using Toryum.Client.Net;

namespace Toryum.Client.Account.Record;

/// <summary>
/// Fetches the signed-in player's whole record: 52 slots joined by '%', or the refusal
/// "buralar senlik deil" when the credentials do not verify.
/// </summary>
public sealed class RecordRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/vericekme.php";

    public RecordRequest(Credentials credentials)
        : base(Endpoint, credentials.Fields())
    {
    }
}
