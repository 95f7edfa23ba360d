using Brakka.Platform.Audio;
using static Brakka.Content.SoundKit;

namespace Brakka.Content;

/// <summary>The "Objects" group: things in the village that creak, saw, clink and fly.</summary>
internal static class ObjectSounds
{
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
    ];
}
