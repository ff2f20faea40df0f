using Toryum.Client.Shared;
namespace Toryum.Client.Base.Mines;

/// <summary>How a production period begins once a usable server time is there.</summary>
/// <param name="Minutes">The minutes owed since the stored start, or null to keep the minutes counted so far.</param>
/// <param name="StartToStore">The start to store, or null to keep the stored one.</param>
public readonly record struct PeriodBegin(int? Minutes, string? StartToStore)
{
    /// <summary>
    /// With a stored start, the minutes since it (never negative, at most a full mine). With none, the
    /// server time becomes the start. A stored start that reads as no time is replaced by the server
    /// time: nothing can be owed for it, and the mine counts from now instead of standing still.
    /// </summary>
    public static PeriodBegin Decide(string? storedStart, ServerTimeReply now)
    {
        ArgumentNullException.ThrowIfNull(now);
        if (storedStart is null)
        {
            return new(null, now.Text);
        }

        return ServerTimeText.TryParse(storedStart, out var start)
            ? new(MineProduction.MinutesSince(start, now.Time), null)
            : new(0, now.Text);
    }
}
