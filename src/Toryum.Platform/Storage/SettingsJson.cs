using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Toryum.Platform.Storage;

/// <summary>
/// How one setting looks in JSON: texts as strings, whole numbers as integers, decimals as numbers that
/// always carry a point or an exponent, so the kind survives a reload. JSON has no NaN or infinity, so
/// those decimals are written as <c>{"decimal": "NaN"}</c>.
/// </summary>
internal static class SettingsJson
{
    private const string NonFiniteProperty = "decimal";

    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is for people too: keep Turkish letters readable instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    /// <summary>Parses a whole file; bytes that are no UTF-8 count as broken JSON, like any other damage.</summary>
    public static JsonDocument Parse(ReadOnlyMemory<byte> utf8)
    {
        if (!Utf8.IsValid(utf8.Span))
        {
            throw new JsonException("the file is not UTF-8 text");
        }

        return JsonDocument.Parse(utf8, ReaderOptions);
    }

    /// <summary>
    /// The text as it can be stored: lone surrogate halves, which UTF-8 cannot carry, become U+FFFD;
    /// any other text is returned as it is.
    /// </summary>
    public static string Storable(string text)
    {
        foreach (char c in text)
        {
            if (char.IsSurrogate(c))
            {
                return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
            }
        }

        return text;
    }

    /// <summary>Shortest text that reads back as the same float, with a point or exponent always present.</summary>
    public static string DecimalText(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.', StringComparison.Ordinal) || text.Contains('E', StringComparison.Ordinal)
            ? text
            : text + ".0";
    }

    public static void WriteValue(Utf8JsonWriter writer, SettingValue value)
    {
        switch (value.Kind)
        {
            case SettingKind.Text:
                writer.WriteStringValue(value.Text);
                break;
            case SettingKind.Whole:
                writer.WriteNumberValue(value.Whole);
                break;
            default:
                if (float.IsFinite(value.Decimal))
                {
                    writer.WriteRawValue(DecimalText(value.Decimal), skipInputValidation: true);
                }
                else
                {
                    writer.WriteStartObject();
                    writer.WriteString(NonFiniteProperty, value.Decimal.ToString(CultureInfo.InvariantCulture));
                    writer.WriteEndObject();
                }

                break;
        }
    }

    /// <summary>Writes the entries of one flat object, keys in ordinal order so the file is stable.</summary>
    public static void WriteEntries(Utf8JsonWriter writer, IReadOnlyDictionary<string, SettingValue> entries)
    {
        foreach (string key in entries.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            WriteValue(writer, entries[key]);
        }
    }

    public static bool TryReadValue(JsonElement element, out SettingValue value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = SettingValue.OfText(element.GetString() ?? "");
                return true;
            case JsonValueKind.Number:
                return TryReadNumber(element, out value);
            case JsonValueKind.Object:
                return TryReadNonFinite(element, out value);
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads a flat object of settings. Entries that are no setting are left out and their names added to
    /// <paramref name="unusable"/>; a value that is not an object at all is a broken file.
    /// </summary>
    public static Dictionary<string, SettingValue> ReadEntries(JsonElement element, string where, List<string> unusable)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"'{where}' is not a JSON object");
        }

        var entries = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        foreach (JsonProperty property in element.EnumerateObject())
        {
            if (TryReadValue(property.Value, out SettingValue value))
            {
                entries[property.Name] = value;
            }
            else
            {
                unusable.Add(where + "." + property.Name);
            }
        }

        return entries;
    }

    private static bool TryReadNumber(JsonElement element, out SettingValue value)
    {
        string raw = element.GetRawText();
        if (raw.AsSpan().IndexOfAny('.', 'e', 'E') >= 0)
        {
            bool parsed = float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
            value = SettingValue.OfDecimal(number);
            return parsed;
        }

        bool whole = element.TryGetInt32(out int integer);
        value = SettingValue.OfWhole(integer);
        return whole;
    }

    private static bool TryReadNonFinite(JsonElement element, out SettingValue value)
    {
        value = default;
        int count = 0;
        float number = 0f;
        bool ok = false;
        foreach (JsonProperty property in element.EnumerateObject())
        {
            count++;
            ok = property.NameEquals(NonFiniteProperty)
                && property.Value.ValueKind == JsonValueKind.String
                && float.TryParse(property.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        }

        if (count != 1 || !ok)
        {
            return false;
        }

        value = SettingValue.OfDecimal(number);
        return true;
    }
}
