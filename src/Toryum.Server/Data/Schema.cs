using Toryum.Server.Rules;

namespace Toryum.Server.Data;

/// <summary>The fixed tables: the two the client knows by name, and the server's own.</summary>
internal static class Schema
{
    public const int Version = 1;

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
}
