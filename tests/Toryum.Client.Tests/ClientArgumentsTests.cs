/*
 * Checks how ClientArguments reads a command line and picks the profile folder. Parse reports a
 * bad line through Error instead of throwing, so callers must look at Error before they use the
 * other values.
 */
namespace Toryum.Client.Tests;

public class ClientArgumentsTests
{
    [Theory]
    [InlineData(new string[0], null, null)]
    [InlineData(new[] { "--server", "https://oyun.example:8443" }, "https://oyun.example:8443/", null)]
    [InlineData(new[] { "--profile", "/tmp/p", "--server", "http://127.0.0.1:5000" }, "http://127.0.0.1:5000/", "/tmp/p")]
    public void Good_command_lines_parse(string[] args, string? server, string? profile)
    {
        var parsed = ClientArguments.Parse(args);

        Assert.Null(parsed.Error);
        // Uri adds the closing slash to a bare host, so the expected text has one that the
        // argument lacks. With no argument the server stays null.
        Assert.Equal(server, parsed.Server?.ToString());
        Assert.Equal(profile, parsed.Profile);
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown argument")]
    [InlineData(new[] { "--server" }, "needs a value")]
    [InlineData(new[] { "--server", "ftp://x" }, "http:// or https://")]
    [InlineData(new[] { "--server", "not a url" }, "http:// or https://")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--profile", "" }, "needs a value")]
    public void Bad_command_lines_say_what_is_wrong(string[] args, string fragment)
    {
        var parsed = ClientArguments.Parse(args);

        Assert.NotNull(parsed.Error);
        // Only a fragment is compared, so the wording around it may change. An empty profile
        // counts as a missing value, and 0 frames is refused.
        Assert.Contains(fragment, parsed.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "/data", "/home/u", "/data/toryum")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/toryum")]
    [InlineData(null, "relative", "/home/u", "/home/u/.local/share/toryum")]
    [InlineData("/srv/p", "/data", "/home/u", "/srv/p")]
    public void The_profile_folder_follows_the_argument_then_the_data_home(string? profile, string xdg, string home, string expected)
    {
        var args = new ClientArguments { Profile = profile };
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        // The environment is passed in as a lookup, so the machine's own variables play no part.
        // An empty or relative XDG_DATA_HOME is passed over for HOME's .local/share, and a given
        // profile is used as it stands, with no "toryum" added.
        Assert.Equal(expected, args.ProfileDirectory(k => env.GetValueOrDefault(k)));
    }
}
