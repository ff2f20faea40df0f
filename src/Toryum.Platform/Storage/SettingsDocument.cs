using System.Text.Json;

namespace Toryum.Platform.Storage;

/// <summary>
/// The content of settings.json: <c>{"device": {key: value}, "accounts": {"&lt;user name&gt;": {key: value}}}</c>.
/// </summary>
internal sealed class SettingsDocument
{
    private const string DeviceProperty = "device";
    private const string AccountsProperty = "accounts";

    public Dictionary<string, SettingValue> Device { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, Dictionary<string, SettingValue>> Accounts { get; } = new(StringComparer.Ordinal);

    public bool IsEmpty => Device.Count == 0 && Accounts.Count == 0;

    public Dictionary<string, SettingValue> AccountFor(string user)
    {
        if (!Accounts.TryGetValue(user, out Dictionary<string, SettingValue>? account))
        {
            account = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            Accounts[user] = account;
        }

        return account;
    }

    /// <summary>
    /// Reads a document. A broken structure throws <see cref="JsonException"/>; single entries that are no
    /// setting are left out and named in <paramref name="unusable"/>.
    /// </summary>
    public static SettingsDocument Parse(ReadOnlyMemory<byte> utf8, List<string> unusable)
    {
        using JsonDocument json = SettingsJson.Parse(utf8);
        JsonElement root = json.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("the top level is not a JSON object");
        }

        var document = new SettingsDocument();
        foreach (JsonProperty property in root.EnumerateObject())
        {
            if (property.NameEquals(DeviceProperty))
            {
                foreach (KeyValuePair<string, SettingValue> entry in SettingsJson.ReadEntries(property.Value, DeviceProperty, unusable))
                {
                    document.Device[entry.Key] = entry.Value;
                }
            }
            else if (property.NameEquals(AccountsProperty))
            {
                ReadAccounts(property.Value, document, unusable);
            }
            else
            {
                unusable.Add(property.Name);
            }
        }

        return document;
    }

    public byte[] ToUtf8()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, SettingsJson.WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(DeviceProperty);
            SettingsJson.WriteEntries(writer, Device);
            writer.WriteEndObject();
            writer.WriteStartObject(AccountsProperty);
            foreach (string user in Accounts.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteStartObject(user);
                SettingsJson.WriteEntries(writer, Accounts[user]);
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void ReadAccounts(JsonElement accounts, SettingsDocument document, List<string> unusable)
    {
        if (accounts.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"'{AccountsProperty}' is not a JSON object");
        }

        foreach (JsonProperty account in accounts.EnumerateObject())
        {
            Dictionary<string, SettingValue> entries =
                SettingsJson.ReadEntries(account.Value, AccountsProperty + "." + account.Name, unusable);
            if (entries.Count > 0)
            {
                document.Accounts[account.Name] = entries;
            }
        }
    }
}
