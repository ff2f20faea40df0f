/*
 * Wraps a name and a server and turns each client request into one call. Creating a Player
 * registers nothing: the name must already exist on the server with TestServer.Password, which
 * every request sends. Most methods return the raw reply, so a test can check refusals as well as
 * successes; only SetAsync asserts.
 */
namespace Toryum.Server.Tests.Support;

/// <summary>A registered player and the requests the client makes for them.</summary>
public sealed class Player(TestServer server, string name)
{
    public string Name { get; } = name;

    public TestServer Server { get; } = server;

    public Task<string> RecordAsync() =>
        Server.PostAsync("/baglanti/vericekme.php", ("kuladi", Name), ("sifre", TestServer.Password));

    /// <summary>
    /// Split keeps empty fields, so a slot's index stays the same whatever the fields before it
    /// hold.
    /// </summary>
    public async Task<string[]> SlotsAsync() => (await RecordAsync()).Split('%');

    public Task<string> ReadAsync(string column) =>
        Server.PostAsync("/baglanti/parcavericekme.php", ("kuladi", Name), ("sifre", TestServer.Password), ("tablo", column));

    /// <summary>
    /// The form names mislead: tablo carries the column and deisken the new value.
    /// </summary>
    public Task<string> WriteAsync(string column, string value) =>
        Server.PostAsync("/baglanti/parcaveriyazma.php", ("kuladi", Name), ("sifre", TestServer.Password), ("tablo", column), ("deisken", value));

    /// <summary>A write that must be stored.</summary>
    public async Task SetAsync(string column, string value) => Assert.Equal("Başarılı", await WriteAsync(column, value));

    /// <summary>A write of another row or of a clan row through the clan path.</summary>
    public Task<string> RowWriteAsync(string table, string row, string column, string value) =>
        Server.PostAsync("/baglanti/klanparcaveriyazma.php",
            ("adi", row), ("db", table), ("tablo", column), ("deisken", value), ("kuladi", Name), ("sifre", TestServer.Password));

    /// <summary>
    /// Here adi picks the row and db the table, while tablo is still the column; kuladi is the one
    /// who asks, not the row's owner.
    /// </summary>
    public Task<string> RowReadAsync(string table, string row, string column) =>
        Server.PostAsync("/baglanti/klanparcavericekme.php",
            ("adi", row), ("db", table), ("tablo", column), ("kuladi", Name), ("sifre", TestServer.Password));

    public Task<string> ClanAsync(string path, string clan) =>
        Server.PostAsync(path, ("klanadi", clan), ("kuladi", Name), ("sifre", TestServer.Password));

    public Task<string> CreateClanAsync(string clan) => ClanAsync("/baglanti/klanolustur.php", clan);

    public Task<string> ClanRecordAsync(string clan) => ClanAsync("/baglanti/klanvericekme.php", clan);
}
