using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>The fixed tables: the two the client knows by name, and the server's own.</summary>
/// <remarks>A fresh file gets <see cref="Statements"/> and then every upgrade; an older file only the upgrades above its version.</remarks>
internal static class Schema
{
    public const int Version = 2;

    public static readonly IReadOnlyList<string> Statements =
    [
        "CREATE TABLE uyebilgi (kuladi TEXT NOT NULL PRIMARY KEY, anahtar TEXT NOT NULL UNIQUE, "
            + "sifreozet TEXT NOT NULL, eposta TEXT NOT NULL, kayittarihi TEXT NOT NULL, "
            + string.Join(", ", PlayerColumns.All.Select(c => c.Name + " TEXT NOT NULL"))
            + ")",
        "CREATE INDEX uyebilgi_klan ON uyebilgi (klan, klandurum)",
        "CREATE TABLE klan (klanadi TEXT NOT NULL PRIMARY KEY, anahtar TEXT NOT NULL UNIQUE, "
            + "klanseviye TEXT NOT NULL, yonetici TEXT NOT NULL, yetkili TEXT NOT NULL, klantoryum TEXT NOT NULL, "
            + "klanuranyum TEXT NOT NULL, klanbaryum TEXT NOT NULL, kapasite TEXT NOT NULL, klanistek TEXT NOT NULL)",
        "CREATE TABLE saldiri (saldiran TEXT NOT NULL PRIMARY KEY, rakip TEXT NOT NULL, baslangic INTEGER NOT NULL, "
            + "ceyrektoryum INTEGER NOT NULL, ceyrekuranyum INTEGER NOT NULL, "
            + "toryumyazildi INTEGER NOT NULL, uranyumyazildi INTEGER NOT NULL)",
        "CREATE TABLE sohbet (id INTEGER PRIMARY KEY AUTOINCREMENT, gonderen TEXT NOT NULL, metin TEXT NOT NULL, "
            + "zaman INTEGER NOT NULL, isaret TEXT NOT NULL)",
        "CREATE INDEX sohbet_gonderen ON sohbet (gonderen, zaman)",
    ];

    /// <summary>The statements that bring a file of version n + 1 to version n + 2, at index n.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> Upgrades =
    [
        [
            // When an attacker last lowered an opponent's stock: no new raid of that base for an hour.
            "CREATE TABLE yagma (saldiran TEXT NOT NULL, rakip TEXT NOT NULL, zaman INTEGER NOT NULL, PRIMARY KEY (saldiran, rakip))",
        ],
    ];
}
