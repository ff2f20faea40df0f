using Toryum.Server.Hosting;
using Toryum.Server.Http;

namespace Toryum.Server.Endpoints;

/// <summary>The server time: no credentials, no stored data, and a body that is never read.</summary>
internal sealed class TimeEndpoints(ServerServices server) : IEndpointGroup
{
    public const string TimePath = "/baglanti/tarih.php";

    public void Map(Routes routes)
    {
        var reply = TextReply.Plain(_ => Task.FromResult(server.Clock.ServerTimeText()));
        routes.Post(TimePath, reply);
        routes.Get(TimePath, reply);
    }
}
