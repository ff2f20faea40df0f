namespace Toryum.Server;

/// <summary>A clock that moves only when told to, so tests can set the server time exactly.</summary>
public sealed class ManualClock : TimeProvider
{
    private long utcTicks;

    /// <summary>Starts at 2026-01-15 09:00:00 UTC.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2026, 1, 15, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public ManualClock(DateTimeOffset start) => utcTicks = start.UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Set(DateTimeOffset instant) => Interlocked.Exchange(ref utcTicks, instant.UtcTicks);

    public void Advance(TimeSpan by) => Interlocked.Add(ref utcTicks, by.Ticks);
}
