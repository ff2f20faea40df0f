/*
 * Carries the values ServerServices is built from; From copies them out of ServerOptions, and the
 * iteration count has a default.
 */
using Toryum.Server.Security;

namespace Toryum.Server.Hosting;

/// <summary>The settings of one server, embedded or standalone.</summary>
internal sealed record ServerSettings(string DatabasePath, TimeProvider Clock, TimeSpan UtcOffset, int PasswordIterations = PasswordHasher.DefaultIterations)
{
    public static ServerSettings From(ServerOptions options) =>
        new(options.DatabasePath, options.Clock, options.UtcOffset, options.PasswordIterations);
}
