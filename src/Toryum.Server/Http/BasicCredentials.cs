/*
 * Splits a Basic header into name and password by checking the scheme, the base64, the UTF-8 and
 * the colon in turn. A failed check returns false with both outputs still empty.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Toryum.Server.Http;

/// <summary>Reads "Authorization: Basic base64(name:password)", UTF-8 (RFC 7617).</summary>
internal static class BasicCredentials
{
    public static bool TryRead(string? header, out string name, out string password)
    {
        name = "";
        password = "";
        if (!AuthenticationHeaderValue.TryParse(header, out var value)
            || !value.Scheme.Equals("Basic", StringComparison.OrdinalIgnoreCase)
            || value.Parameter is null)
        {
            return false;
        }
        string text;
        try
        {
            text = new UTF8Encoding(false, true).GetString(Convert.FromBase64String(value.Parameter));
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            return false;
        }
        // Only the first colon separates: "ann:a:b" gives the name "ann" and the password "a:b".
        // An empty name (index 0) is refused, an empty password is accepted.
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0)
        {
            return false;
        }
        name = text[..colon];
        password = text[(colon + 1)..];
        return true;
    }
}
