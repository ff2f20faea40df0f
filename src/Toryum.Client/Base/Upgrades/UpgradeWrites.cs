using Toryum.Client.Base.Buildings;
using Toryum.Client.Net;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// The column writes of an upgrade, by path. The writes of one step leave together; a later step
/// waits for the reply of the step before it:
/// resources: builders, thorium, uranium together (the uranium mine: thorium, uranium, builders);
/// instant: barium, then the level, then the builders;
/// finish now: barium, then at the completion the level, then the builders;
/// completion: the level, then the builders.
/// </summary>
public static class UpgradeWrites
{
    public const string Builders = "insaatci";
    public const string Thorium = "toryum";
    public const string Uranium = "uranyum";
    public const string Barium = "baryum";

    /// <summary>The writes of a paid resource upgrade, in the order they are started.</summary>
    public static IReadOnlyList<ColumnWrite> ResourcePayment(BuildingKind kind, ResourcePayment payment)
    {
        var builders = BuilderCount(payment.FreeBuilders);
        var thorium = new ColumnWrite(Thorium, NumberText.Whole(payment.Thorium));
        var uranium = new ColumnWrite(Uranium, NumberText.Whole(payment.Uranium));
        return kind == BuildingKind.uranyumtop ? [thorium, uranium, builders] : [builders, thorium, uranium];
    }

    /// <summary>The barium total after an instant upgrade or a finish-now payment.</summary>
    public static ColumnWrite BariumTotal(int barium) => new(Barium, NumberText.Whole(barium));

    /// <summary>The building's new level in its own column.</summary>
    public static ColumnWrite Level(BuildingKind kind, string level) => new(kind.Column, level);

    /// <summary>The free builders once the builder is back.</summary>
    public static ColumnWrite BuilderCount(int freeBuilders) => new(Builders, NumberText.Whole(freeBuilders));

    /// <summary>
    /// The level that a completion finished after a restart writes: the level it owed, or the record's
    /// level when the owed one is no higher (the first write arrived) or is no number.
    /// </summary>
    public static string OwedLevel(string recordLevel, string? owedLevel) =>
        NumberText.TryParseWhole(owedLevel, out var owed) && owed > UpgradeLookup.Level(recordLevel) ? NumberText.Whole(owed) : recordLevel;

    /// <summary>The level after the upgrade of <paramref name="levelText"/> (no number counts as 0).</summary>
    public static string NextLevel(string? levelText) => NumberText.Whole(UpgradeLookup.Level(levelText) + 1L);
}
