/*
 * Checks that SettingsStore survives interrupted saves, damaged files and paths it cannot read,
 * without throwing and without losing what can be kept. A test usually prepares settings.json by
 * hand or through a first store, opens a new store on the same folder, and looks at the values,
 * the files and the log. Unusable content is expected in settings.json.bad, with one message about
 * it, while the store goes on working.
 */
using Toryum.Platform.Storage;

namespace Toryum.Platform.Tests.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// Keys kept in the "device" section, which can be read whatever account is set; other settings
    /// are kept per account.
    /// </summary>
    private static readonly string[] DeviceKeys = ["ses", "ilkgiriss"];
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    private SettingsStore Open(Action<string>? beforeReplace = null) => new(folder.Path, DeviceKeys, log.Add, beforeReplace);

    [Fact]
    public void A_crash_before_the_rename_leaves_the_previous_file_intact()
    {
        Open().SetInt("kapasite", 5);
        byte[] before = File.ReadAllBytes(folder.File("settings.json"));

        // The hook runs after the temporary file is written and before it replaces settings.json,
        // so throwing here ends the save at that point.
        SettingsStore crashing = Open(_ => throw new IOException("power lost"));
        crashing.SetInt("kapasite", 6);

        // The failed save does not undo the change in memory: this store reads 6, while the file,
        // and any store opened from it, still says 5.
        Assert.Equal(6, crashing.GetInt("kapasite"));
        Assert.Equal(before, File.ReadAllBytes(folder.File("settings.json")));
        Assert.Equal(5, Open().GetInt("kapasite"));
        Assert.Contains(log, line => line.Contains("settings.json could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_half_written_temporary_file_is_ignored_and_cleared()
    {
        Open().SetString("gorev", "ilk");
        string leftover = folder.File("settings.json.0badf00d.tmp");
        // JSON cut off in the middle of a value, as an interrupted write would leave it.
        File.WriteAllText(leftover, "{\"device\": {}, \"accounts\": {\"\": {\"gorev\": \"ikin");

        SettingsStore reopened = Open();

        Assert.Equal("ilk", reopened.GetString("gorev"));
        Assert.False(File.Exists(leftover));
        // Clearing the leftover is routine and earns no message, since settings.json itself is
        // whole.
        Assert.Empty(log);
    }

    /// <summary>
    /// Some rows are not JSON at all, while others parse but have the wrong shape, such as an array
    /// at the root or a number for "device". All are treated alike: the whole file is set aside.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"device\": 5}")]
    [InlineData("{\"accounts\": {\"Ali\": []}}")]
    [InlineData("\uFFFD\0\0")]
    [InlineData("{\"device\": {\"a\": \"\\ud800\"}}")]
    public void A_corrupt_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(folder.File("settings.json"), content);
        byte[] original = File.ReadAllBytes(folder.File("settings.json"));

        SettingsStore store = Open();

        Assert.False(store.HasKey("ses"));
        Assert.Single(log);
        // The copy must match byte for byte, so that nothing is lost by the attempt to read it.
        Assert.Equal(original, File.ReadAllBytes(folder.File("settings.json.bad")));
        store.SetFloat("ses", 0.75f);
        // The damaged file must not block later saves: a new store reads back the value just set.
        Assert.Equal(0.75f, Open().GetFloat("ses"));
    }

    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x7B })]
    [InlineData(new byte[] { 0x7B, 0x22, 0x64, 0x65, 0x76, 0x69, 0x63, 0x65, 0x22, 0x3A, 0x7B, 0x22, 0x61, 0x22, 0x3A, 0x22, 0xC3, 0x28, 0x22, 0x7D, 0x7D })]
    [InlineData(new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D })]
    public void Bytes_that_are_no_UTF8_do_not_stop_the_game(byte[] content)
    {
        // Written as raw bytes, because writing a string would encode it as valid UTF-8.
        File.WriteAllBytes(folder.File("settings.json"), content);

        SettingsStore store = Open();

        Assert.False(store.HasKey("a"));
        Assert.Equal(content, File.ReadAllBytes(folder.File("settings.json.bad")));
    }

    [Fact]
    public void A_text_with_a_lone_surrogate_is_stored_with_a_replacement_character()
    {
        SettingsStore store = Open();
        // Half of a surrogate pair has no UTF-8 form, so the saved text gets U+FFFD in its place.
        store.SetString("gorev", "a\uD800b");
        // A further save shows that the odd text does not stop other settings from being stored.
        store.SetInt("kapasite", 1);

        Assert.Equal("a\uFFFDb", Open().GetString("gorev"));
        Assert.Equal(1, Open().GetInt("kapasite"));
        Assert.Empty(log);
    }

    [Fact]
    public void Entries_that_are_no_setting_are_left_out_and_the_rest_is_kept()
    {
        // Two entries are unusable: "ses" is a boolean, and 99999999999 is above the largest int,
        // 2147483647. Their neighbours "ilkgiriss" and "gorev" are valid.
        File.WriteAllText(folder.File("settings.json"),
            "{\"device\": {\"ses\": true, \"ilkgiriss\": 1}, \"accounts\": {\"Ali\": {\"kapasite\": 99999999999, \"gorev\": \"x\"}}}");

        SettingsStore store = Open();

        Assert.False(store.HasKey("ses"));
        Assert.Equal(1, store.GetInt("ilkgiriss"));
        // Choosing the account makes the lookups below read the entries stored under "Ali".
        store.SetString("kuladi", "Ali");
        Assert.False(store.HasKey("kapasite"));
        Assert.Equal("x", store.GetString("gorev"));
        // Even when most of the file is usable, the original is kept, because the next save will
        // lack the entries left out.
        Assert.True(File.Exists(folder.File("settings.json.bad")));
        // One message lists both rejected entries by their path in the file.
        string line = Assert.Single(log);
        Assert.Contains("device.ses", line, StringComparison.Ordinal);
        Assert.Contains("accounts.Ali.kapasite", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_settings_path_that_cannot_be_read_does_not_stop_the_game()
    {
        // A directory in the file's place makes both reading and replacing it fail, whatever
        // rights the user has.
        Directory.CreateDirectory(folder.File("settings.json"));

        SettingsStore store = Open();
        store.SetInt("kapasite", 5);

        // Nothing could be saved, so the value comes from memory.
        Assert.Equal(5, store.GetInt("kapasite"));
        Assert.NotEmpty(log);
    }
}
