using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The digger's and the elevator's sounds: the grinding drill, its single bites, the flat buzz of an empty
/// battery, the fanfare of a new depth, the platform's thud and the cabin's bell on arrival
/// (the digger's engine hums with the zeppelin's "ZeppelinLoop"). They join groups that must be registered before.
/// </summary>
public static class MinesSounds
{
    public static void Register()
    {
        Extend("Objects",
            new SoundVariation(Strokes("DrillDigging", 0.07f, 1.4f,
                new SoundPart(Waveform.Saw, 140, 0.07f) { EndFrequency = 115, Volume = 0.35f, Envelope = new Envelope(0.005f, 0.02f, 0.8f, 0.02f) }))
            { Loop = true },
            new SoundRecipe("DrillSingleDighit",
                new SoundPart(Waveform.Noise, 1800, 0.09f) { EndFrequency = 700, Volume = 0.45f, Envelope = Envelope.Pluck(0.08f) },
                new SoundPart(Waveform.Square, 260, 0.08f) { EndFrequency = 170, Volume = 0.3f, Envelope = Envelope.Pluck(0.07f) }),
            new SoundRecipe("DrillNoEnergy",
                new SoundPart(Waveform.Square, 180, 0.12f) { Volume = 0.35f, Envelope = Envelope.Pluck(0.11f) },
                new SoundPart(Waveform.Square, 140, 0.18f) { Start = 0.14f, EndFrequency = 110, Volume = 0.35f, Envelope = Envelope.Pluck(0.17f) }),
            Chime("DrillNewDiggingDepth", 0.09f, "G4", "C5", "E5", "G5", "C6"),
            Hit("platform_jump", 90, 600, 0.35f),
            Chime("ElevatorArrival", 0.18f, "E6", "C6"));
    }
}
