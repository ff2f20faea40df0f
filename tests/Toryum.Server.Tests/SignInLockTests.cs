/*
 * Checks how failed sign-ins lock a source out. Guesses come from a second loopback address
 * through PostFromAsync, while the owner uses the ordinary requests, so the two are counted apart.
 * Five failures lock the pair of name and source, and the lock ends when the test clock has moved
 * on five minutes. Restarts are used to make the server forget passwords that it has already
 * verified.
 */
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

/// <summary>Failed checks count per name and source address; a locked source is refused whatever it sends.</summary>
public sealed class SignInLockTests
{
    private const string WrongPair = "Kullanıcı adı veya şifre hatalı!";
    private const string Throttled = "Çok fazla deneme, biraz bekleyin!";
    private const string Stranger = "127.0.0.2";

    [Fact]
    public async Task SimultaneousGuessesAreCountedBeforeTheirHash()
    {
        // Slow enough hashes that all forty are in flight before the first one ends.
        await using var server = await TestServer.StartAsync(iterations: 200_000);
        await server.RegisterAsync("Ali_1");

        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(i =>
            server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", "tahmin" + i + "xx"))));

        // Five is the limit. If failures were counted only after the hash, all forty guesses could
        // be checked before the first one counted. The lower bound shows that some guess really
        // was checked.
        Assert.InRange(replies.Count(r => r == WrongPair), 1, 5);
        Assert.All(replies, r => Assert.Contains(r, new[] { WrongPair, Throttled }));
        Assert.Equal(Throttled, await server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
    }

    [Fact]
    public async Task AClientsRequestsAtOnceAfterARestartAreAllServed()
    {
        await using var server = await TestServer.StartAsync(iterations: 200_000);
        var owner = await server.PlayerAsync("Ali_1");
        // The server no longer remembers the password; the client sends its first requests side by side.
        await server.RestartAsync();

        // Twelve is above the limit of five, so requests with the right password that are still
        // being hashed must not end up refused as failures.
        var records = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => owner.RecordAsync()));

        // The refusal text has no %, so a refused request would split into one part instead of 52.
        Assert.All(records, r => Assert.Equal(52, r.Split('%').Length));
    }

    /// <summary>
    /// Each path has its own refusal text, and the lock must answer with that same text.
    /// </summary>
    [Theory]
    [InlineData("/baglanti/giris.php", Throttled)]
    [InlineData("/baglanti/vericekme.php", "buralar senlik deil")]
    [InlineData("/baglanti/paketucretleri.php", "")]
    public async Task ALockedSourceIsRefusedARememberedPasswordToo(string path, string refusal)
    {
        await using var server = await TestServer.StartAsync();
        await server.RegisterAsync("Ali_1");
        // This success makes the server remember the password for this source; the five failures
        // after it must still lock the source.
        Assert.Equal("Giriş Başarılı", await server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
        for (var i = 0; i < 5; i++)
        {
            await server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", "tahmin" + i + "xx"));
        }

        Assert.Equal(refusal, await server.PostFromAsync(Stranger, path, ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
        Assert.Equal("Kimlik doğrulanamadı", await server.PostFromAsync(Stranger, "/baglanti/parcaveriyazma.php",
            ("kuladi", "Ali_1"), ("sifre", TestServer.Password), ("tablo", "toryum"), ("deisken", "5")));
        // Read from the owner's address: the refused write stored nothing, and the owner isn't
        // locked.
        Assert.Equal("10000", await new Player(server, "Ali_1").ReadAsync("toryum"));
        server.Clock.Advance(SignInLockTime);
        // The three paths succeed with different replies, so it is enough that the refusal is
        // gone.
        Assert.NotEqual(refusal, await server.PostFromAsync(Stranger, path, ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
    }

    [Fact]
    public async Task AStrangersGuessesNeverLockTheOwnerOut()
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");
        // After a restart the server has forgotten which passwords verified.
        await server.RestartAsync();
        for (var i = 0; i < 5; i++)
        {
            await server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", "tahmin" + i + "xx"));
        }
        // Makes sure the stranger is locked before the owner's requests are tried; without this
        // the rest would prove little.
        Assert.Equal(Throttled, await server.PostFromAsync(Stranger, "/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));

        var owner = new Player(server, "Ali_1");
        // With nothing remembered, the owner's first request needs a full password check, and it
        // must pass despite the stranger's five failures.
        Assert.Equal(52, (await owner.SlotsAsync()).Length);
        await owner.SetAsync("toryum", "9000");
        Assert.Equal("Giriş Başarılı", await server.PostAsync("/baglanti/giris.php", ("kuladi", "Ali_1"), ("sifre", TestServer.Password)));
    }

    private static readonly TimeSpan SignInLockTime = TimeSpan.FromMinutes(5);
}
