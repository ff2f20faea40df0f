/*
 * Decides from a URL's text whether it may be used: https passes with any host, http only with a
 * loopback host, and anything else is refused, including a URL without "://". IsAllowed splits off
 * the scheme, and HostOf cuts away path and port.
 */
using System.Net;

namespace Toryum.Server.Hosting;

/// <summary>Every request carries a password, so plain HTTP is allowed on loopback only.</summary>
internal static class AddressPolicy
{
    public static bool IsAllowed(string url)
    {
        var schemeEnd = url.IndexOf("://", StringComparison.Ordinal);
        if (schemeEnd < 0)
        {
            return false;
        }
        var scheme = url[..schemeEnd];
        if (scheme.Equals("https", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        return scheme.Equals("http", StringComparison.OrdinalIgnoreCase) && IsLoopbackHost(HostOf(url[(schemeEnd + 3)..]));
    }

    public static bool IsLoopbackHost(string host)
    {
        if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        // No name is looked up: a host other than localhost must be a literal address, so "*" is
        // refused.
        return IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);
    }

    private static string HostOf(string rest)
    {
        var slash = rest.IndexOf('/', StringComparison.Ordinal);
        var authority = slash < 0 ? rest : rest[..slash];
        // An IPv6 address has colons of its own, so the bracket marks its end: "[::1]:5080" gives
        // "[::1]".
        if (authority.StartsWith('['))
        {
            var close = authority.IndexOf(']', StringComparison.Ordinal);
            return close < 0 ? authority : authority[..(close + 1)];
        }
        var colon = authority.LastIndexOf(':');
        return colon < 0 ? authority : authority[..colon];
    }
}
