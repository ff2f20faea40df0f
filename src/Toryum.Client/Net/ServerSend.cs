using Toryum.Platform.Core;
using Toryum.Platform.Net;

namespace Toryum.Client.Net;

/// <summary>The one way a request leaves: the credentials and the server come from the engine's services.</summary>
public static class ServerSend
{
    /// <summary>Sends <paramref name="request"/>; the awaiting step resumes on the main loop with the reply read.</summary>
    public static Task<TReply> Send<TReply>(this EngineServices services, ServerRequest<TReply> request)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(request);
        var credentials = request.CredentialsAt == CredentialPlace.None ? default : Credentials.From(services.Settings);
        return Send(services.Server, credentials, request);
    }

    /// <summary>Sends <paramref name="request"/> with the given credentials to the given server.</summary>
    public static async Task<TReply> Send<TReply>(GameServer server, Credentials credentials, ServerRequest<TReply> request)
    {
        ArgumentNullException.ThrowIfNull(server);
        ArgumentNullException.ThrowIfNull(request);
        var form = request.Form(credentials);
        var reply = request.Queue is { } queue
            ? await server.PostInOrder(queue, request.Path, form)
            : await server.Post(request.Path, form);
        return request.Read(reply);
    }
}
