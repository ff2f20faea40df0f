using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Toryum.Server.Endpoints;

/// <summary>Maps the endpoints and keeps the set of paths they serve, so the guard knows exactly those.</summary>
internal sealed class Routes(IEndpointRouteBuilder app)
{
    private readonly HashSet<string> paths = new(StringComparer.Ordinal);

    public IReadOnlySet<string> Paths => paths;

    public void Post(string path, RequestDelegate handler)
    {
        paths.Add(path);
        app.MapPost(path, handler);
    }

    public void Get(string path, RequestDelegate handler)
    {
        paths.Add(path);
        app.MapGet(path, handler);
    }
}
