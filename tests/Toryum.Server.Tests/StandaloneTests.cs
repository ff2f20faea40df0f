using Toryum.Server.Hosting;

namespace Toryum.Server.Tests;

public sealed class StandaloneTests
{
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

        Assert.Equal(["--Kestrel:Certificates:Default:Path=c.pem"], parsed!.Rest);
    }
}
