using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Logging;
using Toryum.Server.Endpoints;
using Toryum.Server.Http;

namespace Toryum.Server.Hosting;

/// <summary>The request pipeline and endpoints shared by the embedded and the standalone server.</summary>
internal static class ServerApp
{
    /// <summary>Kestrel's own cap sits above the largest body any path accepts; each path checks its own.</summary>
    public const long KestrelBodyLimit = 2 * 1024 * 1024;

    public static void ConfigureKestrel(KestrelServerOptions kestrel)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = KestrelBodyLimit;
    }

    public static WebApplication Build(WebApplicationBuilder builder, ServerServices server)
    {
        builder.WebHost.ConfigureKestrel(ConfigureKestrel);
        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Toryum.Server");
        var routes = new Routes(app);
        foreach (var group in EndpointGroups.Of(server))
        {
            group.Map(routes);
        }
        app.UseMiddleware<GuardMiddleware>(routes.Paths, logger);
        app.UseRouting();
        return app;
    }
}
