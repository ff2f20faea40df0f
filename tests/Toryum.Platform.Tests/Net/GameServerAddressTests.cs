using Toryum.Platform.Net;

namespace Toryum.Platform.Tests.Net;

public sealed class GameServerAddressTests
{
    [Theory]
    [InlineData("http://example.com/")]
    [InlineData("http://10.0.0.1:5000/")]
    [InlineData("http://192.168.1.2/")]
    [InlineData("http://0.0.0.0/")]
    [InlineData("http://[::2]/")]
    [InlineData("http://127.0.0.1.example.com/")]
    [InlineData("http://localhost.example.com/")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///tmp/x")]
    [InlineData("http://ali:gizli@127.0.0.1/")]
    [InlineData("https://example.com/?k=1")]
    public void An_address_the_game_may_not_use_is_refused_with_a_reason(string address)
    {
        ArgumentException error = Assert.Throws<ArgumentException>(() => new GameServer(new Uri(address)));

        Assert.Equal("baseAddress", error.ParamName);
        Assert.False(string.IsNullOrWhiteSpace(error.Message));
    }

    [Fact]
    public void Plain_http_elsewhere_is_refused_because_of_the_password()
    {
        ArgumentException error = Assert.Throws<ArgumentException>(() => new GameServer(new Uri("http://oyun.example.com:5000/")));

        Assert.Contains("https://", error.Message, StringComparison.Ordinal);
        Assert.Contains("oyun.example.com", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_relative_address_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new GameServer(new Uri("/baglanti/", UriKind.Relative)));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000/")]
    [InlineData("http://127.5.6.7/", "http://127.5.6.7/")]
    [InlineData("http://[::1]:8080", "http://[::1]:8080/")]
    [InlineData("http://[::ffff:127.0.0.1]/", "http://[::ffff:127.0.0.1]/")]
    [InlineData("http://LocalHost:1/oyun", "http://localhost:1/oyun/")]
    [InlineData("https://oyun.example.com/", "https://oyun.example.com/")]
    [InlineData("https://10.0.0.1:5001/a/b/", "https://10.0.0.1:5001/a/b/")]
    public void Loopback_http_and_any_https_are_accepted(string address, string expected)
    {
        using var server = new GameServer(new Uri(address));

        Assert.Equal(expected, server.BaseAddress.AbsoluteUri);
    }

    [Fact]
    public void A_time_out_must_be_positive()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameServer(new Uri("http://127.0.0.1/"), null, TimeSpan.Zero));
    }
}
