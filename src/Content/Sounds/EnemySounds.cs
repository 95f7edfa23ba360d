/*
 * Adds the opponents' sounds to the sound bank. Register first extends three groups that must
 * exist by then, and after that registers the groups listed here whose names are still free. Cries
 * go through Voice, which puts them on a shared bus with a limit of one voice, while attacks go to
 * the general "Sound" bus. The small recipe builders at the end derive pitch falls and envelope
 * times from their arguments, so one formula serves both a short hurt cry and a long death cry.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The sounds of the battle's opponents: the blows and clangs of "BattleSounds", the knights', bosses' and dog's voices
/// (on the "BattleVoices" bus, so one voice speaks at a time), the quest's own cries in "QuestSpecific" and the
/// positional "QuestMix3D", and the demon's explosion in "Interface". Groups and variations that are already there are kept.
/// </summary>
public static class EnemySounds
{
    /// <summary>
    /// Shared by Voice and by the "Grummel" group, so both land on the same bus.
    /// </summary>
    private const string Voices = "BattleVoices";

    public static void Register()
    {
        // These three groups are registered by GameSounds before it calls this method; keep that
        // order, since Extend adds to a group and does not describe a new one with a bus of its
        // own.
        Extend("BattleSounds", EnemyBlowSounds.All());
        Extend("QuestSpecific", Grumble("kingPain", 120, 2));
        Extend("Interface", Blast("explosion", 0.9f));
        // The first registration of a name wins. The lookup happens just before each registration,
        // so a name repeated within this list would be skipped the second time as well.
        foreach (var group in Groups())
            if (SoundBank.Find(group.Name) is null) SoundBank.Register(group);
    }

    /// <summary>
    /// A lazy iterator: each group is built when the loop in Register asks for it, and so before
    /// its name is checked.
    /// </summary>
    private static IEnumerable<SoundGroup> Groups()
    {
        // Pitch tells the fighters apart: 150 for the knight, 185 for the gold knight and 95 for
        // Grubek. Each death groan starts somewhat higher than the same fighter's hurt cry, at
        // 170, 210 and 110.
        yield return Voice("Knight_damaged", Grumble("Knight_damaged", 150, 1));
        yield return Voice("Knight_death", Groan("Knight_death", 170, 0.9f));
        yield return Voice("GoldKnight_damaged", Grumble("GoldKnight_damaged", 185, 1));
        yield return Voice("GoldKnight_death", Groan("GoldKnight_death", 210, 0.9f));
        yield return Voice("Grubek_damaged", Grumble("Grubek_damaged", 95, 1));
        yield return Voice("Grubek_death", Groan("Grubek_death", 110, 1.1f));
        // The same sweep at two scales: a hurt cry falls from 420 to 260 in 0.5 s, the death cry
        // from 520 to 70 in 1.4 s.
        yield return Voice("DeathSuffer", Wail("DeathSuffer", 420, 260, 0.5f));
        yield return Voice("DeathDeath", Wail("DeathDeath", 520, 70, 1.4f));
        // Built without Voice, so the attack neither uses the voice bus nor gets the limit of one
        // voice. The noise rises while the sine falls, which pulls the two layers apart.
        yield return new SoundGroup("DeathAttack", "Sound", new SoundRecipe("DeathAttack",
            new SoundPart(Waveform.Noise, 600, 0.5f) { EndFrequency = 4000, Volume = 0.4f, Envelope = new Envelope(0.2f, 0, 1, 0.25f) },
            new SoundPart(Waveform.Sine, 90, 0.5f) { EndFrequency = 60, Volume = 0.3f, VibratoRate = 6, VibratoDepth = 0.2f }));
        yield return Voice("SpiderSuffer", Screech("SpiderSuffer", 0.25f));
        yield return Voice("SpiderDie", Screech("SpiderDie", 0.7f));
        yield return Voice("ShenshortSuffer", Roar("ShenshortSuffer", 120, 0.45f));
        yield return Voice("ShenshortDeath", Roar("ShenshortDeath", 140, 1.6f));
        yield return new SoundGroup("ShenshortAttack", "Sound", Hit("ShenshortAttack", 90, 1200, 0.4f));
        // All three layers begin together, but the saw lasts 1 s against 3.8 s for the noises: it
        // marks the ignition, and the fire then burns on without it.
        yield return new SoundGroup("ShenshortFireAttack", "Sound", new SoundRecipe("ShenshortFireAttack",
            new SoundPart(Waveform.Noise, 700, 3.8f) { EndFrequency = 400, Volume = 0.45f, Envelope = new Envelope(0.3f, 0, 1, 0.6f) },
            new SoundPart(Waveform.Noise, 2500, 3.8f) { Volume = 0.15f, Envelope = new Envelope(0.5f, 0, 1, 0.6f), VibratoRate = 9, VibratoDepth = 0.3f },
            new SoundPart(Waveform.Saw, 70, 1.0f) { EndFrequency = 55, Volume = 0.25f, Envelope = new Envelope(0.05f, 0.6f, 0.3f, 0.3f) }));
        // Uses the voice bus but bypasses Voice, so this group does not get MaxVoices = 1.
        yield return new SoundGroup("Grummel", Voices, Grumble("Grummel", 200, 1));
        // Two barks in one recipe. The first tone ends at 0.12 s and the second starts at 0.18 s,
        // slightly lower and quieter, which leaves a gap of 0.06 s.
        yield return Voice("DoggyBark", new SoundRecipe("DoggyBark",
            new SoundPart(Waveform.Square, 520, 0.12f) { EndFrequency = 330, Volume = 0.45f, Envelope = Envelope.Pluck(0.11f) },
            new SoundPart(Waveform.Noise, 1800, 0.1f) { Volume = 0.3f, Envelope = Envelope.Pluck(0.08f) },
            new SoundPart(Waveform.Square, 480, 0.12f) { Start = 0.18f, EndFrequency = 300, Volume = 0.4f, Envelope = Envelope.Pluck(0.11f) }));
        yield return Voice("DoggyDeath", new SoundRecipe("DoggyDeath",
            new SoundPart(Waveform.Triangle, 950, 0.8f) { EndFrequency = 280, Volume = 0.5f, Envelope = new Envelope(0.02f, 0.2f, 0.7f, 0.3f), VibratoRate = 7, VibratoDepth = 0.05f }));
        // The growl lasts until 0.3 s and the snap starts at 0.28 s; the small overlap keeps
        // silence from opening between them.
        yield return new SoundGroup("DoggyAttack", "Sound", new SoundRecipe("DoggyAttack",
            new SoundPart(Waveform.Saw, 110, 0.3f) { Volume = 0.35f, VibratoRate = 30, VibratoDepth = 0.15f, Envelope = new Envelope(0.02f, 0.1f, 0.8f, 0.05f) },
            new SoundPart(Waveform.Noise, 3000, 0.05f) { Start = 0.28f, Volume = 0.5f, Envelope = Envelope.Pluck(0.04f) }));
        yield return new SoundGroup("DoggyCute", "Sound", new SoundRecipe("DoggyCute",
            new SoundPart(Waveform.Sine, 1250, 0.35f) { EndFrequency = 900, Volume = 0.35f, VibratoRate = 8, VibratoDepth = 0.04f, Envelope = new Envelope(0.03f, 0.1f, 0.7f, 0.15f) }));
        // Unlike the groups above, this one gathers several different cries as variations of a
        // single group, so they share its bus and settings.
        yield return new SoundGroup("QuestMix3D", "Sound",
            Grumble("kingIntro", 125, 4),
            Moan("ZombieSuffers1", 95, 0.6f), Moan("ZombieSuffers2", 80, 0.7f), Moan("ZombieDies", 70, 1.3f), Moan("ZombieAttacks", 110, 0.4f),
            new SoundRecipe("DemonRelease",
                new SoundPart(Waveform.Noise, 120, 1.6f) { Volume = 0.4f, Envelope = new Envelope(0.3f, 0, 1, 0.5f) },
                new SoundPart(Waveform.Saw, 60, 1.6f) { EndFrequency = 420, Volume = 0.3f, VibratoRate = 5, VibratoDepth = 0.1f, Envelope = new Envelope(0.4f, 0, 1, 0.4f) }),
            new SoundRecipe("DemonWhisper",
                new SoundPart(Waveform.Noise, 5000, 1.4f) { EndFrequency = 2500, Volume = 0.25f, VibratoRate = 4, VibratoDepth = 0.4f, Envelope = new Envelope(0.4f, 0, 1, 0.6f) }));
    }

    /// <summary>
    /// Builds a group with a single variation and a limit of one voice. Callers give the group and
    /// the recipe the same name, so rename both together.
    /// </summary>
    private static SoundGroup Voice(string name, SoundRecipe recipe) => new(name, Voices, recipe) { MaxVoices = 1 };

    /// <summary>A falling, trembling cry that ends a fighter.</summary>
    private static SoundRecipe Groan(string name, float pitch, float length) => new(name,
        new SoundPart(Waveform.Saw, pitch, length) { EndFrequency = pitch * 0.45f, Volume = 0.5f, VibratoRate = 9, VibratoDepth = 0.06f, Envelope = new Envelope(0.03f, 0.2f, 0.8f, 0.3f) },
        new SoundPart(Waveform.Square, pitch / 2, length) { EndFrequency = pitch * 0.22f, Volume = 0.2f, Envelope = new Envelope(0.03f, 0.2f, 0.8f, 0.3f) });

    /// <summary>A hollow, ghostly sweep.</summary>
    private static SoundRecipe Wail(string name, float from, float to, float length) => new(name,
        new SoundPart(Waveform.Sine, from, length) { EndFrequency = to, Volume = 0.45f, VibratoRate = 5, VibratoDepth = 0.08f, Envelope = new Envelope(0.1f, 0, 1, length * 0.4f) },
        new SoundPart(Waveform.Noise, 6000, length) { Volume = 0.08f, Envelope = new Envelope(0.1f, 0, 1, length * 0.4f) });

    /// <summary>
    /// The main envelope times scale with the length: at 0.25 s the noise gets 0.075 s each for
    /// decay and release, at 0.7 s it gets 0.21 s. The attack stays at 0.01 s, so the cry starts
    /// sharply at either length.
    /// </summary>
    private static SoundRecipe Screech(string name, float length) => new(name,
        new SoundPart(Waveform.Noise, 7000, length) { EndFrequency = 3000, Volume = 0.35f, Envelope = new Envelope(0.01f, length * 0.3f, 0.6f, length * 0.3f) },
        new SoundPart(Waveform.Square, 1900, length) { EndFrequency = 1300, Volume = 0.15f, VibratoRate = 40, VibratoDepth = 0.08f, Envelope = new Envelope(0.01f, 0, 1, length * 0.4f) });

    /// <summary>
    /// The tone falls to 60% of its pitch, from 120 to 72 for example. Attack and decay take a
    /// fixed 0.25 s and the release 30% of the length, so below about 0.36 s the stages no longer
    /// fit within the length.
    /// </summary>
    private static SoundRecipe Roar(string name, float pitch, float length) => new(name,
        new SoundPart(Waveform.Saw, pitch, length) { EndFrequency = pitch * 0.6f, Volume = 0.5f, VibratoRate = 14, VibratoDepth = 0.12f, Envelope = new Envelope(0.05f, 0.2f, 0.8f, length * 0.3f) },
        new SoundPart(Waveform.Noise, 900, length) { EndFrequency = 500, Volume = 0.3f, Envelope = new Envelope(0.05f, 0.2f, 0.8f, length * 0.3f) });

    /// <summary>
    /// Falls by just a fifth, from 95 to 76 for example, with a slow attack and slow vibrato, so it
    /// drags where Roar bursts out. The release takes 40% of the length.
    /// </summary>
    private static SoundRecipe Moan(string name, float pitch, float length) => new(name,
        new SoundPart(Waveform.Saw, pitch, length) { EndFrequency = pitch * 0.8f, Volume = 0.4f, VibratoRate = 3, VibratoDepth = 0.1f, Envelope = new Envelope(0.15f, 0, 1, length * 0.4f) },
        new SoundPart(Waveform.Noise, 400, length) { Volume = 0.12f, Envelope = new Envelope(0.15f, 0, 1, length * 0.4f) });

    /// <summary>
    /// Internal rather than private, so it can be called from outside this class. The low sine
    /// lasts 60% of the length: at 0.9 s it ends after 0.54 s and leaves the tail to the noise.
    /// </summary>
    internal static SoundRecipe Blast(string name, float length) => new(name,
        new SoundPart(Waveform.Noise, 150, length) { EndFrequency = 60, Volume = 0.6f, Envelope = new Envelope(0.005f, length * 0.4f, 0.3f, length * 0.4f) },
        new SoundPart(Waveform.Sine, 70, length * 0.6f) { EndFrequency = 35, Volume = 0.5f, Envelope = Envelope.Pluck(length * 0.5f) });
}
