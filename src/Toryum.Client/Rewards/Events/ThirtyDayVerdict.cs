namespace Toryum.Client.Rewards.Events;

/// <summary>What a 30-day reply decides: start the series again at day 1, and whether today's reward counts as claimed.</summary>
public readonly record struct ThirtyDayVerdict(bool Restart, bool Claimed);
