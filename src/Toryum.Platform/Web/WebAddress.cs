namespace Toryum.Platform.Web;

/// <summary>Which addresses may be handed to a browser: absolute http and https only, in their escaped form.</summary>
internal static class WebAddress
{
    public static bool TryAccept(string? address, out string accepted)
    {
        accepted = "";
        if (string.IsNullOrWhiteSpace(address)
            || !Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            || !(string.Equals(uri.Scheme, Uri.UriSchemeHttps, StringComparison.Ordinal)
                || string.Equals(uri.Scheme, Uri.UriSchemeHttp, StringComparison.Ordinal))
            || uri.Host.Length == 0)
        {
            return false;
        }

        accepted = uri.AbsoluteUri;
        return true;
    }
}
