namespace Toryum.Platform.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Sawtooth,

    /// <summary>White noise (explosions, hits); the frequency is ignored.</summary>
    Noise,
}
