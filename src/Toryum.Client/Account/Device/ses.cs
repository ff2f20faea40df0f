/*
 * Start seeds the stored volume if absent and copies it to the slider and audio source; Update
 * then polls the slider and passes changes on to both the audio and the settings.
 */
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Device;

/// <summary>The home scene's volume: the slider sets the main camera's audio and the stored "ses" (1 at the first start).</summary>
public sealed class ses : Component
{
    public Slider? slider;
    public float ilkdeger;
    public float sondeger;

    private AudioSource? audio;

    protected override void Start()
    {
        var settings = Engine.Services.Settings;
        if (!settings.HasKey(VolumeSetting.Key))
        {
            settings.SetFloat(VolumeSetting.Key, VolumeSetting.First);
        }

        audio = Scene.MainCameraObject?.GetComponent<AudioSource>();
        // Set before the slider so that both hold the same value and the first Update sees no
        // change to store.
        ilkdeger = VolumeSetting.Clamp(settings.GetFloat(VolumeSetting.Key));
        slider?.Value = ilkdeger;
        audio?.Volume = ilkdeger;
    }

    protected override void Update()
    {
        if (slider is null)
        {
            return;
        }

        sondeger = slider.Value;
        // ilkdeger holds the last applied value, so settings are written only on frames where the
        // slider moved.
        if (sondeger != ilkdeger)
        {
            ilkdeger = sondeger;
            audio?.Volume = ilkdeger;
            Engine.Services.Settings.SetFloat(VolumeSetting.Key, ilkdeger);
        }
    }
}
