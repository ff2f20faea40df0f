/*
 * Covers reading and writing single columns of a player's own row. Names go through fixed lists,
 * one for writing and one for reading, and values are checked by the form their column expects.
 * Tests write through the player helper, then compare the single-column read and, where there is
 * one, the slot of the 52-slot record. Writes answer a refusal with a text, while reads answer it
 * with an empty reply.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class ColumnTests
{
    /// <summary>
    /// Each row is a column, a value and the slot where the full record shows it, or null where no
    /// slot is checked. Values must come back character for character, so the rows keep decimal
    /// commas, exponents such as 1E-05, trailing blanks and the closing # of a friend list. Parsing
    /// and formatting a number again on the way would change some of them. Slots 4 and 48 are
    /// covered with the clans.
    /// </summary>
    public static TheoryData<string, string, int?> OwnColumns => new()
    {
        { "seviye", "12", 0 }, { "toryum", "2147483647", 1 }, { "uranyum", "0", 2 }, { "baryum", "55", 3 },
        { "karargah", "9999", 5 }, { "karargahx", "1.8", 6 }, { "karargahy", "-0,4", 7 },
        { "gelistirmehan", "2", 8 }, { "gelistirmehanx", "3", 9 }, { "gelistirmehany", "-3", 10 },
        { "askerhan", "1", 11 }, { "askerhanx", "1E-05", 12 }, { "askerhany", "1.234568E+08", 13 },
        { "depo", "4", 14 }, { "depox", "0.2", 15 }, { "depoy", "0.4", 16 },
        { "toryumtop", "3", 17 }, { "toryumtopx", "-2", 18 }, { "toryumtopy", "-2.6", 19 },
        { "uranyumtop", "3", 20 }, { "uranyumtopx", "2", 21 }, { "uranyumtopy", "-1", 22 },
        { "kisla", "1", 23 }, { "kislax", "4", 24 }, { "kislay", "4", 25 },
        { "duvar", "2", 26 }, { "duvarx", "-1.2 0,4 3", 27 }, { "duvary", "1 1 1", 28 },
        { "etkinlikler", "21", 29 }, { "etkinliklerx", "5", 30 }, { "etkinliklery", "-5", 31 },
        { "gorevler", "10012", 32 }, { "gorevlerx", "6", 33 }, { "gorevlery", "-6", 34 },
        { "giristarihi", "2026-01-15", 38 }, { "duvaradt", "40", 39 }, { "tas", "7", 40 },
        { "insaatci", "2", 43 }, { "taret", "3 12 ", 44 }, { "taretx", "0 1", 45 }, { "tarety", "2 2", 46 },
        { "taretadt", "2", 47 }, { "arkadas", "Veli_2#Can_3#", 49 }, { "yerac", "3", 50 }, { "kalkan", "0", 51 },
        { "asker", "200510001000100010001000100000000000", null },
    };

    [Theory]
    [MemberData(nameof(OwnColumns))]
    public async Task EachOwnColumnRoundTrips(string column, string value, int? slot)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Başarılı", await player.WriteAsync(column, value));

        Assert.Equal(value, await player.ReadAsync(column));
        // The column asker has no slot here and is checked by its single read only.
        if (slot is { } index)
        {
            Assert.Equal(value, (await player.SlotsAsync())[index]);
        }
    }

    /// <summary>
    /// Real columns such as sifreozet are refused just like unknown ones, and the match is by exact
    /// case, so Toryum fails. The rows with SQL in them show that the name has to equal a listed
    /// one and is not searched for a known part.
    /// </summary>
    [Theory]
    [InlineData("sifreozet")]
    [InlineData("eposta")]
    [InlineData("kuladi")]
    [InlineData("kayittarihi")]
    [InlineData("anahtar")]
    [InlineData("mesage")]
    [InlineData("Toryum")]
    [InlineData("bilinmeyen")]
    [InlineData("toryum; DROP TABLE uyebilgi")]
    [InlineData("toryum = '1', baryum")]
    [InlineData("")]
    public async Task ColumnsOutsideTheWriteListAreRefused(string column)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        var before = await player.RecordAsync();

        Assert.Equal("Geçersiz sütun", await player.WriteAsync(column, "5"));

        Assert.Equal(before, await player.RecordAsync());
        await Storage.AssertWholeAsync(server);
    }

    /// <summary>
    /// A refused read gives the same empty reply for a real column as for an unknown one, so the
    /// caller cannot tell them apart.
    /// </summary>
    [Theory]
    [InlineData("sifreozet")]
    [InlineData("eposta")]
    [InlineData("kuladi")]
    [InlineData("kayittarihi")]
    [InlineData("bilinmeyen")]
    [InlineData("toryum FROM uyebilgi --")]
    public async Task ColumnsOutsideTheReadListReadAsNothing(string column)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("", await player.ReadAsync(column));
    }

    /// <summary>
    /// The rows cover a number, a list of coordinates, a friend list, a date and a clan name, since
    /// each form has to turn the sign away. Counting 52 slots afterwards confirms that the full
    /// record still splits as before.
    /// </summary>
    [Theory]
    [InlineData("toryum", "10%0")]
    [InlineData("duvarx", "1 %")]
    [InlineData("arkadas", "Veli_2#%#")]
    [InlineData("giristarihi", "2026-01-15%")]
    [InlineData("klan", "%")]
    public async Task APercentSignIsNeverStored(string column, string value)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        Assert.Equal("Geçersiz değer", await player.WriteAsync(column, value));
        Assert.Equal(52, (await player.SlotsAsync()).Length);
    }

    [Theory]
    [InlineData("duvarx")]
    [InlineData("taret")]
    [InlineData("arkadas")]
    public async Task AnEmptyValueClearsAList(string column)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        // A value is stored first, because a column that was empty from the start would pass
        // without any clearing. Each list has its own form: taret entries end in a blank and
        // arkadas entries in #.
        await player.SetAsync(column, column == "taret" ? "1 " : column == "arkadas" ? "Veli_2#" : "1 2");

        await player.SetAsync(column, "");

        Assert.Equal("", await player.ReadAsync(column));
    }

    [Fact]
    public async Task ThePasswordFirstFormsAreAccepted()
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        // The pairs are posted in the order given, here with sifre before kuladi, so the server
        // has to find these fields by name and not by position.
        var write = await server.PostAsync("/baglanti/parcaveriyazma.php",
            ("sifre", TestServer.Password), ("kuladi", "Ali_1"), ("tablo", "yerac"), ("deisken", "2"));
        var read = await server.PostAsync("/baglanti/parcavericekme.php",
            ("sifre", TestServer.Password), ("kuladi", "Ali_1"), ("tablo", "yerac"));

        Assert.Equal("Başarılı", write);
        Assert.Equal("2", read);
    }

    [Theory]
    [InlineData("yanlis1234", "Kimlik doğrulanamadı", "")]
    [InlineData("", "Kimlik doğrulanamadı", "")]
    public async Task WrongCredentialsChangeNothing(string password, string writeReply, string readReply)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");

        // The write is refused with a text and the read with an empty reply, for a wrong password
        // and for an empty one.
        var write = await server.PostAsync("/baglanti/parcaveriyazma.php",
            ("kuladi", "Ali_1"), ("sifre", password), ("tablo", "toryum"), ("deisken", "5"));
        var read = await server.PostAsync("/baglanti/parcavericekme.php",
            ("kuladi", "Ali_1"), ("sifre", password), ("tablo", "toryum"));

        Assert.Equal(writeReply, write);
        Assert.Equal(readReply, read);
        // Read with the right password, the stock is still the starting 10000 and not the 5 that
        // was sent.
        Assert.Equal("10000", await player.ReadAsync("toryum"));
    }
}
