using Toryum.Client.Shared;

namespace Toryum.Client.Net;

/// <summary>The server-time reply as it came, and the time it gives when it is a usable one.</summary>
/// <param name="Text">The reply text, "" when the request failed.</param>
/// <param name="Time">The parsed time, or null when the reply is not a real date and time.</param>
public readonly record struct ServerTimeResult(string Text, ServerTimeReply? Time);
