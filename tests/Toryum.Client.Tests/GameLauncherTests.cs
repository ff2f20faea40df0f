/*
 * Starts the whole game through GameLauncher, once without and once with a server address, and
 * looks at what it leaves in the profile folder. The file server.db is the sign of an embedded
 * server. Each test's files stay under one temporary root.
 */
using Toryum.Client.Scenes;

namespace Toryum.Client.Tests;

public sealed class GameLauncherTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart. The game is disposed at the end of the test method, before
    /// Dispose deletes this folder.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "toryum-launch-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public async Task Without_a_server_address_the_game_starts_its_own_server_in_a_private_profile()
    {
        var profile = Path.Combine(root, "p");
        await using var game = await GameLauncher.StartAsync(new ClientArguments { Profile = profile }, _ => null, null);

        Assert.True(game.ServerAddress.IsLoopback);
        Assert.True(File.Exists(Path.Combine(profile, "server.db")));
        Assert.Equal(SceneIndex.SignIn, game.Engine.Scene.BuildIndex);
        if (!OperatingSystem.IsWindows())
        {
            // Exact equality, so group and others must have no rights at all. Windows is skipped
            // because it has no Unix file modes.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(profile));
        }
    }

    [Fact]
    public async Task With_a_server_address_no_embedded_server_is_started()
    {
        var profile = Path.Combine(root, "q");
        await using var game = await GameLauncher.StartAsync(
            new ClientArguments { Profile = profile, Server = new Uri("https://oyun.example:8443/") }, _ => null, null);

        Assert.Equal(new Uri("https://oyun.example:8443/"), game.ServerAddress);
        Assert.False(File.Exists(Path.Combine(profile, "server.db")));
    }
}
