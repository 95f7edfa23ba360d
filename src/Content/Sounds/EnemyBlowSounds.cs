/*
 * Supplies blows, bow, trap and lava sounds as one array, which EnemySounds hands to Extend for
 * the "BattleSounds" group. That group has to be registered beforehand, which GameSounds does.
 * Several names, such as SwordInit and ShieldUp, also occur in BattleSoundRecipes.Battle with
 * different values, so editing one recipe leaves its namesake untouched.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The battle's blows for the "BattleSounds" group: swords, shields, flesh, bows, the spider's hiss and the tank's iron.</summary>
internal static class EnemyBlowSounds
{
    /// <summary>
    /// Impacts are layered from parts of different lengths. In ShieldBlock the noise lasts 0.06 s
    /// and the two tones 0.4 and 0.5 s, so the knock goes first and the metal rings on. Each Pluck
    /// time is a little shorter than its part, for example 0.16 in 0.18, to let the sound die away
    /// before the part is cut off. The lava hum is given length 0 because it is a layer handed to
    /// Bed, not a timed part of its own.
    /// </summary>
    public static SoundVariation[] All() =>
    [
        new SoundRecipe("SwordInit",
            new SoundPart(Waveform.Noise, 6000, 0.25f) { EndFrequency = 9000, Volume = 0.25f, Envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.08f) },
            new SoundPart(Waveform.Sine, 1800, 0.25f) { EndFrequency = 2400, Volume = 0.08f, Envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.08f) }),
        new SoundRecipe("SwordImpact",
            new SoundPart(Waveform.Square, 820, 0.18f) { EndFrequency = 600, Volume = 0.3f, Envelope = Envelope.Pluck(0.16f) },
            new SoundPart(Waveform.Noise, 3500, 0.12f) { Volume = 0.4f, Envelope = Envelope.Pluck(0.1f) },
            new SoundPart(Waveform.Sine, 140, 0.15f) { EndFrequency = 80, Volume = 0.4f, Envelope = Envelope.Pluck(0.14f) }),
        new SoundRecipe("ShieldBlock",
            new SoundPart(Waveform.Sine, 620, 0.5f) { Volume = 0.35f, Envelope = Envelope.Pluck(0.45f) },
            new SoundPart(Waveform.Sine, 1470, 0.4f) { Volume = 0.2f, Envelope = Envelope.Pluck(0.35f) },
            new SoundPart(Waveform.Noise, 4000, 0.06f) { Volume = 0.4f, Envelope = Envelope.Pluck(0.05f) }),
        Hit("ShieldUp", 260, 1500, 0.12f),
        Hit("fleshimpact", 120, 800, 0.2f),
        new SoundRecipe("Arrow_StrechingBow",
            new SoundPart(Waveform.Square, 190, 0.5f) { EndFrequency = 260, Volume = 0.12f, VibratoRate = 35, VibratoDepth = 0.06f, Envelope = new Envelope(0.05f, 0, 1, 0.05f) }),
        Whoosh("SpiderAttack", 0.3f, 2500, 7000),
        new SoundRecipe("machineDmged",
            new SoundPart(Waveform.Square, 110, 0.35f) { EndFrequency = 70, Volume = 0.3f, Envelope = Envelope.Pluck(0.3f) },
            new SoundPart(Waveform.Noise, 1200, 0.3f) { Volume = 0.35f, Envelope = Envelope.Pluck(0.28f) },
            new SoundPart(Waveform.Sine, 1900, 0.3f) { Volume = 0.1f, Envelope = Envelope.Pluck(0.25f) }),
        Hit("trapImpact", 75, 600, 0.35f),
        Whoosh("Arrow_Shot", 0.2f, 1500, 5000),
        Hit("Arrow_Sticks", 400, 2000, 0.12f),
        Hit("Arrow_Fail", 900, 5000, 0.15f),
        new SoundVariation(Bed("lava", 180, 2f, 0.12f, new SoundPart(Waveform.Sine, 55, 0) { Volume = 0.1f, VibratoRate = 3, VibratoDepth = 0.3f })) { Loop = true },
        new SoundRecipe("Dmglava",
            new SoundPart(Waveform.Noise, 4500, 0.3f) { EndFrequency = 1500, Volume = 0.35f, Envelope = Envelope.Pluck(0.28f) },
            new SoundPart(Waveform.Sine, 300, 0.2f) { EndFrequency = 180, Volume = 0.2f, Envelope = Envelope.Pluck(0.18f) }),
    ];
}
