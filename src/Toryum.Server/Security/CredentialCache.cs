using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Toryum.Server.Security;

/// <summary>
/// Remembers, for the life of the server, which passwords have verified: only an HMAC of the
/// password under a random key of this process is kept, never the password itself.
/// </summary>
internal sealed class CredentialCache
{
    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    private readonly ConcurrentDictionary<string, Entry> entries = new(StringComparer.Ordinal);

    public bool Matches(string name, string record, string password)
    {
        if (!entries.TryGetValue(name, out var entry) || entry.Record != record)
        {
            return false;
        }
        return CryptographicOperations.FixedTimeEquals(entry.Mac, Mac(password));
    }

    public void Remember(string name, string record, string password) => entries[name] = new Entry(record, Mac(password));

    /// <summary>A stand-in for the password that can be kept in memory: its HMAC under this process's key.</summary>
    public string Fingerprint(string password) => Convert.ToBase64String(Mac(password));

    private byte[] Mac(string password) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(password));

    private sealed record Entry(string Record, byte[] Mac);
}
