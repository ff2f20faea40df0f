using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>The 7-day start reward, counted from the registration day (count 0 is day 1).</summary>
public static class StartRewardTable
{
    public static IReadOnlyList<StartReward> Days { get; } =
    [
        new(1, "7gun1", PlayerRecordSlot.Toryum, "toryum", 50000),
        new(2, "7gun2", PlayerRecordSlot.Uranyum, "uranyum", 50000),
        new(3, "7gun3", PlayerRecordSlot.Baryum, "baryum", 200),
        new(4, "7gun4", PlayerRecordSlot.Toryum, "toryum", 100000),
        new(5, "7gun5", PlayerRecordSlot.Uranyum, "uranyum", 100000),
        new(6, "7gun6", PlayerRecordSlot.Baryum, "baryum", 500),
        new(7, "7gun7", null, "insaatci", 1),
    ];

    /// <summary>The day whose reward the day count opens, or null (before registration, or after the seventh day).</summary>
    public static StartReward? Open(int? dayCount) =>
        dayCount is { } count && count >= 0 && count < Days.Count ? Days[count] : null;
}
