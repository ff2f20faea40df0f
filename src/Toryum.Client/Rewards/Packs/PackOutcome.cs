namespace Toryum.Client.Rewards.Packs;

public enum PackOutcome
{
    /// <summary>The balance or the price could not be read: nothing is spent.</summary>
    Nothing,

    /// <summary>Less barium than the price.</summary>
    Short,

    /// <summary>Bought.</summary>
    Bought,
}
