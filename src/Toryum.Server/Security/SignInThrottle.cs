namespace Toryum.Server.Security;

/// <summary>
/// Slow password checks of one name from one source address: at most five may stand within 15
/// minutes, failed or still being checked, and five failures lock that name for that source for
/// 5 minutes. Another source is never held back by them, so a stranger cannot lock the owner out.
/// </summary>
internal sealed class SignInThrottle
{
    public const int MaxFailures = 5;
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(5);
    private const int PruneAbove = 10_000;

    private readonly TimeProvider clock;
    private readonly Dictionary<(string Name, string Source), State> states = [];
    private readonly Lock gate = new();

    public SignInThrottle(TimeProvider clock) => this.clock = clock;

    public bool IsLocked(string name, string source)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            return states.TryGetValue((name, source), out var state) && state.LockedUntil > now;
        }
    }

    /// <summary>
    /// Counts a slow check before it starts; null when the name is locked for this source or five
    /// checks already stand against it.
    /// </summary>
    public Attempt? Begin(string name, string source)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (states.Count > PruneAbove)
            {
                Prune(now);
            }
            if (!states.TryGetValue((name, source), out var state))
            {
                state = new State();
                states[(name, source)] = state;
            }
            state.Failures.RemoveAll(t => now - t >= Window);
            if (state.LockedUntil > now || state.Failures.Count + state.Checking >= MaxFailures)
            {
                return null;
            }
            state.Checking++;
            return new Attempt(name, source);
        }
    }

    /// <summary>Whether a counted check may still go on after its wait: a lock set meanwhile stops it.</summary>
    public bool MayProceed(Attempt attempt) => !IsLocked(attempt.Name, attempt.Source);

    /// <summary>Ends a counted check. A failure stays counted; a success forgets the failures, though a lock already set runs out.</summary>
    public void Finish(Attempt attempt, bool verified)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (!states.TryGetValue((attempt.Name, attempt.Source), out var state))
            {
                return;
            }
            state.Checking--;
            if (verified)
            {
                state.Failures.Clear();
            }
            else if (state.LockedUntil <= now)
            {
                state.Failures.Add(now);
                if (state.Failures.Count >= MaxFailures)
                {
                    state.Failures.Clear();
                    state.LockedUntil = now + LockTime;
                }
            }
            if (state.Checking == 0 && state.Failures.Count == 0 && state.LockedUntil <= now)
            {
                states.Remove((attempt.Name, attempt.Source));
            }
        }
    }

    private void Prune(DateTimeOffset now)
    {
        foreach (var (key, state) in states.ToList())
        {
            if (state.Checking == 0 && state.LockedUntil <= now && state.Failures.TrueForAll(t => now - t >= Window))
            {
                states.Remove(key);
            }
        }
    }

    /// <summary>One counted slow check of a name from a source.</summary>
    public sealed record Attempt(string Name, string Source);

    private sealed class State
    {
        public List<DateTimeOffset> Failures { get; } = [];

        public int Checking { get; set; }

        public DateTimeOffset LockedUntil { get; set; }
    }
}
