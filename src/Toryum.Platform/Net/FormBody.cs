using System.Text;

namespace Toryum.Platform.Net;

/// <summary>An <c>application/x-www-form-urlencoded</c> body: UTF-8, percent-encoded, blanks as '+', fields in the given order.</summary>
internal static class FormBody
{
    public const string MediaType = "application/x-www-form-urlencoded";

    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var text = new StringBuilder();
        for (int i = 0; i < fields.Count; i++)
        {
            if (i > 0)
            {
                text.Append('&');
            }

            Append(text, fields[i].Key);
            text.Append('=');
            Append(text, fields[i].Value);
        }

        return Encoding.ASCII.GetBytes(text.ToString());
    }

    // Everything but the unreserved letters, digits and "-._~" is escaped, so '&', '=', '%' and '+' in a
    // value can never be read as structure.
    private static void Append(StringBuilder text, string? value) =>
        text.Append(Uri.EscapeDataString(value ?? "").Replace("%20", "+", StringComparison.Ordinal));
}
