using Toryum.Server.Data;
using Toryum.Server.Rules;

namespace Toryum.Server.Security;

/// <summary>
/// Checks a name and password against the stored record. A remembered pair skips the slow hash;
/// everything else takes it, a bounded number at a time, and failures count toward the name's lock.
/// </summary>
internal sealed class Authenticator : IDisposable
{
    private readonly PasswordHasher hasher;
    private readonly CredentialCache cache = new();
    private readonly SignInThrottle throttle;
    private readonly SemaphoreSlim slowChecks = new(Math.Max(2, Environment.ProcessorCount / 2));

    public Authenticator(PasswordHasher hasher, SignInThrottle throttle)
    {
        this.hasher = hasher;
        this.throttle = throttle;
    }

    public SignInThrottle Throttle => throttle;

    public async Task<bool> CheckAsync(DbRequest db, string name, string password)
    {
        // A name outside the name grammar can never have been registered, so it needs no hash and no counter.
        if (!NameRules.IsName(name) || password.Length == 0)
        {
            return false;
        }
        var record = PlayerTable.PasswordRecord(db, name);
        if (!string.IsNullOrEmpty(record) && cache.Matches(name, record, password))
        {
            return true;
        }
        if (throttle.IsLocked(name))
        {
            return false;
        }
        var verified = await SlowAsync(() => hasher.Verify(password, record)).ConfigureAwait(false);
        if (verified)
        {
            cache.Remember(name, record!, password);
            throttle.Succeeded(name);
        }
        else
        {
            throttle.Failed(name);
        }
        return verified;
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
