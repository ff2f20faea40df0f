/*
 * Declares the player columns once and derives the name lookups from that list. Static fields
 * initialise from top to bottom, so the named columns must stay above All, and All above the
 * dictionaries. The order within All also matters: RecordLayout drops asker and mesage, then fills
 * the record slots from the rest by position, and throws if the total is not 52. Inserting or
 * moving a column therefore changes what the client reads in each slot.
 */
using System.Collections.Frozen;

namespace Toryum.Server.Rules;

/// <summary>
/// The fixed list of player columns. A column name from a request is only ever a key into
/// these lists; the SQL that runs is the column's own constant text.
/// </summary>
internal static class PlayerColumns
{
    /// <summary>
    /// Caps the entries of each list made by List and the value of duvaradt.
    /// </summary>
    public const int MaxPositions = 40;
    public const int MaxTurrets = 30;
    public const int MaxFriends = 100;
    /// <summary>
    /// Must satisfy ValueGrammar.IsArmy: 36 digits, with those at indexes 0, 4, 8 and so on to 24
    /// at most 4. Here each of those seven is 1.
    /// </summary>
    public const string FirstArmy = "100010001000100010001000100000000000";

    public static readonly PlayerColumn Seviye = Num("seviye", "1", 1, 9999);
    public static readonly PlayerColumn Toryum = Num("toryum", "10000");
    public static readonly PlayerColumn Uranyum = Num("uranyum", "10000");
    public static readonly PlayerColumn Baryum = Num("baryum", "100");
    public static readonly PlayerColumn Klan = new("klan", ValueKind.NameOrEmpty, "");
    public static readonly PlayerColumn Giristarihi = new("giristarihi", ValueKind.Date, "");
    public static readonly PlayerColumn Tas = Num("tas", "0");
    public static readonly PlayerColumn Klandurum = new("klandurum", ValueKind.ActiveOrEmpty, "");
    public static readonly PlayerColumn Arkadas = new("arkadas", ValueKind.FriendList, "", maxEntries: MaxFriends);
    public static readonly PlayerColumn Kalkan = new("kalkan", ValueKind.Flag, "1");
    public static readonly PlayerColumn Asker = new("asker", ValueKind.Army, FirstArmy);
    /// <summary>
    /// With ownWrite false it is left out of OwnWritable, so ForOwnWrite gives null for it while
    /// ForOwnRead still finds it.
    /// </summary>
    public static readonly PlayerColumn Mesage = new("mesage", ValueKind.Inbox, "", ownWrite: false);

    /// <summary>Every game column of the player table, record columns in slot order, then the two outside the record.</summary>
    public static readonly IReadOnlyList<PlayerColumn> All =
    [
        Seviye, Toryum, Uranyum, Baryum, Klan,
        .. Building("karargah", "1", "0", "0"),
        .. Building("gelistirmehan", "0", "0", "0"),
        .. Building("askerhan", "0", "0", "0"),
        .. Building("depo", "0", "0", "0"),
        .. Building("toryumtop", "1", "-2", "-2"),
        .. Building("uranyumtop", "1", "2", "-2"),
        .. Building("kisla", "0", "0", "0"),
        Num("duvar", "0", 0, 9999),
        List("duvarx"), List("duvary"),
        new("etkinlikler", ValueKind.LevelPair, "10"),
        Coord("etkinliklerx", "2"), Coord("etkinliklery", "2"),
        new("gorevler", ValueKind.MissionColumn, "101"),
        Coord("gorevlerx", "-2"), Coord("gorevlery", "2"),
        Giristarihi,
        Num("duvaradt", "0", 0, MaxPositions),
        Tas,
        Num("insaatci", "1", 0, 99),
        new("taret", ValueKind.TurretList, "", maxEntries: MaxTurrets),
        List("taretx"), List("tarety"),
        Num("taretadt", "0", 0, MaxTurrets),
        Klandurum, Arkadas,
        Num("yerac", "0", 0, 99),
        Kalkan,
        Asker, Mesage,
    ];

    /// <summary>
    /// A name used twice in All makes this throw during type initialisation, which leaves the whole
    /// class unusable.
    /// </summary>
    private static readonly FrozenDictionary<string, PlayerColumn> ByName =
        All.ToFrozenDictionary(c => c.Name, StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, PlayerColumn> OwnReadable =
        All.ToFrozenDictionary(c => c.Name, StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, PlayerColumn> OwnWritable =
        All.Where(c => c.OwnWrite).ToFrozenDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>The column a player may read of their own row, or null.</summary>
    public static PlayerColumn? ForOwnRead(string name) => OwnReadable.GetValueOrDefault(name);

    /// <summary>The column a player may write on their own row, or null.</summary>
    public static PlayerColumn? ForOwnWrite(string name) => OwnWritable.GetValueOrDefault(name);

    /// <summary>
    /// Throws KeyNotFoundException on an unknown name, unlike the two lookups above, which return
    /// null.
    /// </summary>
    public static PlayerColumn Named(string name) => ByName[name];

    /// <summary>
    /// The default maximum is 2147483647, so 2147483648 is refused although it fits the ten-digit
    /// pattern.
    /// </summary>
    private static PlayerColumn Num(string name, string first, long min = 0, long max = int.MaxValue) =>
        new(name, ValueKind.Number, first, min, max);

    private static PlayerColumn Coord(string name, string first) => new(name, ValueKind.Coordinate, first);

    private static PlayerColumn List(string name) => new(name, ValueKind.CoordinateList, "", maxEntries: MaxPositions);

    /// <summary>
    /// Yields three adjacent columns, and the z argument goes to the one ending in "y": toryumtop
    /// gives toryumtop "1", toryumtopx "-2" and toryumtopy "-2".
    /// </summary>
    private static PlayerColumn[] Building(string name, string level, string x, string z) =>
        [Num(name, level, 0, 9999), Coord(name + "x", x), Coord(name + "y", z)];
}
