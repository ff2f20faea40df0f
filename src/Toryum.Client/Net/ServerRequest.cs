using Toryum.Platform.Net;

namespace Toryum.Client.Net;

/// <summary>
/// One request to the game server: its path and its form, built when the request object is made, so
/// values changed afterwards are not sent. The reply is the server's text, or "" when the request failed.
/// </summary>
public abstract class ServerRequest
{
    private readonly IReadOnlyList<KeyValuePair<string, string>> form;

    protected ServerRequest(string path, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        Path = path;
        this.form = form;
    }

    public string Path { get; }

    /// <summary>The fields in the order they leave.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Form => form;

    /// <summary>Sends the form; the awaiting step resumes on the main loop with the reply text.</summary>
    public virtual Task<string> Send(GameServer server)
    {
        ArgumentNullException.ThrowIfNull(server);
        return server.Post(Path, form);
    }
}
