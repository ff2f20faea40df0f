using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>Adding an amount to a record value held as decimal text.</summary>
public static class RecordGrant
{
    /// <summary>The new total as text; false when the held value is not a whole number, so nothing is added to it.</summary>
    public static bool TryAdd(string? held, long amount, out string total)
    {
        total = "";
        if (!NumberText.TryParseLong(held, out var value))
        {
            return false;
        }

        total = NumberText.Whole(value + amount);
        return true;
    }
}
