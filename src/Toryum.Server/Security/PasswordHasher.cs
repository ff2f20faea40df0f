using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Toryum.Server.Security;

/// <summary>
/// PBKDF2-HMAC-SHA256 password records, "pbkdf2-sha256$iterations$salt$hash". Each record keeps its
/// own iteration count, so changing the setting never locks anyone out.
/// </summary>
internal sealed class PasswordHasher
{
    public const int DefaultIterations = 600_000;
    private const string Scheme = "pbkdf2-sha256";
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int MaxIterations = 10_000_000;

    private readonly int iterations;
    // Made at the first check of an unknown name, not at start-up: it costs as much as a sign-in.
    private readonly Lazy<string> dummyRecord;

    public PasswordHasher(int iterations)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(iterations, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(iterations, MaxIterations);
        this.iterations = iterations;
        dummyRecord = new(() => Hash(Convert.ToBase64String(RandomNumberGenerator.GetBytes(12))));
    }

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Derive(password, salt, iterations);
        return string.Create(CultureInfo.InvariantCulture,
            $"{Scheme}${iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}");
    }

    /// <summary>
    /// Verifies in constant time. A record that is missing or empty (seed bases) never verifies, but
    /// costs the same work, so the time taken does not tell whether the name exists.
    /// </summary>
    public bool Verify(string password, string? record)
    {
        if (!TryParse(record, out var rounds, out var salt, out var expected))
        {
            TryParse(dummyRecord.Value, out rounds, out salt, out expected);
            Derive(password, salt, rounds);
            return false;
        }
        var actual = Derive(password, salt, rounds);
        return CryptographicOperations.FixedTimeEquals(actual, expected);
    }

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, HashBytes);

    private static bool TryParse(string? record, out int rounds, out byte[] salt, out byte[] hash)
    {
        rounds = 0;
        salt = [];
        hash = [];
        var parts = (record ?? "").Split('$');
        if (parts.Length != 4 || parts[0] != Scheme
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out rounds)
            || rounds is < 1 or > MaxIterations)
        {
            return false;
        }
        try
        {
            salt = Convert.FromBase64String(parts[2]);
            hash = Convert.FromBase64String(parts[3]);
        }
        catch (FormatException)
        {
            return false;
        }
        return salt.Length > 0 && hash.Length == HashBytes;
    }
}
