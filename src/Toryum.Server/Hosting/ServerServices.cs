/*
 * Builds the clock, database and authenticator from the settings, and owns the last two until
 * Dispose. The game clock and the sign-in throttle share settings.Clock, so a substituted time
 * source moves both together.
 */
using Toryum.Server.Data;
using Toryum.Server.Rules;
using Toryum.Server.Security;

namespace Toryum.Server.Hosting;

/// <summary>Everything one server instance holds: its database, clock and credential state.</summary>
internal sealed class ServerServices : IDisposable
{
    public ServerServices(ServerSettings settings)
    {
        Clock = new GameClock(settings.Clock, settings.UtcOffset);
        Db = new Database(settings.DatabasePath);
        Auth = new Authenticator(new PasswordHasher(settings.PasswordIterations), new SignInThrottle(settings.Clock));
    }

    public GameClock Clock { get; }

    public Database Db { get; }

    public Authenticator Auth { get; }

    public void Dispose()
    {
        Auth.Dispose();
        Db.Dispose();
    }
}
