using Microsoft.Extensions.Logging;
using Toryum.Server.Security;

namespace Toryum.Server;

/// <summary>Options of an embedded game server.</summary>
public sealed class ServerOptions
{
    /// <summary>The SQLite file; created with its folder when missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The source of the current instant; tests pass a <see cref="ManualClock"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The fixed offset of the server's clock from UTC, never subject to daylight saving.</summary>
    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(3);

    /// <summary>PBKDF2 rounds for new password records; the server's own tests lower it to stay quick.</summary>
    internal int PasswordIterations { get; init; } = PasswordHasher.DefaultIterations;

    /// <summary>Receives every log line of the server at every level; the server's own tests read it.</summary>
    internal ILoggerProvider? LogProvider { get; init; }
}
