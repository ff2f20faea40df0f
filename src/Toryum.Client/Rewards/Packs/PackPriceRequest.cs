using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Packs;

/// <summary>Fetches the barium prices of the ten packs; the form is the credentials alone.</summary>
public sealed class PackPriceRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/paketucretleri.php";

    public PackPriceRequest(Credentials credentials)
        : base(Endpoint, credentials.Fields())
    {
    }
}
