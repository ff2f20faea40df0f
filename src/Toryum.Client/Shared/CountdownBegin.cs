namespace Toryum.Client.Shared;

/// <summary>How a countdown begins once the server time is there.</summary>
/// <param name="Countdown">The time left.</param>
/// <param name="StartToStore">The start to store under the building's key, or null to keep the stored one.</param>
public readonly record struct CountdownBegin(Countdown Countdown, string? StartToStore);
