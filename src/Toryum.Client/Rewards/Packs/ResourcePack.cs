namespace Toryum.Client.Rewards.Packs;

/// <summary>One resource pack: its code, the slot of its price, the record slot, column and amount it adds.</summary>
public sealed record ResourcePack(string Code, int PriceSlot, int Slot, string Column, int Amount);
