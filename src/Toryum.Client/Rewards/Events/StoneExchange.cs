namespace Toryum.Client.Rewards.Events;

/// <summary>One stone exchange: the stones it needs and takes, and the resource it grants.</summary>
public sealed record StoneExchange(int Number, int Stones, int Slot, string Column, int Amount);
