using System.Text.Json;

namespace Toryum.Platform.Storage;

/// <summary>The content of credentials.json: one flat object <c>{"kuladi": "...", "sifre": "..."}</c>.</summary>
internal static class CredentialsDocument
{
    public const string UserKey = "kuladi";
    public const string PasswordKey = "sifre";

    public static bool IsCredential(string key) =>
        string.Equals(key, UserKey, StringComparison.Ordinal) || string.Equals(key, PasswordKey, StringComparison.Ordinal);

    /// <summary>Reads the two entries; anything else in the file is left out and counted in <paramref name="unusable"/>.</summary>
    public static Dictionary<string, SettingValue> Parse(ReadOnlyMemory<byte> utf8, List<string> unusable)
    {
        using JsonDocument json = SettingsJson.Parse(utf8);
        var found = SettingsJson.ReadEntries(json.RootElement, "credentials", unusable);
        var entries = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        foreach (KeyValuePair<string, SettingValue> entry in found)
        {
            if (IsCredential(entry.Key))
            {
                entries[entry.Key] = entry.Value;
            }
            else
            {
                unusable.Add("credentials.?");
            }
        }

        return entries;
    }

    public static byte[] ToUtf8(IReadOnlyDictionary<string, SettingValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, SettingsJson.WriterOptions))
        {
            writer.WriteStartObject();
            foreach (string key in new[] { UserKey, PasswordKey })
            {
                if (entries.TryGetValue(key, out SettingValue value))
                {
                    writer.WritePropertyName(key);
                    SettingsJson.WriteValue(writer, value);
                }
            }

            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
