using Toryum.Platform.Audio;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Device;

/// <summary>The battle scenes' volume: the main camera's audio takes the stored "ses" (0 when it was never set).</summary>
public sealed class sessavas : Component
{
    private AudioSource? audio;

    protected override void Start()
    {
        audio = Scene.MainCameraObject?.GetComponent<AudioSource>();
        audio?.Volume = VolumeSetting.Clamp(Engine.Services.Settings.GetFloat(VolumeSetting.Key));
    }
}
