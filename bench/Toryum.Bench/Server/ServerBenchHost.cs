/*
 * Runs a server in the benchmark process on its own temporary database and wraps the requests the
 * benchmarks send. StartAsync must come first: it starts the server, points an HttpClient at its
 * address and registers the player whose credentials the write and fetch calls reuse. Each request
 * goes through PostAsync as a form post. DisposeAsync ends the client and server, then removes the
 * folder.
 */
using Toryum.Server;

namespace Toryum.Bench.Server;

/// <summary>An embedded server over a temporary database with one signed-up player, for the throughput runs.</summary>
internal sealed class ServerBenchHost : IAsyncDisposable
{
    public const string Name = "Olcum_1";
    public const string Password = "olcum-parola";

    private readonly string folder;

    private ServerBenchHost(string folder, EmbeddedServer server, HttpClient http)
    {
        this.folder = folder;
        Server = server;
        Http = http;
    }

    public EmbeddedServer Server { get; }

    public HttpClient Http { get; }

    public static async Task<ServerBenchHost> StartAsync()
    {
        // A new GUID per host keeps runs from sharing a database, so the registration below does
        // not meet a player left by an earlier run.
        var folder = Path.Combine(Path.GetTempPath(), "toryum-bench", Guid.NewGuid().ToString("N"));
        var server = await EmbeddedServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(folder, "server.db") });
        var http = new HttpClient { BaseAddress = server.BaseAddress };
        var host = new ServerBenchHost(folder, server, http);
        var reply = await host.PostAsync("baglanti/kayit.php", ("eposta", "olcum@ornek.tr"), ("kuladi", Name), ("sifre", Password));
        if (reply != "Kayit_Basarili:")
        {
            throw new InvalidOperationException("The benchmark player could not register: " + reply);
        }
        return host;
    }

    /// <summary>
    /// Returns the body whatever the HTTP status, so a failed request shows only in the reply text.
    /// </summary>
    public async Task<string> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        using var response = await Http.PostAsync(new Uri(path, UriKind.Relative), content);
        return await response.Content.ReadAsStringAsync();
    }

    public Task<string> TimeAsync() => PostAsync("baglanti/tarih.php");

    public Task<string> WriteAsync(string value) =>
        PostAsync("baglanti/parcaveriyazma.php", ("kuladi", Name), ("sifre", Password), ("tablo", "toryum"), ("deisken", value));

    public Task<string> RecordAsync() => PostAsync("baglanti/vericekme.php", ("kuladi", Name), ("sifre", Password));

    public async ValueTask DisposeAsync()
    {
        // The server stops before the delete because its database lies in that folder. An
        // IOException there is swallowed, leaving the folder behind without failing the run.
        Http.Dispose();
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
