using Toryum.Platform.Audio;
using Toryum.Platform.Storage;

namespace Toryum.Client.Account.Device;

/// <summary>
/// The window's audio at the stored volume "ses": every sound of every source is scaled by it, so the slider
/// of the settings reaches the battles' sounds too. Full volume until the home scene first stores it.
/// </summary>
public sealed class MasterVolume(IAudioOutput output, SettingsStore settings) : IAudioOutput
{
    public float Volume => settings.HasKey(VolumeSetting.Key) ? VolumeSetting.Clamp(settings.GetFloat(VolumeSetting.Key)) : VolumeSetting.First;

    public void PlayOneShot(Tone tone, float volume)
    {
        var scaled = VolumeSetting.Clamp(volume) * Volume;
        if (scaled > 0f)
        {
            output.PlayOneShot(tone, scaled);
        }
    }
}
