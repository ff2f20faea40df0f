namespace Toryum.Client.Tests.Support;

/// <summary>
/// A test class's own player machine and relay: a fresh <see cref="GameSession"/> (real server, temporary
/// profile) and a <see cref="ServerRelay"/> in front of its server for every test, closed after it.
/// </summary>
public abstract class SessionTest : IAsyncLifetime
{
    protected GameSession Session { get; private set; } = null!;

    protected ServerRelay Relay { get; private set; } = null!;

    /// <summary>The server's clock at the start; <see cref="GameSession.DefaultStart"/> unless a class says otherwise.</summary>
    protected virtual DateTimeOffset? Start => null;

    public async Task InitializeAsync()
    {
        Session = await GameSession.StartAsync(Start);
        Relay = Session.StartRelay();
    }

    public async Task DisposeAsync() => await Session.DisposeAsync();
}
