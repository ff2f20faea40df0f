namespace Toryum.Client.Base.Upgrades;

/// <summary>The outcome of confirming an upgrade paid with resources.</summary>
/// <param name="Warning">The refusal to show, or null when the upgrade is paid.</param>
/// <param name="Thorium">The thorium left (unchanged when refused).</param>
/// <param name="Uranium">The uranium left (unchanged when refused).</param>
/// <param name="FreeBuilders">The free builders left (unchanged when refused).</param>
public readonly record struct ResourcePayment(string? Warning, int Thorium, int Uranium, int FreeBuilders)
{
    public bool Refused => Warning is not null;
}
