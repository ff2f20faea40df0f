using System.Globalization;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// A pirate base's loot, in single-precision decimals truncated toward zero, and the pool kept on the
/// device under "toryum" + k and "uranyum" + k.
/// </summary>
public static class PirateLoot
{
    public static string ThoriumKey(int k) => "toryum" + k.ToString(CultureInfo.InvariantCulture);

    public static string UraniumKey(int k) => "uranyum" + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pool still shown while 0 &lt; damage ≤ total: pool − damage × pool / total.</summary>
    public static int Left(int pool, float toplamhasar, float toplamcan) => (int)(pool - (toplamhasar * pool / toplamcan));

    public static bool ShowsLeft(float toplamhasar, float toplamcan) => toplamhasar > 0f && toplamhasar <= toplamcan;

    /// <summary>The loot taken: damage × pool / total below the total, the whole pool once destroyed.</summary>
    public static int Taken(int pool, float toplamhasar, float toplamcan)
    {
        if (toplamhasar >= toplamcan)
        {
            return pool;
        }

        return toplamhasar <= 0f ? 0 : (int)(toplamhasar * pool / toplamcan);
    }

    /// <summary>A stored or shown pool text read as a decimal (either separator), fraction dropped; false when it is no number.</summary>
    public static bool TryWhole(string? text, out int value)
    {
        value = 0;
        if (string.IsNullOrEmpty(text)
            || !double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            || !double.IsFinite(amount) || amount >= 2147483648d || amount <= -2147483649d)
        {
            return false;
        }

        value = (int)Math.Truncate(amount);
        return true;
    }
}
