/*
 * Defines the computer players and writes them as ordinary rows of the player table. Each base
 * lists its own column values, and With fills in the shared ones from Common. PlayerTable.Insert
 * then gives every column still missing its FirstValue.
 */
using System.Collections.Frozen;
using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>
/// Three computer bases of a fresh database, so the attack screen has opponents on one machine.
/// Their password record is empty, which never verifies, so nobody can sign in as them.
/// </summary>
internal static class SeedBases
{
    /// <summary>
    /// Must stay above Bases: static fields initialise in textual order, and building Bases calls
    /// With, which reads this dictionary.
    /// </summary>
    private static readonly FrozenDictionary<string, string> Common = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["baryum"] = "0",
        ["kalkan"] = "0",
        ["etkinlikler"] = "00",
        ["gorevler"] = "001",
        ["insaatci"] = "0",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Keys must match PlayerColumns names, since PlayerTable.Insert looks values up by column and
    /// ignores an unknown key. Coordinate lists keep step with their count: Bilgisayar3 has
    /// duvaradt 4 and four entries in both duvarx and duvary.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, IReadOnlyDictionary<string, string> Values)> Bases =
    [
        ("Bilgisayar1", With(new()
        {
            ["seviye"] = "2", ["toryum"] = "20000", ["uranyum"] = "20000",
            ["karargah"] = "2", ["toryumtop"] = "1", ["uranyumtop"] = "1",
        })),
        ("Bilgisayar2", With(new()
        {
            ["seviye"] = "4", ["toryum"] = "40000", ["uranyum"] = "40000",
            ["karargah"] = "3", ["depo"] = "1", ["depox"] = "-2", ["depoy"] = "2",
            ["toryumtop"] = "2", ["uranyumtop"] = "2",
            ["duvar"] = "1", ["duvarx"] = "-1 1", ["duvary"] = "-1 -1", ["duvaradt"] = "2",
            ["taret"] = "2 ", ["taretx"] = "0", ["tarety"] = "2", ["taretadt"] = "1",
        })),
        ("Bilgisayar3", With(new()
        {
            ["seviye"] = "7", ["toryum"] = "100000", ["uranyum"] = "100000",
            ["karargah"] = "5", ["depo"] = "3", ["depox"] = "-2", ["depoy"] = "2",
            ["kisla"] = "2", ["kislax"] = "2", ["kislay"] = "2",
            ["toryumtop"] = "4", ["uranyumtop"] = "4",
            ["duvar"] = "3", ["duvarx"] = "-1 1 -1 1", ["duvary"] = "-1 -1 1 1", ["duvaradt"] = "4",
            ["taret"] = "3 6 ", ["taretx"] = "0 0", ["tarety"] = "-3 3", ["taretadt"] = "2",
        })),
    ];

    /// <summary>
    /// Runs in whatever transaction the caller has begun. The names are primary keys, so a second
    /// run on the same database throws.
    /// </summary>
    public static void Insert(DbRequest db, DateOnly today)
    {
        foreach (var (name, values) in Bases)
        {
            PlayerTable.Insert(db, name, record: "", email: "", GameClock.DateText(today), values);
        }
    }

    private static Dictionary<string, string> With(Dictionary<string, string> values)
    {
        foreach (var (column, value) in Common)
        {
            // TryAdd leaves a value the base has set itself, so a base can override a shared one.
            values.TryAdd(column, value);
        }
        return values;
    }
}
