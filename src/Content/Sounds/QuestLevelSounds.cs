using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The sounds of the quest levels' hazards, pickups, chests and doors, of the grind runs and of the quests' own
/// cues. Added to the groups they belong to after those are registered; a group that nobody else has made yet is
/// made here.
/// </summary>
internal static class QuestLevelSounds
{
    public static void Register()
    {
        Add("BattleSounds", "Sound",
            new SoundVariation(Bed("lava", 700, 3f, 0.12f, new SoundPart(Waveform.Sine, 55, 0) { Volume = 0.1f, VibratoRate = 2, VibratoDepth = 0.3f })) { Loop = true },
            Hit("Dmglava", 160, 2200, 0.22f),
            Hit("trapImpact", 420, 5000, 0.2f),
            Whoosh("FireArrow", 0.35f, 900, 5000));
        Add("Interface", "Sound", Chime("Complete", 0.07f, "G4", "C5", "E5", "G5"));
        Add("Objects", "Sound",
            Strokes("Dooropen", 0.09f, 0.8f, new SoundPart(Waveform.Square, 160, 0.08f) { EndFrequency = 120, Volume = 0.3f, Envelope = Envelope.Pluck(0.07f) }),
            Strokes("DoorOpen", 0.11f, 0.9f, new SoundPart(Waveform.Square, 140, 0.09f) { EndFrequency = 100, Volume = 0.3f, Envelope = Envelope.Pluck(0.08f) }),
            Hit("lever", 600, 3000, 0.15f));
        Add("IndependentBattle", "Sound", Chime("GrindChestOpen", 0.06f, "E5", "G5", "B5", "E6"));
        Add("QuestSpecific", "Sound",
            Grumble("quest_start_01", 92, 5),
            new SoundRecipe("DungeonRelease",
                new SoundPart(Waveform.Noise, 200, 1.5f) { EndFrequency = 90, Volume = 0.4f, Envelope = new Envelope(0.2f, 0.4f, 0.5f, 0.6f) },
                new SoundPart(Waveform.Square, 70, 1.2f) { Start = 0.2f, EndFrequency = 45, Volume = 0.2f, Envelope = Envelope.Pluck(1.0f) }),
            new SoundVariation(Bed("Winds", 1400, 4f, 0.14f, new SoundPart(Waveform.Sine, 420, 0) { Volume = 0.04f, VibratoRate = 0.4f, VibratoDepth = 0.3f })),
            Chime("SpookyTheme", 0.22f, "E4", "G4", "D#4", "E4", "B3"));
        Add("QuestMix3D", "Sound",
            new SoundRecipe("MeatChest",
                new SoundPart(Waveform.Square, 180, 0.2f) { EndFrequency = 110, Volume = 0.3f, Envelope = Envelope.Pluck(0.18f) },
                new SoundPart(Waveform.Triangle, 880, 0.3f) { Start = 0.15f, EndFrequency = 1320, Volume = 0.2f, Envelope = Envelope.Pluck(0.25f) }),
            Grumble("ZombieSuffers1", 75, 2),
            Grumble("spearLadyIntro1", 210, 4),
            Grumble("spearLadyIntro2", 220, 5));
        // The snowman quest's own group, spelled with a small d.
        Add("QuestMix3d", "Sound", Grumble("Wow", 120, 1), Grumble("LetsSnowman", 105, 4));
    }

    private static void Add(string group, string bus, params SoundVariation[] variations)
    {
        lock (Extending)
        {
            if (SoundBank.Find(group) is null) SoundBank.Register(new SoundGroup(group, bus, variations));
            else Extend(group, variations);
        }
    }
}
