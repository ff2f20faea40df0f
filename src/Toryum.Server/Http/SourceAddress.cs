using Microsoft.AspNetCore.Http;

namespace Toryum.Server.Http;

/// <summary>The address a request came from, as the key of its sign-in counter.</summary>
internal static class SourceAddress
{
    /// <summary>The peer's address; an IPv4 peer on a dual-stack socket counts as that IPv4 address.</summary>
    public static string Of(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress;
        if (address is null)
        {
            return "";
        }
        return (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address).ToString();
    }
}
