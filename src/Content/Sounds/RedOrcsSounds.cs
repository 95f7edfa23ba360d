using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The red orcs' sounds: a letter flying into the mailbox and one torn open, and in the spooky castle the door
/// orc's roar, his heavy steps and the cracks of the door under his club. Added to groups registered before.
/// </summary>
internal static class RedOrcsSounds
{
    public static void Register()
    {
        Extend("Interface",
            new SoundRecipe("mailsend",
                Whoosh("Flight", 0.25f, 800, 4000).Parts
                    .Concat(Hit("Drop", 300, 1800, 0.1f).Parts.Select(p => p.At(p.Start + 0.22f)))
                    .Concat(Chime("Bell", 0.08f, "A5", "E6").Parts.Select(p => p.At(p.Start + 0.3f))).ToArray()),
            Strokes("letterOpen", 0.06f, 0.3f, new SoundPart(Waveform.Noise, 5000, 0.05f) { EndFrequency = 2500, Volume = 0.3f, Envelope = Envelope.Pluck(0.045f) }));
        Extend("QuestMix3d",
            new SoundVariation(Strokes("walkinfront", 0.45f, 1.8f, new SoundPart(Waveform.Sine, 90, 0.14f) { EndFrequency = 50, Volume = 0.5f, Envelope = Envelope.Pluck(0.13f) }))
            {
                Loop = true,
            });
        Extend("Objects", new SoundRecipe("dooropenCrack",
            new SoundPart(Waveform.Noise, 2400, 0.18f) { EndFrequency = 600, Volume = 0.5f, Envelope = Envelope.Pluck(0.16f) },
            new SoundPart(Waveform.Square, 120, 0.22f) { EndFrequency = 70, Volume = 0.3f, Envelope = Envelope.Pluck(0.2f) }));
        Extend("DoggyAttack", Grumble("DoggyAttack2", 85, 2));
    }
}
