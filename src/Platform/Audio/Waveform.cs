namespace Brakka.Platform.Audio;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>Random values held for 1/frequency seconds: low frequencies rumble, 0 gives white noise.</summary>
    Noise,
}
