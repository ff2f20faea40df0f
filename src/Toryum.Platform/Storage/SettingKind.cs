namespace Toryum.Platform.Storage;

/// <summary>The three kinds a stored setting can have.</summary>
internal enum SettingKind
{
    Text,
    Whole,
    Decimal,
}
