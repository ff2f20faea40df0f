namespace Toryum.Platform.Storage;

/// <summary>One stored value with its kind; a read of another kind sees that kind's default.</summary>
internal readonly record struct SettingValue(SettingKind Kind, string Text, int Whole, float Decimal)
{
    public static SettingValue OfText(string value) => new(SettingKind.Text, SettingsJson.Storable(value), 0, 0f);

    public static SettingValue OfWhole(int value) => new(SettingKind.Whole, "", value, 0f);

    public static SettingValue OfDecimal(float value) => new(SettingKind.Decimal, "", 0, value);

    /// <summary>Same kind and same value; decimals compare by bits so NaN equals itself.</summary>
    public bool SameAs(SettingValue other) => Kind == other.Kind && Kind switch
    {
        SettingKind.Text => string.Equals(Text, other.Text, StringComparison.Ordinal),
        SettingKind.Whole => Whole == other.Whole,
        _ => BitConverter.SingleToInt32Bits(Decimal) == BitConverter.SingleToInt32Bits(other.Decimal),
    };
}
