using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>The tests of the 30-day login reward on a reply, and the day that follows a claim.</summary>
public static class ThirtyDayRules
{
    public const int LastDay = 30;
    public const string FirstDay = "1";

    /// <summary>
    /// What a reply does, given the last claim's date (record slot 38, "" before any claim) and the
    /// server's today (reply slot 20). The series starts again when the last claim lies two or more days
    /// back (only on the first reply of a scene); the button stays off when the claim was today or
    /// later. A claim date that cannot be read, or a reply without a readable today while a claim is
    /// held, keeps the button off: nothing can be paid against it.
    /// </summary>
    public static ThirtyDayVerdict Judge(string? lastClaim, string? today, bool firstReply)
    {
        if (string.IsNullOrEmpty(lastClaim))
        {
            return new ThirtyDayVerdict(false, false);
        }

        if (RewardDate.DaysBetween(lastClaim, today) is not { } days)
        {
            return new ThirtyDayVerdict(false, true);
        }

        return new ThirtyDayVerdict(firstReply && days >= 2, days <= 0);
    }

    /// <summary>The stored day after claiming day <paramref name="day"/>: the next one, and day 1 after day 30; null for no day of the series.</summary>
    public static string? NextDay(string? day) =>
        NumberText.TryParseWhole(day, out var d) && d is >= 1 and <= LastDay ? (d < LastDay ? NumberText.Whole(d + 1) : FirstDay) : null;

    /// <summary>The title of the reward on offer: the day followed directly by ".GÜN GİRİŞ ÖDÜLÜ".</summary>
    public static string Title(string day) => day + ".GÜN GİRİŞ ÖDÜLÜ";
}
