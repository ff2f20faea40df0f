/*
 * Checks that MasterVolume scales a sound by the volume stored under "ses" before passing it to
 * the output. A recording output stands in for the speakers, and the settings live in a temporary
 * folder.
 */
using Toryum.Client.Account.Device;
using Toryum.Platform.Audio;
using Toryum.Platform.Storage;

namespace Toryum.Client.Tests.Rewards;

public class MasterVolumeTests
{
    /// <summary>Where the sounds would reach the speakers, written down.</summary>
    private sealed class Speakers : IAudioOutput
    {
        public List<float> Played { get; } = [];

        public void PlayOneShot(Tone tone, float volume) => Played.Add(volume);
    }

    [Fact]
    public void Every_sound_follows_the_stored_volume_and_plays_full_until_one_is_stored()
    {
        // A fresh folder name means no volume is stored at the start, which the first sound relies
        // on.
        var folder = Path.Combine(Path.GetTempPath(), "toryum-volume-" + Guid.NewGuid().ToString("N"));
        try
        {
            var settings = new SettingsStore(folder, GameSettings.DeviceKeys);
            var speakers = new Speakers();
            var audio = new MasterVolume(speakers, settings);
            var tone = new Tone(440f, 0.1f, Waveform: Waveform.Square);
            audio.PlayOneShot(tone, 0.5f);
            settings.SetFloat("ses", 0.3f);
            audio.PlayOneShot(tone, 0.5f);
            settings.SetFloat("ses", 0f);
            audio.PlayOneShot(tone, 1f);
            // Without a stored value 0.5 passes unchanged, and 0.3 turns 0.5 into 0.15. The third
            // sound, at volume 0, must not reach the output at all, hence two entries for three
            // calls.
            Assert.Equal([0.5f, 0.15f], speakers.Played.Select(v => MathF.Round(v, 3)));
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
