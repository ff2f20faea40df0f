namespace Toryum.Client.Rewards.Events;

/// <summary>A one-time barium reward for reaching a level.</summary>
public sealed record LevelReward(int Level, string Key, int Barium);
