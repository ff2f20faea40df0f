namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// Whether an upgrade may be paid: null when it may, else the warning to show. Holding exactly
/// the price is enough.
/// </summary>
public static class UpgradeChecks
{
    /// <summary>The builders are tested first, then uranium, then thorium.</summary>
    public static string? ResourceUpgrade(int freeBuilders, int uranium, int thorium, int uraniumCost, int thoriumCost)
    {
        if (freeBuilders < 1)
        {
            return UpgradeWarnings.NoBuilder;
        }

        return uraniumCost > uranium || thoriumCost > thorium ? UpgradeWarnings.NoResources : null;
    }

    /// <summary>An instant upgrade needs no builder, only the barium.</summary>
    public static string? InstantUpgrade(int barium, int price) => Barium(barium, price);

    /// <summary>Finishing a running upgrade at once for its finish-now price.</summary>
    public static string? FinishNow(int barium, int price) => Barium(barium, price);

    private static string? Barium(int barium, int price) => barium < price ? UpgradeWarnings.NoBarium : null;
}
