using System.Net;

namespace Toryum.Platform.Net;

/// <summary>Which base addresses the game may talk to, and where a path under one of them leads.</summary>
internal static class ServerAddress
{
    /// <summary>
    /// The base address as used for requests (its path ending in '/'), or an <see cref="ArgumentException"/>
    /// saying what is wrong. Every request carries the password, so plain http is for this machine only.
    /// </summary>
    public static Uri Checked(Uri address, string parameterName)
    {
        ArgumentNullException.ThrowIfNull(address, parameterName);
        if (!address.IsAbsoluteUri)
        {
            throw new ArgumentException($"The server address '{address}' is not absolute; give it as https://host:port/.", parameterName);
        }

        bool secure = string.Equals(address.Scheme, Uri.UriSchemeHttps, StringComparison.Ordinal);
        if (!secure && !string.Equals(address.Scheme, Uri.UriSchemeHttp, StringComparison.Ordinal))
        {
            throw new ArgumentException($"The server address must use https:// (or http:// to this machine); '{address.Scheme}://' is not supported.", parameterName);
        }

        if (address.UserInfo.Length > 0)
        {
            throw new ArgumentException("The server address must not carry a user name or password.", parameterName);
        }

        if (address.Query.Length > 0 || address.Fragment.Length > 0)
        {
            throw new ArgumentException($"The server address '{address.GetLeftPart(UriPartial.Path)}' must not carry a query or fragment.", parameterName);
        }

        if (!secure && !IsLoopback(address))
        {
            throw new ArgumentException(
                $"Plain http:// is only allowed to this machine (127.0.0.1, ::1 or localhost); '{address.Host}' needs https://, because every request carries the password.",
                parameterName);
        }

        var normalised = new UriBuilder(address);
        if (!normalised.Path.EndsWith('/'))
        {
            normalised.Path += "/";
        }

        return normalised.Uri;
    }

    public static bool IsLoopback(Uri address)
    {
        if (address.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
            && IPAddress.TryParse(address.DnsSafeHost, out IPAddress? ip))
        {
            return IPAddress.IsLoopback(ip.IsIPv4MappedToIPv6 ? ip.MapToIPv4() : ip);
        }

        return string.Equals(address.Host, "localhost", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The address of <paramref name="path"/> under <paramref name="baseAddress"/> (a leading '/' is relative
    /// to the base too), or null when the path would lead anywhere else.
    /// </summary>
    public static Uri? Resolve(Uri baseAddress, string path)
    {
        if (!Uri.TryCreate(baseAddress, path.TrimStart('/'), out Uri? address))
        {
            return null;
        }

        bool sameServer = Uri.Compare(address, baseAddress, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;
        bool underBase = address.AbsolutePath.StartsWith(baseAddress.AbsolutePath, StringComparison.Ordinal);
        return sameServer && underBase && address.UserInfo.Length == 0 ? address : null;
    }
}
