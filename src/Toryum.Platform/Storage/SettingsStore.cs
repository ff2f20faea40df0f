namespace Toryum.Platform.Storage;

/// <summary>
/// The game's stored settings: texts, whole numbers and decimals by key, kept in <c>settings.json</c> in the
/// profile folder, with the credentials "kuladi" and "sifre" in an owner-only <c>credentials.json</c>.
/// Keys named as device keys are shared by everyone on this device; every other key belongs to the account
/// named by the stored "kuladi" (the account "" while none is stored), so switching "kuladi" switches
/// which keys are seen.
/// </summary>
/// <remarks>
/// Meant for the main loop: it takes no locks. Every write shows at once and is saved at once by replacing
/// the whole file atomically; a write that changes nothing touches no file. A file that cannot be saved or
/// loaded is logged (never a value) and the game runs on with what is in memory.
/// </remarks>
public sealed class SettingsStore
{
    private const string SettingsFileName = "settings.json";
    private const string CredentialsFileName = "credentials.json";

    private readonly string settingsPath;
    private readonly string credentialsPath;
    private readonly HashSet<string> deviceKeys;
    private readonly Action<string>? log;
    private readonly Action<string>? beforeReplace;
    private readonly SettingsDocument document;
    private readonly Dictionary<string, SettingValue> credentials;

    /// <param name="profileDirectory">The folder of both files; created when missing.</param>
    /// <param name="deviceKeys">Keys shared by all accounts on this device.</param>
    /// <param name="log">Receives one line per load or save problem.</param>
    public SettingsStore(string profileDirectory, IEnumerable<string> deviceKeys, Action<string>? log = null)
        : this(profileDirectory, deviceKeys, log, null)
    {
    }

    /// <param name="beforeReplace">Called with each flushed temporary file before its rename; lets tests crash there.</param>
    internal SettingsStore(string profileDirectory, IEnumerable<string> deviceKeys, Action<string>? log, Action<string>? beforeReplace)
    {
        ArgumentException.ThrowIfNullOrEmpty(profileDirectory);
        ArgumentNullException.ThrowIfNull(deviceKeys);
        Directory.CreateDirectory(profileDirectory);
        settingsPath = Path.Combine(profileDirectory, SettingsFileName);
        credentialsPath = Path.Combine(profileDirectory, CredentialsFileName);
        this.deviceKeys = new HashSet<string>(deviceKeys, StringComparer.Ordinal);
        this.log = log;
        this.beforeReplace = beforeReplace;
        document = SettingsLoader.LoadSettings(settingsPath, log);
        credentials = SettingsLoader.LoadCredentials(credentialsPath, log);
    }

    /// <summary>The text stored under <paramref name="key"/>, or "" when it is missing or of another kind.</summary>
    public string GetString(string key) => TryGet(key, out SettingValue value) && value.Kind == SettingKind.Text ? value.Text : "";

    /// <summary>The whole number stored under <paramref name="key"/>, or 0 when it is missing or of another kind.</summary>
    public int GetInt(string key) => TryGet(key, out SettingValue value) && value.Kind == SettingKind.Whole ? value.Whole : 0;

    /// <summary>The decimal stored under <paramref name="key"/>, or 0 when it is missing or of another kind.</summary>
    public float GetFloat(string key) => TryGet(key, out SettingValue value) && value.Kind == SettingKind.Decimal ? value.Decimal : 0f;

    /// <summary>True when anything, of any kind, is stored under <paramref name="key"/>.</summary>
    public bool HasKey(string key) => TryGet(key, out _);

    /// <summary>Stores a text, replacing any value and kind under <paramref name="key"/>.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.OfText(value));
    }

    /// <summary>Stores a whole number, replacing any value and kind under <paramref name="key"/>.</summary>
    public void SetInt(string key, int value) => Set(key, SettingValue.OfWhole(value));

    /// <summary>Stores a decimal, replacing any value and kind under <paramref name="key"/>.</summary>
    public void SetFloat(string key, float value) => Set(key, SettingValue.OfDecimal(value));

    /// <summary>Removes <paramref name="key"/> from where it is seen now (device, current account or credentials).</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        key = SettingsJson.Storable(key);
        if (CredentialsDocument.IsCredential(key))
        {
            if (credentials.Remove(key))
            {
                SaveCredentials();
            }

            return;
        }

        if (deviceKeys.Contains(key))
        {
            if (document.Device.Remove(key))
            {
                SaveSettings();
            }

            return;
        }

        string user = CurrentAccount;
        if (document.Accounts.TryGetValue(user, out Dictionary<string, SettingValue>? account) && account.Remove(key))
        {
            if (account.Count == 0)
            {
                document.Accounts.Remove(user);
            }

            SaveSettings();
        }
    }

    /// <summary>Removes everything: the device keys, every account's keys and the credentials, with both files.</summary>
    public void DeleteAll()
    {
        document.Device.Clear();
        document.Accounts.Clear();
        credentials.Clear();
        Delete(settingsPath);
        Delete(credentialsPath);
    }

    private string CurrentAccount =>
        credentials.TryGetValue(CredentialsDocument.UserKey, out SettingValue user) && user.Kind == SettingKind.Text ? user.Text : "";

    private bool TryGet(string key, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        key = SettingsJson.Storable(key);
        if (CredentialsDocument.IsCredential(key))
        {
            return credentials.TryGetValue(key, out value);
        }

        if (deviceKeys.Contains(key))
        {
            return document.Device.TryGetValue(key, out value);
        }

        if (document.Accounts.TryGetValue(CurrentAccount, out Dictionary<string, SettingValue>? account))
        {
            return account.TryGetValue(key, out value);
        }

        value = default;
        return false;
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        key = SettingsJson.Storable(key);
        if (CredentialsDocument.IsCredential(key))
        {
            if (Replace(credentials, key, value))
            {
                SaveCredentials();
            }

            return;
        }

        Dictionary<string, SettingValue> scope = deviceKeys.Contains(key) ? document.Device : document.AccountFor(CurrentAccount);
        if (Replace(scope, key, value))
        {
            SaveSettings();
        }
    }

    private static bool Replace(Dictionary<string, SettingValue> scope, string key, SettingValue value)
    {
        if (scope.TryGetValue(key, out SettingValue old) && old.SameAs(value))
        {
            return false;
        }

        scope[key] = value;
        return true;
    }

    private void SaveSettings() => Save(settingsPath, document.ToUtf8(), null);

    private void SaveCredentials()
    {
        if (credentials.Count == 0)
        {
            Delete(credentialsPath);
            return;
        }

        Save(credentialsPath, CredentialsDocument.ToUtf8(credentials), SettingsLoader.OwnerOnly);
    }

    private void Save(string path, byte[] content, UnixFileMode? mode)
    {
        try
        {
            AtomicFile.Write(path, content, mode, beforeReplace);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"settings: {Path.GetFileName(path)} could not be saved ({error.GetType().Name}); the change holds until the game closes");
        }
    }

    private void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"settings: {Path.GetFileName(path)} could not be deleted ({error.GetType().Name})");
        }
    }
}
