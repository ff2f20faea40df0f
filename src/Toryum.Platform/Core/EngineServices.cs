namespace Toryum.Platform.Core;

/// <summary>The services a game's components reach through <see cref="Component.Engine"/>; the host fills them.</summary>
public sealed class EngineServices
{
    /// <summary>The diagnostic log: one line per call, no levels, never a password.</summary>
    public Action<string> Log { get; init; } = static _ => { };
}
