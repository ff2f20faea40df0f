/*
 * Checks that SettingsStore keeps the keys "kuladi" and "sifre" in credentials.json, apart from
 * settings.json, in a file only its owner can read and write. Each test works in its own
 * TempFolder, opens stores through Open and may open another one to see what reached the disk.
 * Messages from the store are gathered in log, and the beforeReplace hook gives a look at a
 * temporary file before it takes its final name.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Toryum.Platform.Storage;

namespace Toryum.Platform.Tests.Storage;

// File modes are a Unix matter; the game's credentials file is owner-only there.
[UnsupportedOSPlatform("windows")]
public sealed class CredentialsFileTests : IDisposable
{
    /// <summary>
    /// Has a letter outside ASCII, so reading it back also tests the encoding.
    /// </summary>
    private const string Password = "Gizli-Şifre-42";
    /// <summary>
    /// Mode 0600 in Unix notation.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly string[] DeviceKeys = ["ses", "ilkgiriss"];
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the folder and the log start out
    /// empty.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call makes a new store over the same folder, which therefore knows only what earlier
    /// ones saved.
    /// </summary>
    private SettingsStore Open(Action<string>? beforeReplace = null) => new(folder.Path, DeviceKeys, log.Add, beforeReplace);

    [Fact]
    public void The_credentials_live_owner_only_in_their_own_file_and_nowhere_else()
    {
        var tempModes = new List<UnixFileMode>();
        // The mode is taken while the file still has its temporary name: the password must not be
        // readable by others even for that moment.
        SettingsStore store = Open(temp => tempModes.Add(File.GetUnixFileMode(temp)));
        store.SetFloat("ses", 1f);
        store.SetString("kuladi", "Ali");
        store.SetString("sifre", Password);
        store.SetInt("kapasite", 5);

        string credentials = folder.File("credentials.json");
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(credentials));
        // Saving settings.json goes through the hook as well, so the list may hold other modes
        // too.
        Assert.Contains(OwnerOnly, tempModes);
        using (JsonDocument json = JsonDocument.Parse(File.ReadAllText(credentials)))
        {
            Assert.Equal("Ali", json.RootElement.GetProperty("kuladi").GetString());
            Assert.Equal(Password, json.RootElement.GetProperty("sifre").GetString());
        }

        string settings = File.ReadAllText(folder.File("settings.json"));
        Assert.DoesNotContain(Password, settings, StringComparison.Ordinal);
        Assert.DoesNotContain("sifre", settings, StringComparison.Ordinal);
        SettingsStore reopened = Open();
        Assert.Equal(Password, reopened.GetString("sifre"));
        // "kapasite" is no device key and belongs to the account, so the reopened store finds it
        // only once it has read the account name from the credentials file.
        Assert.Equal(5, reopened.GetInt("kapasite"));
    }

    [Fact]
    public void Deleting_both_credentials_removes_their_file()
    {
        SettingsStore store = Open();
        store.SetString("kuladi", "Ali");
        store.SetString("sifre", Password);

        store.DeleteKey("sifre");
        // The account name is still stored, so the file has to stay until that goes too.
        Assert.True(File.Exists(folder.File("credentials.json")));
        store.DeleteKey("kuladi");

        Assert.False(File.Exists(folder.File("credentials.json")));
        Assert.False(Open().HasKey("kuladi"));
    }

    [Fact]
    public void A_credentials_file_readable_by_others_is_made_owner_only()
    {
        string credentials = folder.File("credentials.json");
        File.WriteAllText(credentials, "{\"kuladi\": \"Ali\", \"sifre\": \"" + Password + "\"}");
        // Mode 0644: group and others may read.
        File.SetUnixFileMode(credentials, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        SettingsStore store = Open();

        Assert.Equal(Password, store.GetString("sifre"));
        // Opening the store is enough to tighten the mode; nothing has been saved.
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(credentials));
    }

    [Fact]
    public void A_broken_credentials_file_is_kept_owner_only_and_its_content_never_logged()
    {
        string credentials = folder.File("credentials.json");
        // The closing quote and brace are missing, so this does not parse as JSON.
        File.WriteAllText(credentials, "{\"kuladi\": \"Ali\", \"sifre\": \"" + Password);
        File.SetUnixFileMode(credentials, OwnerOnly);

        SettingsStore store = Open();

        Assert.False(store.HasKey("kuladi"));
        // The file set aside still holds the password, so it needs the same mode.
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(credentials + ".bad"));
        Assert.Single(log);
        // The single message must not quote the broken text, neither the password nor the account
        // name.
        Assert.DoesNotContain(log, line => line.Contains(Password, StringComparison.Ordinal) || line.Contains("Ali", StringComparison.Ordinal));
    }
}
