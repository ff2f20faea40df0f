using System.Net;

namespace Toryum.Client.Tests.Support;

/// <summary>The fields of a form-encoded request body, as the relay reads what the game sends.</summary>
internal static class FormFields
{
    public static Dictionary<string, string> Parse(string body)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=', StringComparison.Ordinal);
            var name = WebUtility.UrlDecode(at < 0 ? pair : pair[..at]);
            fields[name] = at < 0 ? "" : WebUtility.UrlDecode(pair[(at + 1)..]);
        }

        return fields;
    }
}
