using System.Net.Http.Headers;
using System.Text;

namespace Toryum.Platform.Net;

/// <summary>The <c>Authorization: Basic</c> value: base64 of the UTF-8 text "user:password".</summary>
internal static class BasicCredentials
{
    public static AuthenticationHeaderValue Header(string user, string password) =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(user + ":" + password)));
}
