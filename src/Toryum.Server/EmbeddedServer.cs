/*
 * Runs the game's web server for a host process, from opening the database to shutting down.
 * StartAsync is the way to get an instance: it builds the services, prepares the database, starts
 * Kestrel and reads back the address it was given. The instance then owns both the web application
 * and the services, and StopAsync ends them in that order. DisposeAsync takes the same path.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Toryum.Server.Hosting;

namespace Toryum.Server;

/// <summary>
/// The game server inside the calling process: plain HTTP on 127.0.0.1 at a free port, with no
/// console output of its own.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly ServerServices services;
    /// <summary>
    /// 0 while running, 1 once a stop has begun; an int because Interlocked.Exchange swaps it
    /// atomically.
    /// </summary>
    private int stopped;

    private EmbeddedServer(WebApplication app, ServerServices services, Uri baseAddress)
    {
        this.app = app;
        this.services = services;
        BaseAddress = baseAddress;
    }

    /// <summary>The server's root, for example http://127.0.0.1:43123/ (with the trailing slash).</summary>
    public Uri BaseAddress { get; }

    public static async Task<EmbeddedServer> StartAsync(ServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentException.ThrowIfNullOrWhiteSpace(options.DatabasePath);
        var services = new ServerServices(ServerSettings.From(options));
        try
        {
            // The database is initialised before Kestrel listens, so no request can meet missing
            // tables.
            await services.Db.InitializeAsync(services.Clock.Today).ConfigureAwait(false);
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ApplicationName = typeof(EmbeddedServer).Assembly.GetName().Name });
            // Port 0 lets the operating system choose a free port; the loopback address keeps
            // other machines from connecting.
            builder.WebHost.UseKestrelCore().ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
            builder.Services.AddRoutingCore();
            if (options.LogProvider is { } logs)
            {
                builder.Logging.AddProvider(logs);
                builder.Logging.SetMinimumLevel(LogLevel.Trace);
            }
            var app = ServerApp.Build(builder, services);
            await app.StartAsync(cancellationToken).ConfigureAwait(false);
            // The chosen port is known only after StartAsync, so the address can't be read
            // earlier.
            var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
            return new EmbeddedServer(app, services, new Uri(address.TrimEnd('/') + "/"));
        }
        catch
        {
            services.Dispose();
            throw;
        }
    }

    public async Task StopAsync()
    {
        // Only the first call does the work; a later or concurrent one returns at once, without
        // waiting for the first to finish.
        if (Interlocked.Exchange(ref stopped, 1) != 0)
        {
            return;
        }
        try
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            // Comes after the application has stopped, because request handlers use these
            // services, and in a finally so that a failed stop still releases them.
            services.Dispose();
        }
    }

    public async ValueTask DisposeAsync() => await StopAsync().ConfigureAwait(false);
}
