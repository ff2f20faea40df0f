using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>
/// The reply of the 30-day reward fetch split on single blanks into 22 slots: slot 0 the day asked for,
/// 5, 6 and 7 its thorium, uranium and barium, 20 the server's today. Tokens past slot 21 are dropped;
/// a short reply leaves the remaining slots empty.
/// </summary>
public sealed class LoginRewardReply
{
    public const int SlotCount = 22;
    public const int DaySlot = 0;
    public const int ThoriumSlot = 5;
    public const int UraniumSlot = 6;
    public const int BariumSlot = 7;
    public const int TodaySlot = 20;

    private LoginRewardReply(string[] slots) => Slots = slots;

    /// <summary>The 22 slots, empty where the reply had no token.</summary>
    public IReadOnlyList<string> Slots { get; }

    public string Today => Slots[TodaySlot];

    public string Thorium => Slots[ThoriumSlot];

    public string Uranium => Slots[UraniumSlot];

    public string Barium => Slots[BariumSlot];

    public static LoginRewardReply Parse(string? reply)
    {
        var slots = Enumerable.Repeat("", SlotCount).ToArray();
        var tokens = string.IsNullOrEmpty(reply) ? [] : reply.Split(' ');
        for (var i = 0; i < tokens.Length && i < SlotCount; i++)
        {
            slots[i] = tokens[i];
        }

        return new LoginRewardReply(slots);
    }

    /// <summary>
    /// The reward this reply pays for the stored day: only when the reply is for that very day and its
    /// three amounts and its date can be read; so amounts fetched for another day are never paid.
    /// </summary>
    public bool TryReward(string? storedDay, out ResourceAmounts reward)
    {
        reward = default;
        if (!NumberText.TryParseWhole(storedDay, out var day)
            || !NumberText.TryParseWhole(Slots[DaySlot], out var replyDay) || replyDay != day
            || !NumberText.TryParseWhole(Thorium, out var thorium)
            || !NumberText.TryParseWhole(Uranium, out var uranium)
            || !NumberText.TryParseWhole(Barium, out var barium)
            || !RewardDate.TryParse(Today, out _))
        {
            return false;
        }

        reward = new ResourceAmounts(thorium, uranium, barium);
        return true;
    }
}
