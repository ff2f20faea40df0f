using Microsoft.Data.Sqlite;
using Toryum.Server.Tests.Support;

namespace Toryum.Server.Tests;

public sealed class PersistenceTests
{
    [Fact]
    public async Task ARestartedServerKeepsEveryAcknowledgedWrite()
    {
        await using var server = await TestServer.StartAsync();
        var leader = await server.PlayerAsync("Lider", level: 10, uranyum: 60000);
        Assert.Equal("Başarılı", await leader.CreateClanAsync("Kartallar"));
        var players = new List<Player>();
        for (var i = 0; i < 6; i++)
        {
            players.Add(await server.PlayerAsync($"Oyuncu_{i}"));
        }
        var writes = players.SelectMany(p => Enumerable.Range(0, 10).Select(n => (p, n))).ToList();
        var replies = await Task.WhenAll(writes.Select(w => w.p.WriteAsync("duvarx", string.Join(' ', Enumerable.Range(0, w.n + 1)))));
        Assert.All(replies, r => Assert.Equal("Başarılı", r));
        await server.PostAsync("/globalchat.php", ("kuladi", "Lider"), ("mesage", "kalıcı"), ("sifre", TestServer.Password));
        var before = await Task.WhenAll(players.Select(p => p.RecordAsync()));

        await server.RestartAsync();

        Assert.Equal("Giriş Başarılı", await server.PostAsync("/baglanti/giris.php", ("kuladi", "Lider"), ("sifre", TestServer.Password)));
        Assert.Equal(before, await Task.WhenAll(players.Select(p => p.RecordAsync())));
        Assert.All(before, r => Assert.NotEqual("", r.Split('%')[27]));
        Assert.Equal("Kartallar 1 Lider  0 0 0 10 1 ", await leader.ClanRecordAsync("Kartallar"));
        Assert.StartsWith("Lider kalıcı ", await server.PollChatAsync("Lider"), StringComparison.Ordinal);
        Assert.Equal(3L + 7L, Storage.Scalar(server, "SELECT COUNT(*) FROM uyebilgi"));
    }

    [Fact]
    public async Task AKilledStandaloneServerKeepsEveryAcknowledgedWrite()
    {
        var folder = Path.Combine(Path.GetTempPath(), "toryum-server-tests", Guid.NewGuid().ToString("N"));
        using var cleanup = new FolderCleanup(folder);
        var file = Path.Combine(folder, "server.db");
        var written = new Dictionary<(string Name, string Column), string>();
        using (var standalone = await StandaloneProcess.StartAsync(file))
        using (var http = new HttpClient { BaseAddress = standalone.Address })
        {
            async Task<string> Post(string path, params (string, string)[] fields)
            {
                using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
                using var response = await http.PostAsync(new Uri(path, UriKind.Relative), content);
                return await response.Content.ReadAsStringAsync();
            }
            var names = new[] { "Oyuncu_1", "Oyuncu_2", "Oyuncu_3" };
            foreach (var name in names)
            {
                Assert.Equal("Kayit_Basarili:", await Post("baglanti/kayit.php", ("eposta", "o@ornek.tr"), ("kuladi", name), ("sifre", TestServer.Password)));
            }
            var writes = names.SelectMany(name => new[] { ("toryum", "1234"), ("uranyum", "4321"), ("duvarx", "0.4 1.8 -2"), ("tas", "77") }
                .Select(w => (name, w.Item1, w.Item2 + name[^1]))).ToList();
            var replies = await Task.WhenAll(writes.Select(w =>
                Post("baglanti/parcaveriyazma.php", ("kuladi", w.name), ("sifre", TestServer.Password), ("tablo", w.Item2), ("deisken", w.Item3))));
            Assert.All(replies, r => Assert.Equal("Başarılı", r));
            foreach (var w in writes)
            {
                written[(w.name, w.Item2)] = w.Item3;
            }

            await standalone.KillAsync();
        }

        await using var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = file, PasswordIterations = 100_000 });
        using var reader = new HttpClient { BaseAddress = server.BaseAddress };
        foreach (var ((name, column), value) in written)
        {
            using var content = new FormUrlEncodedContent([new("kuladi", name), new("sifre", TestServer.Password), new("tablo", column)]);
            using var response = await reader.PostAsync(new Uri("baglanti/parcavericekme.php", UriKind.Relative), content);
            Assert.Equal(value, await response.Content.ReadAsStringAsync());
        }
    }

    [Fact]
    public async Task TheDatabaseAndItsJournalsAreForTheOwnerAlone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");

        foreach (var file in new[] { server.DatabasePath, server.DatabasePath + "-wal", server.DatabasePath + "-shm" })
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task AFileOfTheFirstVersionIsBroughtUpToDate()
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1", toryum: 12345);
        await server.Server.StopAsync();
        using (var connection = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DROP TABLE yagma; PRAGMA user_version = 1;";
            command.ExecuteNonQuery();
        }

        await server.RestartAsync();

        await Storage.AssertWholeAsync(server);
        Assert.Equal(2L, Storage.Scalar(server, "PRAGMA user_version"));
        Assert.Equal("12345", await new Player(server, "Ali_1").ReadAsync("toryum"));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("damaged page")]
    [InlineData("read-only")]
    [InlineData("a folder")]
    public async Task AFileThatCannotServeStopsTheStartWithItsName(string why)
    {
        await using var server = await TestServer.StartAsync();
        await server.PlayerAsync("Ali_1");
        await server.Server.StopAsync();
        var path = server.DatabasePath;
        switch (why)
        {
            case "not a database":
                await File.WriteAllBytesAsync(path, [.. Enumerable.Repeat((byte)0x5A, 8192)]);
                break;
            case "damaged page":
                // Page 2 is the player table: its cell pointers now lead nowhere, the file header stays sound.
                await using (var file = File.OpenWrite(path))
                {
                    file.Seek(4096 + 8, SeekOrigin.Begin);
                    await file.WriteAsync(Enumerable.Repeat((byte)0x07, 50).ToArray());
                }
                break;
            case "read-only":
                // Root ignores file modes; a write version above 2 in the header is read-only to SQLite for anyone.
                await using (var file = File.OpenWrite(path))
                {
                    file.Seek(18, SeekOrigin.Begin);
                    file.WriteByte(3);
                }
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                }
                break;
            default:
                path = Path.GetDirectoryName(path)!;
                break;
        }

        var error = await Assert.ThrowsAsync<IOException>(() => EmbeddedServer.StartAsync(new ServerOptions
        {
            DatabasePath = path,
            Clock = server.Clock,
        }));

        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }
}
