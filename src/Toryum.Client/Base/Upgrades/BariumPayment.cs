namespace Toryum.Client.Base.Upgrades;

/// <summary>The outcome of paying barium for an instant upgrade or for finishing now.</summary>
/// <param name="Warning">The refusal to show, or null when it is paid.</param>
/// <param name="Barium">The barium left (unchanged when refused).</param>
public readonly record struct BariumPayment(string? Warning, int Barium)
{
    public bool Refused => Warning is not null;
}
