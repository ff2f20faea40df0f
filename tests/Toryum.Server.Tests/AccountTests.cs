/*
 * Covers registration, sign-in, the lock after repeated failures, and the form in which passwords
 * are stored. Each test starts its own server and mostly speaks to it through the same form posts
 * a client sends, comparing the exact reply text. Time comes from the server's adjustable clock,
 * so the lock tests move it forward instead of waiting. Names follow two rules that must be kept
 * apart: sign-in compares them exactly, while registration ignores case when it looks for a taken
 * name.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// A wrong password and an unknown name share this reply, so it does not tell a caller whether
    /// the name exists.
    /// </summary>
    private const string WrongPair = "Kullanıcı adı veya şifre hatalı!";

    /// <summary>
    /// Only the exact spelling signs in: ali_1 and ALI_1 fail with the right password. Bilgisayar1
    /// is a name the server already holds without any registration here, and an empty password does
    /// not open it.
    /// </summary>
    [Theory]
    [InlineData("Ali_1", TestServer.Password, "Giriş Başarılı")]
    [InlineData("Ali_1", "yanlis1234", WrongPair)]
    [InlineData("Veli_9", TestServer.Password, WrongPair)]
    [InlineData("ali_1", TestServer.Password, WrongPair)]
    [InlineData("ALI_1", TestServer.Password, WrongPair)]
    [InlineData("Bilgisayar1", "", WrongPair)]
    [InlineData("", "", WrongPair)]
    public async Task SignInMatchesTheNameExactly(string name, string password, string expected)
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");

        var reply = await server.PostAsync("/baglanti/giris.php", ("kuladi", name), ("sifre", password));

        Assert.Equal(expected, reply);
        Assert.True(reply.Length > 10);
    }

    [Fact]
    public async Task FiveFailuresLockTheNameForFiveMinutes()
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");
        Task<string> SignIn(string password) =>
            server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", password));

        // The failures fall at minutes 2, 4, 6, 8 and 10, and the fifth still gets the ordinary
        // reply. The lock shows from the next attempt, when even the right password is refused. It
        // is still there at minute 14 and gone at minute 15, five minutes after the last failure.
        for (var i = 0; i < 5; i++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(WrongPair, await SignIn("yanlis1234"));
        }

        Assert.Equal("Çok fazla deneme, biraz bekleyin!", await SignIn(TestServer.Password));
        server.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.Equal("Çok fazla deneme, biraz bekleyin!", await SignIn(TestServer.Password));
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal("Giriş Başarılı", await SignIn(TestServer.Password));
    }

    [Fact]
    public async Task GuessesThroughAnyPathCountTowardTheLock()
    {
        const string Guesser = "127.0.0.2";
        await using var server = await TestServer.StartAsync();
        var player = await server.PlayerAsync("Ali_1");
        // This path answers a wrong password with an empty reply, yet the five guesses still lock
        // the name for sign-in from the same address.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal("", await server.PostFromAsync(Guesser, "/baglanti/paketucretleri.php", ("kuladi", "Ali_1"), ("sifre", "tahmin" + i + "xx")));
        }

        Assert.Equal("Çok fazla deneme, biraz bekleyin!",
            await server.PostFromAsync(Guesser, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
        Assert.Equal("buralar senlik deil",
            await server.PostFromAsync(Guesser, "/baglanti/vericekme.php", ("kuladi", "Ali_1"), ("sifre", "tahmin9xx")));
        // The player's own client, from its own address, keeps playing.
        Assert.Equal(52, (await player.SlotsAsync()).Length);
    }

    [Fact]
    public async Task FailuresSpreadOverMoreThanFifteenMinutesDoNotLock()
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");
        // Failures fall at minutes 0, 4, 8 and so on up to 28. The fifth comes 16 minutes after
        // the first, so no span of fifteen minutes holds more than four of them, although eight
        // are made in all.
        for (var i = 0; i < 8; i++)
        {
            await server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", "yanlis1234"));
            server.Clock.Advance(TimeSpan.FromMinutes(4));
        }

        Assert.Equal("Giriş Başarılı", await server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
    }

    /// <summary>
    /// The refused names and passwords sit at the edges of the limits: "al" has 2 characters and
    /// the long name 17, against 3 to 16, and "parola1" has 7 against a minimum of 8. Turkish
    /// letters are allowed in names. An address needs exactly one @ with something before it.
    /// </summary>
    [Theory]
    [InlineData("oyuncu@ornek.tr", "Yeni_Oyuncu", "parola12", "Kayit_Basarili:")]
    [InlineData("oyuncu@ornek.tr", "Şahin_ğüış", "parola12", "Kayit_Basarili:")]
    [InlineData("oyuncu@ornek.tr", "Ali_1", "parola12", "Bu kullanıcı adı zaten kayıtlı!")]
    [InlineData("oyuncu@ornek.tr", "aLI_1", "parola12", "Bu kullanıcı adı zaten kayıtlı!")]
    [InlineData("oyuncu@ornek.tr", "BILGISAYAR1", "parola12", "Bu kullanıcı adı zaten kayıtlı!")]
    [InlineData("oyuncu@ornek.tr", "ali veli", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncu@ornek.tr", "ali#veli", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncu@ornek.tr", "ali%veli", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncu@ornek.tr", "ali-veli", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncu@ornek.tr", "al", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncu@ornek.tr", "a234567890123456x", "parola12", "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)")]
    [InlineData("oyuncuornek.tr", "Yeni_Oyuncu", "parola12", "Geçersiz e-posta adresi!")]
    [InlineData("oy@un@cu", "Yeni_Oyuncu", "parola12", "Geçersiz e-posta adresi!")]
    [InlineData("@ornek.tr", "Yeni_Oyuncu", "parola12", "Geçersiz e-posta adresi!")]
    [InlineData("oyuncu@ornek.tr", "Yeni_Oyuncu", "parola1", "Şifre en az 8, en çok 128 karakter olmalıdır!")]
    public async Task RegistrationChecksNameEmailAndPassword(string email, string name, string password, string expected)
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");

        var reply = await server.RegisterAsync(name, password, email);

        Assert.Equal(expected, reply);
        Assert.True(reply.Length > 10);
    }

    [Theory]
    [InlineData("Ali", "ALİ")]
    [InlineData("Ali", "Alı")]
    [InlineData("ALİ", "Alı")]
    public async Task DottedAndDotlessIStayDifferentNames(string first, string second)
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal("Kayit_Basarili:", await server.RegisterAsync(first));
        Assert.Equal("Kayit_Basarili:", await server.RegisterAsync(second));
    }

    [Fact]
    public async Task TheStoredHashIsAPbkdf2RecordOfThePassword()
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");

        // With pooling off, disposing the connection really closes the database file instead of
        // leaving it open in the pool.
        await using var connection = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sifreozet FROM uyebilgi WHERE kuladi = 'Ali_1'";
        var record = (string)command.ExecuteScalar()!;

        Assert.DoesNotContain(TestServer.Password, record, StringComparison.Ordinal);
        // The record is scheme, iteration count, salt and hash, joined by $. The hash is computed
        // again with the count and salt read from the record, so a changed iteration count alone
        // does not break this test, while a changed field order, salt length or hash length does.
        var parts = record.Split('$');
        Assert.Equal("pbkdf2-sha256", parts[0]);
        Assert.Equal(16, Convert.FromBase64String(parts[2]).Length);
        var expected = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(TestServer.Password),
            Convert.FromBase64String(parts[2]), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
            HashAlgorithmName.SHA256, 32);
        Assert.Equal(Convert.ToBase64String(expected), parts[3]);
    }

    [Fact]
    public async Task TwoRegistrationsOfOneNameAtOnceCreateOneAccount()
    {
        await using var server = await TestServer.StartAsync();
        // The two spellings differ only in case and so compete for one name. Either request may
        // win, which is why the replies are counted and not matched to their order.
        var replies = await Task.WhenAll(server.RegisterAsync("Ayni_Ad"), server.RegisterAsync("AYNI_AD"));
        Assert.Single(replies, r => r == "Kayit_Basarili:");
        Assert.Single(replies, r => r == "Bu kullanıcı adı zaten kayıtlı!");
    }
}
