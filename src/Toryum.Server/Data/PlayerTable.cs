using System.Collections.Immutable;
using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>Fixed statements over the player table; column names come only from <see cref="PlayerColumns"/>.</summary>
internal static class PlayerTable
{
    private static readonly ImmutableArray<PlayerColumn> RowColumns = [.. PlayerColumns.All.Where(c => c != PlayerColumns.Mesage)];

    // One statement for the row and its password record, so a signed-in read needs no second query.
    private static readonly string SelectRow =
        "SELECT sifreozet, kayittarihi, " + string.Join(", ", RowColumns.Select(c => c.Name)) + " FROM uyebilgi WHERE kuladi = $k";

    private static readonly string InsertRow =
        "INSERT INTO uyebilgi (kuladi, anahtar, sifreozet, eposta, kayittarihi, "
        + string.Join(", ", PlayerColumns.All.Select(c => c.Name))
        + ") VALUES ($k, $anahtar, $sifreozet, $eposta, $kayittarihi, "
        + string.Join(", ", PlayerColumns.All.Select(c => "$" + c.Name))
        + ")";

    public static bool Exists(DbRequest db, string name) =>
        db.Text("SELECT 1 FROM uyebilgi WHERE kuladi = $k", ("$k", name)) is not null;

    public static bool KeyTaken(DbRequest db, string key) =>
        db.Text("SELECT 1 FROM uyebilgi WHERE anahtar = $a", ("$a", key)) is not null;

    public static string? PasswordRecord(DbRequest db, string name) =>
        db.Text("SELECT sifreozet FROM uyebilgi WHERE kuladi = $k", ("$k", name));

    public static PlayerRow? Find(DbRequest db, string name) => FindWithRecord(db, name)?.Row;

    /// <summary>The row with its stored password record, or null when there is no such player.</summary>
    public static (PlayerRow Row, string Record)? FindWithRecord(DbRequest db, string name)
    {
        using var reader = db.Reader(SelectRow, ("$k", name));
        if (!reader.Read())
        {
            return null;
        }
        var values = new Dictionary<string, string>(RowColumns.Length, StringComparer.Ordinal);
        for (var i = 0; i < RowColumns.Length; i++)
        {
            values[RowColumns[i].Name] = reader.GetString(i + 2);
        }
        return (new PlayerRow(name, reader.GetString(1), values), reader.GetString(0));
    }

    public static string? Read(DbRequest db, string name, PlayerColumn column) => db.Text(column.SelectSql, ("$k", name));

    /// <summary>Stores one column; false when there is no such row.</summary>
    public static bool Write(DbRequest db, string name, PlayerColumn column, string value) =>
        db.Execute(column.UpdateSql, ("$k", name), ("$v", value)) > 0;

    /// <summary>Inserts a row with the first values, changed by <paramref name="overrides"/>.</summary>
    public static void Insert(DbRequest db, string name, string record, string email, string registered, IReadOnlyDictionary<string, string>? overrides = null)
    {
        var args = new List<(string, object?)>
        {
            ("$k", name), ("$anahtar", NameRules.Key(name)), ("$sifreozet", record), ("$eposta", email), ("$kayittarihi", registered),
        };
        foreach (var column in PlayerColumns.All)
        {
            var value = overrides is not null && overrides.TryGetValue(column.Name, out var given) ? given : column.FirstValue;
            args.Add(("$" + column.Name, value));
        }
        db.Execute(InsertRow, [.. args]);
    }

    /// <summary>Leaves the clan: no clan, no state.</summary>
    public static void ClearClan(DbRequest db, string name) =>
        db.Execute("UPDATE uyebilgi SET klan = '', klandurum = '' WHERE kuladi = $k", ("$k", name));

    public static long CountActive(DbRequest db, string clan) =>
        db.Number("SELECT COUNT(*) FROM uyebilgi WHERE klan = $c AND klandurum = 'aktif'", ("$c", clan));

    /// <summary>Name, level and shield of each active member, by level and then name.</summary>
    public static List<string[]> Members(DbRequest db, string clan) => Rows(db,
        "SELECT kuladi, seviye, kalkan FROM uyebilgi WHERE klan = $c AND klandurum = 'aktif' "
        + "ORDER BY CAST(seviye AS INTEGER) DESC, kuladi", ("$c", clan));

    /// <summary>Name, level and shield of each applicant, by name.</summary>
    public static List<string[]> Applicants(DbRequest db, string clan) => Rows(db,
        "SELECT kuladi, seviye, kalkan FROM uyebilgi WHERE klan = $c AND klandurum = '' ORDER BY kuladi", ("$c", clan));

    /// <summary>One page of opponents: every other player, nearest level first, then by name.</summary>
    public static List<string[]> Opponents(DbRequest db, string self, long level, long offset) => Rows(db,
        "SELECT kuladi, toryum, uranyum, klan, klandurum, kalkan FROM uyebilgi WHERE kuladi <> $k "
        + "ORDER BY ABS(CAST(seviye AS INTEGER) - $lvl), kuladi LIMIT 5 OFFSET $off",
        ("$k", self), ("$lvl", level), ("$off", offset));

    internal static List<string[]> Rows(DbRequest db, string sql, params (string Name, object? Value)[] args)
    {
        using var reader = db.Reader(sql, args);
        var rows = new List<string[]>();
        while (reader.Read())
        {
            var row = new string[reader.FieldCount];
            for (var i = 0; i < row.Length; i++)
            {
                row[i] = reader.GetString(i);
            }
            rows.Add(row);
        }
        return rows;
    }
}
