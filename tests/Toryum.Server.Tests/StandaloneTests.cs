/*
 * Checks the parts of the standalone host that work before it listens: reading the command line,
 * deciding which addresses may be used, and setting up the log. No server is started here.
 * Arguments that the parser doesn't know are kept in Rest, and the log test shows what such
 * settings may not change.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Toryum.Server.Hosting;

namespace Toryum.Server.Tests;

public sealed class StandaloneTests
{
    /// <summary>
    /// Only the first = parts name from value, so --db=veri/a=b.db gives veri/a=b.db. Without
    /// arguments the address is port 5080 on loopback and the file is server.db.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--urls", "http://127.0.0.1:6000", "--db", "oyun.db" }, "http://127.0.0.1:6000", "oyun.db")]
    [InlineData(new[] { "--urls=http://127.0.0.1:6000", "--db=oyun.db" }, "http://127.0.0.1:6000", "oyun.db")]
    [InlineData(new[] { "--db=veri/a=b.db" }, "http://127.0.0.1:5080", "veri/a=b.db")]
    [InlineData(new string[0], "http://127.0.0.1:5080", "server.db")]
    public void TheAddressAndTheFileAreTakenInEitherForm(string[] args, string url, string db)
    {
        var parsed = StandaloneArguments.Parse(args, out var error);

        Assert.Null(error);
        Assert.Equal([url], parsed!.Urls);
        Assert.Equal(db, parsed.DatabasePath);
        Assert.Empty(parsed.Rest);
    }

    /// <summary>
    /// +02:30 is 2 × 60 + 30 = 150 minutes. Each row sets one option and so also checks the default
    /// of the other: 180 minutes and 600,000 iterations.
    /// </summary>
    [Theory]
    [InlineData("--utc-offset=+02:30", 150, 600_000)]
    [InlineData("--pbkdf2-iterations=200000", 180, 200_000)]
    public void TheOptionalSettingsAreTakenInlineToo(string arg, int offsetMinutes, int iterations)
    {
        var parsed = StandaloneArguments.Parse([arg], out _);

        Assert.Equal(TimeSpan.FromMinutes(offsetMinutes), parsed!.UtcOffset);
        Assert.Equal(iterations, parsed.PasswordIterations);
    }

    [Fact]
    public void OtherSettingsGoToConfiguration()
    {
        var parsed = StandaloneArguments.Parse(["--db", "a.db", "--Kestrel:Certificates:Default:Path=c.pem"], out _);

        // The pair --db a.db is used up by the parser, while the unknown setting is passed on
        // unchanged, dashes included.
        Assert.Equal(["--Kestrel:Certificates:Default:Path=c.pem"], parsed!.Rest);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://127.0.0.2:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("HTTP://LOCALHOST:5080/", true)]
    [InlineData("https://0.0.0.0:443", true)]
    [InlineData("https://+:443", true)]
    [InlineData("http://0.0.0.0:80", false)]
    [InlineData("http://0:80", false)]
    [InlineData("http://+:80", false)]
    [InlineData("http://*:80", false)]
    [InlineData("http://[::]:80", false)]
    [InlineData("http://[::ffff:0.0.0.0]:80", false)]
    [InlineData("http://oyun.example:80", false)]
    [InlineData("http://localhost.example:80", false)]
    [InlineData("http://localhost.:80", false)]
    [InlineData("http://127.0.0.1.example:80", false)]
    [InlineData("http://127.0.0.1@0.0.0.0:80", false)]
    [InlineData("127.0.0.1:80", false)]
    [InlineData("ftp://127.0.0.1", false)]
    public void PlainHttpIsAllowedOnLoopbackOnly(string url, bool allowed)
    {
        Assert.Equal(allowed, AddressPolicy.IsAllowed(url));
    }

    /// <summary>
    /// The settings try both ways in: a general or category level, and one for the console provider
    /// alone, which would normally win over the general rules.
    /// </summary>
    [Theory]
    [InlineData("--Logging:LogLevel:Default=Trace")]
    [InlineData("--Logging:LogLevel:Microsoft.AspNetCore=Debug")]
    [InlineData("--Logging:Console:LogLevel:Microsoft.AspNetCore.Server.Kestrel.BadRequests=Trace")]
    [InlineData("--Logging:Console:LogLevel:Microsoft.AspNetCore.Hosting.Diagnostics=Information")]
    public void SettingsCannotOpenTheLogToRequestLinesOrHeaders(string setting)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [setting] });
        // Runs after the builder has read the setting from its arguments, so the limits have to
        // hold against configuration that is already loaded.
        StandaloneLogging.Configure(builder.Logging);
        using var services = builder.Services.BuildServiceProvider();
        var logs = services.GetRequiredService<ILoggerFactory>();

        // Below Warning these two write request lines and malformed headers, Authorization included.
        Assert.False(logs.CreateLogger("Microsoft.AspNetCore.Server.Kestrel.BadRequests").IsEnabled(LogLevel.Information));
        Assert.False(logs.CreateLogger("Microsoft.AspNetCore.Hosting.Diagnostics").IsEnabled(LogLevel.Information));
        // The limits must not silence the rest: Kestrel's warnings stay, and so does the lifetime
        // category, whose "Now listening on" line StandaloneProcess waits for.
        Assert.True(logs.CreateLogger("Microsoft.AspNetCore.Server.Kestrel").IsEnabled(LogLevel.Warning));
        Assert.True(logs.CreateLogger("Microsoft.Hosting.Lifetime").IsEnabled(LogLevel.Information));
    }
}
