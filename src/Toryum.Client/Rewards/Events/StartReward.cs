namespace Toryum.Client.Rewards.Events;

/// <summary>One day of the 7-day start reward: the record slot it adds to (none for builders), the column written, the amount.</summary>
public sealed record StartReward(int Day, string Key, int? Slot, string Column, int Amount);
