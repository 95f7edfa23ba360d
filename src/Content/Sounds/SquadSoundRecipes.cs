/*
 * Builds the squad's sounds as plain data; nothing here touches the sound bank itself. Battle,
 * Interface and Objects return fresh arrays of variations for groups made elsewhere, while Groups
 * yields whole groups with their bus and, for the voices, a limit of one at a time. Simple effects
 * come from the SoundKit builders, and those that need their own sweep or envelope are written out
 * part by part. "DoggyAttack" has to be registered before RedOrcsSounds.Register runs, because
 * that extends the group and Extend throws when it is missing.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The squad's sounds: bow, arrows and bullets, the spear, the oger's blow and the shaman's shock in "BattleSounds",
/// the charge button's drum and completion in "Interface", and the allies' voices and the doggy's bite and bark.
/// </summary>
internal static class SquadSoundRecipes
{
    /// <summary>
    /// Hit drops its tone to half the pitch and gives the noise 0.6 of the length, so "shoot1"
    /// slides from 160 to 80 over 0.12 seconds while its noise ends after 0.072.
    /// </summary>
    public static SoundVariation[] Battle() =>
    [
        Whoosh("Arrow_Shot", 0.14f, 900, 5000),
        new SoundRecipe("Arrow_StrechingBow", new SoundPart(Waveform.Saw, 140, 0.45f) { EndFrequency = 230, Volume = 0.12f, Envelope = new Envelope(0.2f, 0.1f, 0.6f, 0.15f) }),
        Hit("Arrow_Fail", 1400, 7000, 0.12f),
        Hit("Arrow_Sticks", 240, 1800, 0.1f),
        new SoundRecipe("FireArrowInit", new SoundPart(Waveform.Noise, 1500, 0.35f) { EndFrequency = 600, Volume = 0.25f, Envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.2f) }),
        new SoundRecipe("FireArrowExplodes",
            new SoundPart(Waveform.Noise, 900, 0.45f) { EndFrequency = 200, Volume = 0.4f, Envelope = Envelope.Pluck(0.4f) },
            new SoundPart(Waveform.Sine, 90, 0.3f) { EndFrequency = 50, Volume = 0.3f, Envelope = Envelope.Pluck(0.25f) }),
        Hit("shoot1", 160, 4000, 0.12f),
        Hit("shoot2", 180, 4500, 0.12f),
        Hit("impact1", 300, 3000, 0.12f),
        Hit("impact2", 340, 3300, 0.12f),
        new SoundRecipe("Reloading",
            new SoundPart(Waveform.Square, 1200, 0.05f) { Volume = 0.15f, Envelope = Envelope.Pluck(0.04f) },
            new SoundPart(Waveform.Square, 900, 0.05f) { Start = 0.18f, Volume = 0.15f, Envelope = Envelope.Pluck(0.04f) }),
        Hit("spearladyimapct", 420, 3800, 0.16f),
        new SoundRecipe("OgerImpact",
            new SoundPart(Waveform.Sine, 70, 0.5f) { EndFrequency = 35, Volume = 0.55f, Envelope = Envelope.Pluck(0.45f) },
            new SoundPart(Waveform.Noise, 500, 0.35f) { EndFrequency = 120, Volume = 0.35f, Envelope = Envelope.Pluck(0.3f) }),
        new SoundRecipe("SmallShock", new SoundPart(Waveform.Noise, 7000, 0.18f) { EndFrequency = 2500, Volume = 0.3f, Envelope = Envelope.Pluck(0.15f), VibratoRate = 40, VibratoDepth = 0.3f }),
    ];

    /// <summary>
    /// QuestLevelSounds also adds a "Complete" to "Interface". Extend keeps a variation that is
    /// already there, so whichever is registered first stays.
    /// </summary>
    public static SoundVariation[] Interface() =>
    [
        new SoundRecipe("DeepDrum", new SoundPart(Waveform.Sine, 80, 0.3f) { EndFrequency = 55, Volume = 0.5f, Envelope = Envelope.Pluck(0.28f) }),
        Chime("Complete", 0.06f, "C5", "G5", "C6"),
    ];

    /// <summary>The village dog's meal at its bowl.</summary>
    public static SoundVariation[] Objects() =>
    [
        new SoundRecipe("DoggyEat", new SoundPart(Waveform.Noise, 900, 0.5f) { Volume = 0.2f, Envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.1f), VibratoRate = 12, VibratoDepth = 0.4f }),
    ];

    public static IEnumerable<SoundGroup> Groups()
    {
        // Grumble seeds its random numbers from the variation's name, so renaming a line also
        // changes how it sounds. Each syllable starts at 0.8 to 1.3 times the given pitch: 120 to
        // 195 for "ArcherHit1".
        yield return new SoundGroup("ArcherVoices_Hit", "BattleVoices", Grumble("ArcherHit1", 150, 2), Grumble("ArcherHit2", 160, 1)) { MaxVoices = 1 };
        yield return new SoundGroup("ArcherVoices_Failed", "BattleVoices", Grumble("ArcherFailed1", 130, 2), Grumble("ArcherFailed2", 125, 3)) { MaxVoices = 1 };
        yield return new SoundGroup("DoggyAttack", "Sound", Hit("DoggyBite1", 500, 2500, 0.1f), Hit("DoggyBite2", 560, 2800, 0.1f));
        yield return new SoundGroup("DoggyBark", "BattleVoices", Grumble("DoggyBark1", 420, 1), Grumble("DoggyBark2", 460, 2)) { MaxVoices = 1 };
    }
}
