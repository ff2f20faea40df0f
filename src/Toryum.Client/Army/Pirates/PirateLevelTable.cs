using System.Globalization;

namespace Toryum.Client.Army.Pirates;

/// <summary>The ten pirate bases, by pirate level 0 to 9, and the hit points of their objects.</summary>
public static class PirateLevelTable
{
    public const int Count = 10;

    private static readonly (int, int)[] ring5 = [(0, 0), (4, 4), (9, 9), (2, 2), (3, 3)];

    public static IReadOnlyList<PirateBase> Rows { get; } =
    [
        new("Korsan1", "10000", "8000", 300, 100, [(0, 0), (4, 4), (9, 9)]),
        new("Korsan2", "12000", "10000", 500, 100, ring5),
        new("Korsan3", "14000", "12000", 700, 100, [.. ring5, (10, 10), (11, 11)]),
        new("Korsan4", "16000", "14000", 1000, 100, [.. ring5, (10, 10), (11, 11), (12, 12), (13, 13), (7, 7)]),
        new("Korsan5", "20000", "17000", 1200, 100, [.. ring5, (10, 10), (11, 11), (12, 12), (13, 13), (7, 7), (14, 14), (15, 15)]),
        new("Korsan6", "40000", "30000", 600, 200, [(0, 0), (4, 4), (16, 9)]),
        new("Korsan7", "50000", "40000", 1500, 300, [(0, 0), (4, 4), (17, 9), (2, 2), (3, 3)]),
        new("Korsan8", "60000", "50000", 2800, 400, [(0, 0), (4, 4), (17, 9), (2, 2), (3, 3), (18, 10), (18, 11)]),
        new("Korsan9", "75000", "65000", 5000, 500, [(0, 0), (4, 4), (18, 9), (2, 2), (3, 3), (18, 10), (19, 11), (12, 12), (13, 13), (7, 7)]),
        new("Korsan10", "100000", "100000", 7200, 600, [(0, 0), (4, 4), (19, 9), (2, 2), (3, 3), (19, 10), (19, 11), (12, 12), (13, 13), (7, 7), (19, 14), (15, 15)]),
    ];

    /// <summary>The pirate level of a stored "pvpsahne": "0" to "9", anything else none.</summary>
    public static bool TryLevel(string? pvpsahne, out int k)
    {
        k = -1;
        if (pvpsahne is not { Length: 1 } || !char.IsAsciiDigit(pvpsahne[0]))
        {
            return false;
        }

        k = pvpsahne[0] - '0';
        return true;
    }

    /// <summary>
    /// The hit points of a pirate object for a level text: 100 for "0" to "4", then 200 to 600 for "5" to "9";
    /// null for any other text (the object then keeps the value it last computed).
    /// </summary>
    public static int? Can(string? level) => level switch
    {
        "0" or "1" or "2" or "3" or "4" => 100,
        "5" => 200,
        "6" => 300,
        "7" => 400,
        "8" => 500,
        "9" => 600,
        _ => null,
    };

    /// <summary>Buttons pressable for a player level: min(level, 10), never below 0.</summary>
    public static int Unlocked(int playerLevel) => Math.Clamp(playerLevel, 0, Count);

    /// <summary>The pirate turret's damage per shot at pirate level k: 50 + 20 × k.</summary>
    public static int TurretDamage(int k) => 50 + (20 * k);

    /// <summary>The pirate level shown to the player: k + 1.</summary>
    public static string Shown(int k) => (k + 1).ToString(CultureInfo.InvariantCulture);
}
