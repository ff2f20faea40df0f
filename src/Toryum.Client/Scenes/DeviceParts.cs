using Toryum.Client.Account.Device;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The device's own settings in the scenes: the volume (a slider in the home settings, kept in battles) and the screen kept awake.</summary>
public static class DeviceParts
{
    /// <summary>The home scene: the camera's audio, the screen kept awake, and the volume slider in the settings panel.</summary>
    public static ses BuildHome(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        AddCameraAudio(scene);
        var settings = scene.FindComponent<Panel>("ayarlarpanel") ?? throw new InvalidOperationException("The home scene has no settings panel.");
        var row = scene.CreatePanel("sessatir", settings, 170f, 90f, 600f, 90f);
        row.Color = RewardColors.Card;
        scene.CreateLabel("sesetiket", row, 20f, 0f, 160f, 90f, "SES", FontSize.Title);
        var slider = scene.CreateSlider("sesslider", row, 130f, 30f, 440f, 30f, VolumeSetting.First);
        var volume = scene.CreateObject("ses").AddComponent<ses>();
        volume.slider = slider;
        return volume;
    }

    /// <summary>A battle scene: the camera's audio at the stored volume, and the screen kept awake.</summary>
    public static void AddBattle(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        AddCameraAudio(scene).GameObject.AddComponent<sessavas>();
    }

    private static AudioSource AddCameraAudio(Scene scene)
    {
        var camera = scene.MainCameraObject ?? throw new InvalidOperationException("The scene builds its camera first.");
        var audio = camera.GetComponent<AudioSource>() ?? camera.AddComponent<AudioSource>();
        if (camera.GetComponent<uykumodu>() is null)
        {
            camera.AddComponent<uykumodu>();
        }

        return audio;
    }
}
