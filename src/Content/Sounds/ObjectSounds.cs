/*
 * Lists the sounds of village objects as one array, which GameSounds combines with the squad's
 * entries into the "Objects" group. MinesSounds later extends the same group, so it relies on this
 * registration having happened.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The "Objects" group: things in the village that creak, saw, clink and fly.</summary>
internal static class ObjectSounds
{
    /// <summary>
    /// The two Strokes loops hold a whole number of strokes: 1.4 is four times 0.35 for sawing, and
    /// 1.2 is ten times 0.12 for the chain. Their parts, 0.3 and 0.05 s, are shorter than the
    /// stroke spacing, so the strokes stay separate. Keep both relations when changing a pace.
    /// </summary>
    public static SoundVariation[] All() =>
    [
        new SoundRecipe("WoodSquik",
            new SoundPart(Waveform.Square, 700, 0.12f) { EndFrequency = 1100, Volume = 0.6f, Envelope = Envelope.Pluck(0.1f), VibratoRate = 40, VibratoDepth = 0.03f }),
        new SoundVariation(Strokes("sawing", 0.35f, 1.4f,
            new SoundPart(Waveform.Noise, 3500, 0.3f) { EndFrequency = 2200, Volume = 0.3f, Envelope = new Envelope(0.05f, 0.1f, 0.7f, 0.1f) })) { Loop = true },
        Chime("chest", 0.05f, "C6", "G5", "E6"),
        Whoosh("flyBy", 0.9f, 200, 1500),
        new SoundVariation(Strokes("ElevatorChain", 0.12f, 1.2f,
            new SoundPart(Waveform.Square, 900, 0.05f) { EndFrequency = 600, Volume = 0.5f, Envelope = Envelope.Pluck(0.045f) })) { Loop = true },
        new SoundRecipe("hammerHit",
            new SoundPart(Waveform.Square, 1900, 0.18f) { EndFrequency = 1700, Volume = 0.35f, Envelope = Envelope.Pluck(0.16f) },
            new SoundPart(Waveform.Sine, 2850, 0.3f) { Volume = 0.2f, Envelope = Envelope.Pluck(0.28f) },
            new SoundPart(Waveform.Noise, 5000, 0.05f) { Volume = 0.3f, Envelope = Envelope.Pluck(0.04f) }),
        new SoundRecipe("LavaGiessen",
            new SoundPart(Waveform.Noise, 700, 0.9f) { EndFrequency = 400, Volume = 0.35f, Envelope = new Envelope(0.15f, 0.2f, 0.6f, 0.3f) },
            new SoundPart(Waveform.Sine, 90, 0.8f) { EndFrequency = 60, Volume = 0.25f, Envelope = new Envelope(0.1f, 0.2f, 0.6f, 0.3f), VibratoRate = 7, VibratoDepth = 0.2f }),
        // The fairy bursting from her bubble: a quick rising run of bell notes, high and soft.
        Chime("FairyWake", 0.06f, "E6", "G6", "B6", "D7", "G7"),
    ];
}
