using System.Collections.Concurrent;
using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Security;

/// <summary>
/// Checks a name and password against the stored record. A remembered pair skips the slow hash;
/// everything else takes it, a bounded number at a time, and counts toward the lock of that name
/// for the source it came from.
/// </summary>
internal sealed class Authenticator : IDisposable
{
    private readonly PasswordHasher hasher;
    private readonly CredentialCache cache = new();
    private readonly SignInThrottle throttle;
    private readonly SemaphoreSlim slowChecks = new(Math.Max(2, Environment.ProcessorCount / 2));
    private readonly ConcurrentDictionary<(string Name, string Source, string Record, string Password), Task<CheckResult>> checking = new();

    public Authenticator(PasswordHasher hasher, SignInThrottle throttle)
    {
        this.hasher = hasher;
        this.throttle = throttle;
    }

    /// <summary>
    /// Checks a name and password sent from <paramref name="source"/>. A source locked for that name is
    /// refused before anything else, a remembered password included.
    /// </summary>
    /// <param name="withRow">Read the player's row in the same query as the password record.</param>
    /// <returns>The outcome, and the player's row when verified and asked for.</returns>
    public async Task<(CheckResult Result, PlayerRow? Self)> CheckAsync(DbRequest db, string name, string password, string source, bool withRow = false)
    {
        // A name outside the name grammar can never have been registered, so it needs no hash and no counter.
        if (!NameRules.IsName(name) || password.Length == 0)
        {
            return (CheckResult.Refused, null);
        }
        if (throttle.IsLocked(name, source))
        {
            return (CheckResult.Locked, null);
        }
        var found = withRow ? PlayerTable.FindWithRecord(db, name) : null;
        var record = withRow ? found?.Record : PlayerTable.PasswordRecord(db, name);
        if (!string.IsNullOrEmpty(record) && cache.Matches(name, record, password))
        {
            return (CheckResult.Verified, found?.Row);
        }
        var result = await SharedCheckAsync(name, password, source, record).ConfigureAwait(false);
        if (result != CheckResult.Verified)
        {
            return (result, null);
        }
        cache.Remember(name, record!, password);
        return (result, found?.Row);
    }

    /// <summary>
    /// The same name and password from the same source, sent several times at once (a client's
    /// requests after a restart), make one counted check that all of them wait for.
    /// </summary>
    private async Task<CheckResult> SharedCheckAsync(string name, string password, string source, string? record)
    {
        var key = (name, source, record ?? "", cache.Fingerprint(password));
        var mine = new TaskCompletionSource<CheckResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        var shared = checking.GetOrAdd(key, mine.Task);
        if (shared != mine.Task)
        {
            return await shared.ConfigureAwait(false);
        }
        try
        {
            var result = await CountedCheckAsync(name, password, source, record).ConfigureAwait(false);
            mine.SetResult(result);
            return result;
        }
        catch (Exception error)
        {
            mine.SetException(error);
            throw;
        }
        finally
        {
            checking.TryRemove(KeyValuePair.Create(key, mine.Task));
        }
    }

    /// <summary>One slow check, counted before its hash toward the lock of the name for the source.</summary>
    private async Task<CheckResult> CountedCheckAsync(string name, string password, string source, string? record)
    {
        if (throttle.Begin(name, source) is not { } attempt)
        {
            return CheckResult.Locked;
        }
        var result = CheckResult.Refused;
        try
        {
            // Tested again after the wait: a lock set meanwhile stops the check before its hash.
            result = await SlowAsync(() => !throttle.MayProceed(attempt) ? CheckResult.Locked
                : hasher.Verify(password, record) ? CheckResult.Verified
                : CheckResult.Refused).ConfigureAwait(false);
        }
        finally
        {
            throttle.Finish(attempt, result == CheckResult.Verified);
        }
        return result;
    }

    public Task<string> HashAsync(string password) => SlowAsync(() => hasher.Hash(password));

    /// <summary>Remembers a stored pair, so a new player's next requests are quick.</summary>
    public void Remember(string name, string record, string password) => cache.Remember(name, record, password);

    public void Dispose() => slowChecks.Dispose();

    private async Task<T> SlowAsync<T>(Func<T> work)
    {
        await slowChecks.WaitAsync().ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            slowChecks.Release();
        }
    }
}

/// <summary>The outcome of a credential check.</summary>
internal enum CheckResult
{
    Verified,
    Refused,

    /// <summary>Too many checks of this name from this source: refused without looking at the password.</summary>
    Locked,
}
