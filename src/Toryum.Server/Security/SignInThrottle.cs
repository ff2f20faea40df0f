namespace Toryum.Server.Security;

/// <summary>Five failed checks of one name within 15 minutes lock that name for 5 minutes.</summary>
internal sealed class SignInThrottle
{
    public const int MaxFailures = 5;
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(5);
    private const int PruneAbove = 10_000;

    private readonly TimeProvider clock;
    private readonly Dictionary<string, State> states = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public SignInThrottle(TimeProvider clock) => this.clock = clock;

    public bool IsLocked(string name)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            return states.TryGetValue(name, out var state) && state.LockedUntil > now;
        }
    }

    public void Failed(string name)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (states.Count > PruneAbove)
            {
                Prune(now);
            }
            if (!states.TryGetValue(name, out var state))
            {
                state = new State();
                states[name] = state;
            }
            state.Failures.RemoveAll(t => now - t >= Window);
            state.Failures.Add(now);
            if (state.Failures.Count >= MaxFailures)
            {
                state.Failures.Clear();
                state.LockedUntil = now + LockTime;
            }
        }
    }

    /// <summary>Forgets the failures of a name; a lock already set still runs out.</summary>
    public void Succeeded(string name)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (states.TryGetValue(name, out var state) && state.LockedUntil <= now)
            {
                states.Remove(name);
            }
        }
    }

    private void Prune(DateTimeOffset now)
    {
        foreach (var (name, state) in states.ToList())
        {
            if (state.LockedUntil <= now && state.Failures.TrueForAll(t => now - t >= Window))
            {
                states.Remove(name);
            }
        }
    }

    private sealed class State
    {
        public List<DateTimeOffset> Failures { get; } = [];

        public DateTimeOffset LockedUntil { get; set; }
    }
}
