using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// What a confirmation spends. Each call is given the totals as the record holds them at the moment
/// of the confirmation, so two panels never undo each other's spending.
/// </summary>
public static class UpgradeSpending
{
    /// <summary>Both costs off the totals and one builder taken, or the first refusal.</summary>
    public static ResourcePayment Resources(ResourceTotals totals, int freeBuilders, int uraniumCost, int thoriumCost)
    {
        var warning = UpgradeChecks.ResourceUpgrade(freeBuilders, totals.Uranium, totals.Thorium, uraniumCost, thoriumCost);
        return warning is null
            ? new(null, totals.Thorium - thoriumCost, totals.Uranium - uraniumCost, freeBuilders - 1)
            : new(warning, totals.Thorium, totals.Uranium, freeBuilders);
    }

    /// <summary>The instant price off the barium, or the refusal.</summary>
    public static BariumPayment Instant(int barium, int price) => Barium(UpgradeChecks.InstantUpgrade(barium, price), barium, price);

    /// <summary>The finish-now price off the barium, or the refusal.</summary>
    public static BariumPayment FinishNow(int barium, int price) => Barium(UpgradeChecks.FinishNow(barium, price), barium, price);

    private static BariumPayment Barium(string? warning, int barium, int price) =>
        warning is null ? new(null, barium - price) : new(warning, barium);
}
