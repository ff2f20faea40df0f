using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class InjectionTests
{
    public static TheoryData<string, (string, string)[]> Attempts => new()
    {
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "toryum"), ("deisken", "10000%99")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "toryum"), ("deisken", "10000 1 1")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "klan"), ("deisken", "Kartallar 9 Ali_1")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "arkadas"), ("deisken", "Veli_2 #")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "toryum; DROP TABLE uyebilgi"), ("deisken", "1")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "toryum = 1 WHERE 1 = 1; --"), ("deisken", "1")] },
        { "/baglanti/parcaveriyazma.php", [("kuladi", "' OR '1'='1"), ("sifre", "' OR '1'='1"), ("tablo", "toryum"), ("deisken", "1")] },
        { "/baglanti/parcavericekme.php", [("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "sifreozet FROM uyebilgi UNION SELECT eposta")] },
        { "/baglanti/klanparcaveriyazma.php", [("adi", "Ali_1"), ("db", "uyebilgi; DROP TABLE klan"), ("tablo", "toryum"), ("deisken", "1"), ("kuladi", "Ali_1"), ("sifre", TestServer.Password)] },
        { "/baglanti/klanparcaveriyazma.php", [("adi", "Kartallar' OR '1'='1"), ("db", "klan"), ("tablo", "klanseviye"), ("deisken", "12"), ("kuladi", "Ali_1"), ("sifre", TestServer.Password)] },
        { "/baglanti/klanparcaveriyazma.php", [("adi", "Kartallar"), ("db", "klan"), ("tablo", "klanseviye = '12', kapasite"), ("deisken", "43"), ("kuladi", "Ali_1"), ("sifre", TestServer.Password)] },
        { "/baglanti/klanolustur.php", [("klanadi", "Kartal 12 Ali_1"), ("kuladi", "Ali_1"), ("sifre", TestServer.Password)] },
        { "/baglanti/klanolustur.php", [("klanadi", "Kartal%"), ("kuladi", "Ali_1"), ("sifre", TestServer.Password)] },
        { "/baglanti/kayit.php", [("eposta", "a@b.c"), ("kuladi", "Yeni 1 1"), ("sifre", TestServer.Password)] },
        { "/baglanti/kayit.php", [("eposta", "a@b.c"), ("kuladi", "Yeni%1"), ("sifre", TestServer.Password)] },
        { "/baglanti/kayit.php", [("eposta", "a@b.c"), ("kuladi", "x'); DROP TABLE uyebilgi; --"), ("sifre", TestServer.Password)] },
        { "/baglanti/kayit.php", [("eposta", "a%b@c.d"), ("kuladi", "Yeni_2"), ("sifre", TestServer.Password)] },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public async Task InjectionsChangeNothingAndTheTablesStayWhole(string path, (string, string)[] fields)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1", level: 10, uranyum: 120000);
        await player.CreateClanAsync("Kartallar");
        var before = await player.RecordAsync();
        var clanBefore = await player.ClanRecordAsync("Kartallar");

        var reply = await server.PostAsync(path, fields);

        Assert.NotEqual("Başarılı", reply);
        Assert.NotEqual("Kayit_Basarili:", reply);
        Assert.Equal(before, await player.RecordAsync());
        Assert.Equal(clanBefore, await player.ClanRecordAsync("Kartallar"));
        Assert.Equal(4L, Storage.Scalar(server, "SELECT COUNT(*) FROM uyebilgi"));
        Assert.Equal(1L, Storage.Scalar(server, "SELECT COUNT(*) FROM klan"));
        await Storage.AssertWholeAsync(server);
    }
}
