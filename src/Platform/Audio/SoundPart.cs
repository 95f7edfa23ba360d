namespace Brakka.Platform.Audio;

/// <summary>
/// One voice of a recipe: a waveform at a frequency, shaped by an envelope, starting <see cref="Start"/> seconds into
/// the sound. With <see cref="EndFrequency"/> set the pitch sweeps there over the part.
/// </summary>
public sealed record SoundPart(Waveform Wave, float Frequency, float Duration)
{
    public float Start { get; init; }
    public float EndFrequency { get; init; }
    public float Volume { get; init; } = 1f;
    public Envelope Envelope { get; init; } = Envelope.Flat;

    /// <summary>Pitch wobble: rate in Hz and depth as a fraction of the frequency.</summary>
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }

    public float End => Start + Duration;

    public SoundPart At(float start) => this with { Start = start };
}
