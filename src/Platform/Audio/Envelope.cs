namespace Brakka.Platform.Audio;

/// <summary>Attack, decay and release in seconds; sustain is the level held between decay and release (0..1).</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short click-free rise, held at full level, a short fall.</summary>
    public static readonly Envelope Flat = new(0.005f, 0, 1, 0.01f);

    /// <summary>A struck sound: quick rise, falling to silence.</summary>
    public static Envelope Pluck(float decay) => new(0.003f, decay, 0, 0.01f);

    /// <summary>The level at <paramref name="time"/> seconds into a part of <paramref name="length"/> seconds.</summary>
    public float LevelAt(float time, float length)
    {
        float level;
        if (time < Attack) level = time / Attack;
        else if (time < Attack + Decay) level = 1 - (1 - Sustain) * (time - Attack) / Decay;
        else level = Sustain;

        var untilEnd = length - time;
        if (Release > 0 && untilEnd < Release) level *= Math.Max(0, untilEnd / Release);
        return level;
    }
}
