using System.Text.Json;
using Toryum.Platform.Storage;

namespace Toryum.Platform.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private static readonly string[] DeviceKeys = ["ses", "ilkgiriss"];
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private SettingsStore Open(List<string>? log = null) => new(folder.Path, DeviceKeys, log is null ? null : log.Add);

    [Theory]
    [InlineData(2f)]
    [InlineData(1.4f)]
    [InlineData(0.1f)]
    [InlineData(-0.5f)]
    [InlineData(1e-7f)]
    [InlineData(3.4e38f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_decimal_survives_a_restart_as_a_decimal(float value)
    {
        Open().SetFloat("oran", value);

        SettingsStore reopened = Open();

        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("oran")));
        Assert.Equal(0, reopened.GetInt("oran"));
        Assert.Equal("", reopened.GetString("oran"));
        Assert.True(reopened.HasKey("oran"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_whole_number_survives_a_restart_as_a_whole_number(int value)
    {
        Open().SetInt("kapasite", value);

        SettingsStore reopened = Open();

        Assert.Equal(value, reopened.GetInt("kapasite"));
        Assert.Equal(0f, reopened.GetFloat("kapasite"));
        Assert.Equal("", reopened.GetString("kapasite"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Şifre ğüşıöç İI")]
    [InlineData("1.5")]
    [InlineData("a\"b\\c\nd\u0001")]
    public void A_text_survives_a_restart_as_a_text(string value)
    {
        Open().SetString("gorev", value);

        SettingsStore reopened = Open();

        Assert.Equal(value, reopened.GetString("gorev"));
        Assert.Equal(0, reopened.GetInt("gorev"));
        Assert.True(reopened.HasKey("gorev"));
    }

    [Fact]
    public void Whole_decimals_are_written_with_a_point_so_their_kind_is_kept()
    {
        SettingsStore store = Open();
        store.SetFloat("ses", 1f);
        store.SetInt("ilkgiriss", 1);

        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(folder.File("settings.json")));
        JsonElement device = json.RootElement.GetProperty("device");

        Assert.Equal("1.0", device.GetProperty("ses").GetRawText());
        Assert.Equal("1", device.GetProperty("ilkgiriss").GetRawText());
    }

    [Fact]
    public void A_write_replaces_value_and_kind_and_shows_at_once()
    {
        SettingsStore store = Open();
        store.SetInt("durum", 3);
        store.SetString("durum", "yeni");

        Assert.Equal("yeni", store.GetString("durum"));
        Assert.Equal(0, store.GetInt("durum"));
        Assert.Equal("yeni", Open().GetString("durum"));
    }

    [Fact]
    public void A_missing_key_reads_as_each_kinds_default()
    {
        SettingsStore store = Open();

        Assert.False(store.HasKey("ses"));
        Assert.Equal(0f, store.GetFloat("ses"));
        Assert.Equal(0, store.GetInt("kapasite"));
        Assert.Equal("", store.GetString("kuladi"));
    }

    [Fact]
    public void Each_account_sees_its_own_keys_and_all_share_the_device_keys()
    {
        SettingsStore store = Open();
        store.SetString("gorev", "before sign-in");
        store.SetString("kuladi", "Ali");
        store.SetInt("kapasite", 5);
        store.SetFloat("ses", 0.5f);
        store.SetString("kuladi", "Veli");

        Assert.False(store.HasKey("kapasite"));
        Assert.False(store.HasKey("gorev"));
        Assert.Equal(0.5f, store.GetFloat("ses"));
        store.SetInt("kapasite", 9);
        store.SetInt("ilkgiriss", 1);

        SettingsStore reopened = Open();
        Assert.Equal(9, reopened.GetInt("kapasite"));
        reopened.SetString("kuladi", "Ali");
        Assert.Equal(5, reopened.GetInt("kapasite"));
        Assert.Equal(1, reopened.GetInt("ilkgiriss"));
        reopened.DeleteKey("kuladi");
        Assert.Equal("before sign-in", reopened.GetString("gorev"));

        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(folder.File("settings.json")));
        JsonElement accounts = json.RootElement.GetProperty("accounts");
        Assert.Equal(5, accounts.GetProperty("Ali").GetProperty("kapasite").GetInt32());
        Assert.Equal(9, accounts.GetProperty("Veli").GetProperty("kapasite").GetInt32());
        Assert.Equal("before sign-in", accounts.GetProperty("").GetProperty("gorev").GetString());
        Assert.Equal(0.5f, json.RootElement.GetProperty("device").GetProperty("ses").GetSingle());
    }

    [Fact]
    public void Deleting_a_key_removes_it_from_the_current_scope_only()
    {
        SettingsStore store = Open();
        store.SetString("kuladi", "Ali");
        store.SetInt("kapasite", 5);
        store.SetString("kuladi", "Veli");
        store.SetInt("kapasite", 9);

        store.DeleteKey("kapasite");

        Assert.False(store.HasKey("kapasite"));
        store.SetString("kuladi", "Ali");
        Assert.Equal(5, Open().GetInt("kapasite"));
    }

    [Fact]
    public void Delete_all_clears_device_keys_every_account_and_the_credentials()
    {
        SettingsStore store = Open();
        store.SetFloat("ses", 1f);
        store.SetString("kuladi", "Ali");
        store.SetString("sifre", "gizli123");
        store.SetInt("kapasite", 5);

        store.DeleteAll();

        Assert.False(store.HasKey("ses"));
        Assert.False(store.HasKey("kuladi"));
        Assert.False(store.HasKey("kapasite"));
        Assert.False(File.Exists(folder.File("credentials.json")));
        SettingsStore reopened = Open();
        Assert.False(reopened.HasKey("ses"));
        reopened.SetString("kuladi", "Ali");
        Assert.False(reopened.HasKey("kapasite"));
        Assert.False(reopened.HasKey("sifre"));
    }

    [Fact]
    public void A_write_that_changes_nothing_touches_no_file()
    {
        SettingsStore store = Open();
        store.SetFloat("ses", 0.25f);
        File.Delete(folder.File("settings.json"));

        store.SetFloat("ses", 0.25f);

        Assert.False(File.Exists(folder.File("settings.json")));
        store.SetInt("ses", 0);
        Assert.True(File.Exists(folder.File("settings.json")));
    }

    [Fact]
    public void The_profile_folder_is_created_when_missing()
    {
        string nested = Path.Combine(folder.Path, "a", "b");

        new SettingsStore(nested, DeviceKeys).SetInt("kapasite", 1);

        Assert.Equal(1, new SettingsStore(nested, DeviceKeys).GetInt("kapasite"));
    }
}
