using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>The level rewards, all barium, each claimed once on the device.</summary>
public static class LevelRewardTable
{
    public static IReadOnlyList<LevelReward> Levels { get; } =
    [
        new(5, "seviyeodul5", 50),
        new(10, "seviyeodul10", 250),
        new(25, "seviyeodul25", 400),
        new(50, "seviyeodul50", 1500),
    ];

    /// <summary>Whether the player's level (record slot 0) reaches the reward's; a level that is not a number reaches none.</summary>
    public static bool Reached(LevelReward reward, string? level) =>
        NumberText.TryParseWhole(level, out var l) && l >= reward.Level;
}
