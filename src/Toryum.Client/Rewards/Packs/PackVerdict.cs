namespace Toryum.Client.Rewards.Packs;

/// <summary>The outcome of a pack's check: nothing (unreadable), short of barium, or bought with the barium left.</summary>
public readonly record struct PackVerdict(PackOutcome Outcome, int BariumLeft)
{
    public static PackVerdict Nothing => new(PackOutcome.Nothing, 0);

    public static PackVerdict Short => new(PackOutcome.Short, 0);

    public static PackVerdict Bought(int left) => new(PackOutcome.Bought, left);
}
