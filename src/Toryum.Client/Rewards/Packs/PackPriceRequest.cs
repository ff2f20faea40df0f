using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Packs;

/// <summary>Fetches the barium prices of the ten packs; the form is the credentials alone.</summary>
public sealed class PackPriceRequest : ServerRequest<PackPriceList>
{
    public const string Endpoint = "/baglanti/paketucretleri.php";

    public override string Path => Endpoint;

    public override PackPriceList Read(string reply) => PackPriceList.Parse(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [];
}
