/*
 * StartAsync makes a fresh folder and OpenAsync starts an EmbeddedServer on a database path inside
 * it. Tests then send requests through Http, mostly by way of SendAsync and PostAsync, or through
 * PostFromAsync, which keeps one client per source address. RestartAsync closes and reopens with
 * the same folder, clock, log capture and iteration count, but replaces Server and Http, so
 * neither may be held across a restart. DisposeAsync closes the server and then removes the
 * folder.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;

namespace Toryum.Server.Tests.Support;

/// <summary>A real server on loopback over a temporary SQLite file, driven by a manual clock.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public const string Password = "parola123";
    /// <summary>
    /// 09:00 UTC, which the server reports as 12:00:00 under its default offset of plus three
    /// hours.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 15, 9, 0, 0, TimeSpan.Zero);

    private readonly string folder;
    private readonly LogCapture? logs;
    private readonly int iterations;
    /// <summary>
    /// Keyed by the source address text; PostFromAsync fills it and CloseAsync empties it.
    /// </summary>
    private readonly Dictionary<string, HttpClient> sources = [];

    private TestServer(string folder, ManualClock clock, LogCapture? logs, int iterations)
    {
        this.folder = folder;
        this.logs = logs;
        this.iterations = iterations;
        Clock = clock;
    }

    public ManualClock Clock { get; }

    public EmbeddedServer Server { get; private set; } = null!;

    public HttpClient Http { get; private set; } = null!;

    public string DatabasePath => Path.Combine(folder, "server.db");

    /// <summary>
    /// Stays empty unless StartAsync was called with captureLogs, because no capture exists
    /// otherwise.
    /// </summary>
    public IReadOnlyList<string> LogLines => logs?.Lines ?? [];

    /// <param name="iterations">PBKDF2 rounds: low by default to stay quick, higher where a check must take a while.</param>
    public static async Task<TestServer> StartAsync(bool captureLogs = false, int iterations = 1000)
    {
        // The GUID gives each server its own folder, so tests running side by side don't share a
        // database file.
        var folder = Path.Combine(Path.GetTempPath(), "toryum-server-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var server = new TestServer(folder, new ManualClock(Start), captureLogs ? new LogCapture() : null, iterations);
        await server.OpenAsync();
        return server;
    }

    /// <summary>Stops the server and starts a new one on the same file.</summary>
    public async Task RestartAsync()
    {
        // Closing comes first so that the old server is disposed before the new one opens the same
        // file. The clock instance is reused, so time stands where the test left it.
        await CloseAsync();
        await OpenAsync();
    }

    /// <summary>
    /// Insists on status 200; a test that expects another status must call SendAsync.
    /// </summary>
    public async Task<string> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        var response = await SendAsync(path, fields);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    public async Task<HttpResponseMessage> SendAsync(string path, params (string Name, string Value)[] fields)
    {
        var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        return await Http.PostAsync(Url(path), content);
    }

    /// <summary>A form sent from another loopback address than the default 127.0.0.1, as from another machine.</summary>
    public async Task<string> PostFromAsync(string source, string path, params (string Name, string Value)[] fields)
    {
        if (!sources.TryGetValue(source, out var client))
        {
            // Pooled connections belong to a handler, so each source needs its own; with a shared
            // one, a request could travel over a connection bound to another address.
            client = new HttpClient(new SocketsHttpHandler { ConnectCallback = (context, cancel) => ConnectFromAsync(source, context, cancel) });
            sources[source] = client;
        }
        using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        using var response = await client.PostAsync(Url(path), content);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    public async Task<string> PollChatAsync(string name, string password = Password)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, Url("/globalchat.php"));
        // Basic credentials are the Base64 form of name:password, split at the first colon, so the
        // name can't contain one.
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic",
            Convert.ToBase64String(Encoding.UTF8.GetBytes(name + ":" + password)));
        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Dropping the leading slash makes the path relative to the base address, which ends in a
    /// slash.
    /// </summary>
    public Uri Url(string path) => new(Server.BaseAddress, path.TrimStart('/'));

    public async Task<string> RegisterAsync(string name, string password = Password, string email = "oyuncu@ornek.tr") =>
        await PostAsync("/baglanti/kayit.php", ("eposta", email), ("kuladi", name), ("sifre", password));

    /// <summary>Registers a player and gives them a level and stocks through their own writes.</summary>
    public async Task<Player> PlayerAsync(string name, int level = 1, int uranyum = 10000, int toryum = 10000, int baryum = 100)
    {
        // The exact reply is checked first, because the writes below sign in as this player.
        Assert.Equal("Kayit_Basarili:", await RegisterAsync(name));
        var player = new Player(this, name);
        await player.SetAsync("seviye", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await player.SetAsync("uranyum", uranyum.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await player.SetAsync("toryum", toryum.ToString(System.Globalization.CultureInfo.InvariantCulture));
        await player.SetAsync("baryum", baryum.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return player;
    }

    public async ValueTask DisposeAsync()
    {
        await CloseAsync();
        try
        {
            // Runs after CloseAsync, when the server no longer uses the file. An IOException only
            // leaves the folder behind and doesn't fail the test.
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private async Task OpenAsync()
    {
        Server = await EmbeddedServer.StartAsync(new ServerOptions
        {
            DatabasePath = DatabasePath,
            Clock = Clock,
            PasswordIterations = iterations,
            LogProvider = logs,
        });
        Http = new HttpClient();
    }

    private async Task CloseAsync()
    {
        Http.Dispose();
        foreach (var client in sources.Values)
        {
            client.Dispose();
        }
        // A disposed client can't send again, so after a restart PostFromAsync has to build new
        // ones.
        sources.Clear();
        await Server.DisposeAsync();
    }

    private static async ValueTask<Stream> ConnectFromAsync(string source, SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // The source must be an IPv4 address, to match the socket; port 0 lets the system pick
            // a free port.
            socket.Bind(new IPEndPoint(IPAddress.Parse(source), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // From here the stream closes the socket; on any earlier failure the catch block has
            // to do it.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
