namespace Toryum.Client.Rewards.Events;

/// <summary>Thorium, uranium and barium to add.</summary>
public readonly record struct ResourceAmounts(long Thorium, long Uranium, long Barium);
