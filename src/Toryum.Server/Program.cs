/*
 * Starts the standalone server and reports the result as the exit code: 2 for bad arguments, 3 for
 * a refused address, 4 for a missing certificate, 5 for an IOException while the database is
 * prepared and 0 after a normal shutdown. Addresses are checked twice, before anything is opened
 * and again once the server has bound. The database is initialized before the app is built, so no
 * request arrives ahead of it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Toryum.Server.Hosting;

namespace Toryum.Server;

/// <summary>The standalone server: dotnet run --project src/Toryum.Server -- --urls URL --db FILE.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var parsed = StandaloneArguments.Parse(args, out var error);
        if (parsed is null)
        {
            await Console.Error.WriteLineAsync(error + Environment.NewLine + StandaloneArguments.Usage).ConfigureAwait(false);
            return 2;
        }
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [.. parsed.Rest] });
        // Arguments left over from parsing feed the configuration too, so endpoints given there,
        // in appsettings.json or in the environment are checked along with --urls.
        var configured = builder.Configuration.GetSection("Kestrel:Endpoints").GetChildren().Select(e => e["Url"]).OfType<string>();
        var refused = parsed.Urls.Concat(configured).FirstOrDefault(url => !AddressPolicy.IsAllowed(url));
        if (refused is not null)
        {
            await Console.Error.WriteLineAsync(PlainHttpRefused(refused)).ConfigureAwait(false);
            return 3;
        }
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.UseUrls([.. parsed.Urls]);
        StandaloneLogging.Configure(builder.Logging);

        using var services = new ServerServices(new ServerSettings(parsed.DatabasePath, TimeProvider.System, parsed.UtcOffset, parsed.PasswordIterations));
        try
        {
            await services.Db.InitializeAsync(services.Clock.Today).ConfigureAwait(false);
        }
        catch (IOException e)
        {
            await Console.Error.WriteLineAsync(e.Message).ConfigureAwait(false);
            return 5;
        }
        await using var app = ServerApp.Build(builder, services);
        try
        {
            // Binding happens here, so a missing certificate shows up only now. The filter goes by
            // the message text; any other InvalidOperationException passes through.
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (InvalidOperationException e) when (e.Message.Contains("certificate", StringComparison.OrdinalIgnoreCase))
        {
            await Console.Error.WriteLineAsync(
                "HTTPS needs a certificate: set Kestrel:Certificates:Default:Path (and :Password, or :KeyPath) "
                + "in appsettings.json, as Kestrel__Certificates__Default__Path in the environment, or as "
                + "--Kestrel:Certificates:Default:Path=FILE on the command line.").ConfigureAwait(false);
            return 4;
        }
        // The server fills in its addresses on start, so this list shows what it really listens
        // on, whichever setting it came from.
        var bound = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
        if (bound.FirstOrDefault(url => !AddressPolicy.IsAllowed(url)) is { } open)
        {
            // The server is already listening at this point, so it is stopped before the refusal
            // is reported.
            await app.StopAsync().ConfigureAwait(false);
            await Console.Error.WriteLineAsync(PlainHttpRefused(open)).ConfigureAwait(false);
            return 3;
        }
        await app.WaitForShutdownAsync().ConfigureAwait(false);
        return 0;
    }

    private static string PlainHttpRefused(string url) =>
        $"Refusing to listen on {url}: every request carries a password, so an address other than loopback "
        + "needs https:// with a certificate (Kestrel:Certificates:Default:Path). Plain http:// is only for "
        + "127.0.0.1, [::1] or localhost.";
}
