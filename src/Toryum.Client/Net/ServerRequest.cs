namespace Toryum.Client.Net;

/// <summary>
/// One request to the game server: its path, its fields, where the signed-in player's credentials stand in
/// its form, and how its reply text reads. Fields are taken when the request object is made, so values
/// changed afterwards are not sent. Every request leaves through <see cref="ServerSend"/>.
/// </summary>
/// <typeparam name="TReply">What the reply reads as.</typeparam>
public abstract class ServerRequest<TReply>
{
    public abstract string Path { get; }

    /// <summary>Where the stored credentials go in the form; <see cref="CredentialPlace.None"/> sends none.</summary>
    public virtual CredentialPlace CredentialsAt => CredentialPlace.First;

    /// <summary>Requests with the same queue leave one after another, each once the one before has its reply; null leaves at once.</summary>
    public virtual string? Queue => null;

    /// <summary>The fields after the credentials, in the order they leave.</summary>
    protected abstract IEnumerable<KeyValuePair<string, string>> Fields();

    /// <summary>The reply text ("" when the request failed) as this request's result.</summary>
    public abstract TReply Read(string reply);

    /// <summary>The form as it leaves, with <paramref name="credentials"/> where <see cref="CredentialsAt"/> puts them.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Form(Credentials credentials)
    {
        var form = CredentialsAt switch
        {
            CredentialPlace.First => credentials.Fields(),
            CredentialPlace.PasswordFirst => credentials.Fields(passwordFirst: true),
            _ => [],
        };
        form.AddRange(Fields());
        if (CredentialsAt == CredentialPlace.Last)
        {
            form.AddRange(credentials.Fields());
        }

        return form;
    }
}
