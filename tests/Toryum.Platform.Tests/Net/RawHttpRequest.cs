using System.Text;

namespace Toryum.Platform.Tests.Net;

/// <summary>One request exactly as it arrived on the wire.</summary>
internal sealed record RawHttpRequest(string RequestLine, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[] Body)
{
    public string BodyText => Encoding.ASCII.GetString(Body);

    public string? Header(string name) =>
        Headers.Where(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Select(h => h.Value).SingleOrDefault();
}
