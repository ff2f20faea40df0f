using Toryum.Client.Net;

namespace Toryum.Client.Account.Record;

/// <summary>
/// Fetches the signed-in player's whole record: 52 slots joined by '%', or the refusal
/// "buralar senlik deil" when the credentials do not verify.
/// </summary>
public sealed class RecordRequest : ServerRequest<RecordReply>
{
    public const string Endpoint = "/baglanti/vericekme.php";

    public override string Path => Endpoint;

    public override RecordReply Read(string reply) => RecordReply.Of(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [];
}
