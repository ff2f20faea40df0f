using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Hosting;
using Toryum.Server.Http;

namespace Toryum.Server.Endpoints;

/// <summary>The server time: no credentials, no stored data, and a body that is never read.</summary>
internal sealed class TimeEndpoints(ServerServices server)
{
    public const string TimePath = "/baglanti/tarih.php";

    public static IEnumerable<string> Paths => [TimePath];

    public void Map(IEndpointRouteBuilder app)
    {
        var reply = TextReply.Plain(_ => Task.FromResult(server.Clock.ServerTimeText()));
        app.MapPost(TimePath, reply);
        app.MapGet(TimePath, reply);
    }
}
