using System.Globalization;

namespace Toryum.Server.Rules;

/// <summary>The server's one clock: the injected instant at a fixed offset, never subject to daylight saving.</summary>
internal sealed class GameClock
{
    private readonly TimeProvider provider;
    private readonly TimeSpan offset;

    public GameClock(TimeProvider provider, TimeSpan offset)
    {
        if (offset.Ticks % TimeSpan.TicksPerMinute != 0 || offset.Duration() > TimeSpan.FromHours(14))
        {
            throw new ArgumentOutOfRangeException(nameof(offset), "The offset must be whole minutes within 14 hours.");
        }
        this.provider = provider;
        this.offset = offset;
    }

    public DateTimeOffset UtcNow => provider.GetUtcNow();

    public DateTimeOffset Now => provider.GetUtcNow().ToOffset(offset);

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    /// <summary>The server time, yyyy.MM.dd-HH:mm:ss, always 19 characters.</summary>
    public string ServerTimeText() => FormatServerTime(Now);

    public static string FormatServerTime(DateTimeOffset time) =>
        time.ToString("yyyy'.'MM'.'dd'-'HH':'mm':'ss", CultureInfo.InvariantCulture);

    public static string DateText(DateOnly date) => date.ToString("yyyy'-'MM'-'dd", CultureInfo.InvariantCulture);

    /// <summary>The chat marker of a moment, HH:mm:ss at the server's offset.</summary>
    public string TimeOfDay(DateTimeOffset utc) =>
        utc.ToOffset(offset).ToString("HH':'mm':'ss", CultureInfo.InvariantCulture);
}
