namespace Toryum.Client.Shared;

/// <summary>
/// One row of the <see cref="UpgradeTable"/>: the upgrade from <see cref="Level"/> to the next level.
/// </summary>
/// <param name="Level">The level the upgrade starts from (1 to 24).</param>
/// <param name="Cost">The thorium cost, which is also the uranium cost.</param>
/// <param name="InstantPrice">The barium price of an instant upgrade.</param>
/// <param name="Duration">How long the upgrade runs.</param>
/// <param name="DurationText">The fixed text shown for the duration.</param>
public sealed record UpgradeRow(int Level, int Cost, int InstantPrice, CountdownDuration Duration, string DurationText)
{
    /// <summary>The thorium cost.</summary>
    public int ThoriumCost => Cost;

    /// <summary>The uranium cost.</summary>
    public int UraniumCost => Cost;
}
