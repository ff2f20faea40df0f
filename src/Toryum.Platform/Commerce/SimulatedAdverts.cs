using Toryum.Platform.Core;

namespace Toryum.Platform.Commerce;

/// <summary>
/// Adverts as the desktop game has them: a load succeeds at once for any non-blank unit identifier, and
/// showing puts a full-screen card in the active scene whose × can be pressed after <see cref="CloseDelay"/>
/// seconds of game time.
/// </summary>
public sealed class SimulatedAdverts : IAdverts
{
    /// <summary>Object names of the card, so tests and tools can find and close it.</summary>
    public const string CardName = "AdvertCard";
    public const string CloseButtonName = "AdvertClose";

    private readonly Engine engine;

    public SimulatedAdverts(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
    }

    /// <summary>Seconds of game time before the card can be closed.</summary>
    public float CloseDelay { get; set; } = 3f;

    public IInterstitial CreateInterstitial(string unitId) => new SimulatedInterstitial(engine, unitId ?? "", this);
}
