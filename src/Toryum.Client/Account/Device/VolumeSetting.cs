namespace Toryum.Client.Account.Device;

/// <summary>The stored volume "ses": 0 to 1, set to full at the first start of the home scene.</summary>
public static class VolumeSetting
{
    public const string Key = "ses";
    public const float First = 1f;

    /// <summary>A volume as the audio takes it: within 0..1, anything unreadable silent.</summary>
    public static float Clamp(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;
}
