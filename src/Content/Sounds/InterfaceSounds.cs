/*
 * Lists the general interface and village tap sounds as one array, which GameSounds places at the
 * head of the "Interface" group, before the battle and squad entries. Simple sounds come straight
 * from the SoundKit helpers. Longer ones are assembled by taking the parts of several helper
 * recipes and shifting them in time, so that one recipe plays a short sequence.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The "Interface" group: clicks, purchases, level-ups and the tap sounds of the village.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// In the assembled recipes the shift is added to p.Start instead of replacing it, so parts
    /// that are already staggered, such as the notes of a chime, keep their spacing.
    /// BuildingConstruction places its three blows at 0, 0.22 and 0.44 s, with pitches of 400, 380
    /// and 420 so they do not sound identical. Inner names such as "Hammer" and "Open" are dropped,
    /// because just the parts are taken; the outer recipe's name is what remains.
    /// </summary>
    public static SoundVariation[] All() =>
    [
        Click("InterfaceClick", 1400),
        Chime("Bought", 0.07f, "E5", "G5", "C6"),
        Chime("readytowork", 0.1f, "G4", "D5"),
        Chime("UpgradeReady", 0.08f, "C5", "G5"),
        Chime("LvlUpSound", 0.1f, "C5", "E5", "G5", "C6", "E6"),
        Chime("UpgradeForged", 0.06f, "A4", "E5", "A5"),
        Chime("Success", 0.09f, "C5", "E5", "G5", "C6"),
        Chime("Achievement", 0.12f, "G4", "C5", "E5", "G5", "C6"),
        Chime("Resin", 0.06f, "D5", "A5"),
        Chime("Ally_Hello", 0.14f, "A4", "D5"),
        Chime("Ally_Bye", 0.14f, "D5", "A4"),
        Chime("POPUP_RateyourOrcs", 0.1f, "E5", "C5", "G5"),
        Chime("LoadingChain", 0.05f, "C4", "G4", "C5", "G5"),
        // The boot lock bursts: the shackle's metal clack, then the way opens upwards.
        new SoundRecipe("LockUnlocked",
            Click("Shackle", 620).Parts.Concat(Click("Shackle", 880).Parts.Select(p => p.At(p.Start + 0.08f)))
                .Concat(Chime("Open", 0.06f, "G4", "D5", "G5").Parts.Select(p => p.At(p.Start + 0.16f))).ToArray()),
        Hit("Treehacking", 220, 1800, 0.16f),
        Hit("crystalhit", 1200, 7000, 0.2f),
        new SoundRecipe("critWoodHit",
            new SoundPart(Waveform.Sine, 260, 0.3f) { EndFrequency = 90, Volume = 0.55f, Envelope = Envelope.Pluck(0.28f) },
            new SoundPart(Waveform.Noise, 1400, 0.22f) { Volume = 0.4f, Envelope = Envelope.Pluck(0.2f) },
            new SoundPart(Waveform.Square, 880, 0.12f) { Start = 0.05f, EndFrequency = 1320, Volume = 0.2f, Envelope = Envelope.Pluck(0.1f) }),
        Whoosh("SwipeEffect", 0.3f, 500, 5000),
        new SoundRecipe("Dooropen",
            new SoundPart(Waveform.Saw, 70, 0.7f) { EndFrequency = 55, Volume = 0.4f, Envelope = new Envelope(0.05f, 0.3f, 0.5f, 0.2f), VibratoRate = 12, VibratoDepth = 0.05f },
            new SoundPart(Waveform.Noise, 400, 0.6f) { Volume = 0.25f, Envelope = new Envelope(0.1f, 0.3f, 0.4f, 0.2f) }),
        new SoundRecipe("BuildingConstruction",
            Hit("Hammer", 400, 3000, 0.12f).Parts.Select(p => p.At(p.Start)).Concat(
            Hit("Hammer", 380, 3000, 0.12f).Parts.Select(p => p.At(p.Start + 0.22f))).Concat(
            Hit("Hammer", 420, 3000, 0.12f).Parts.Select(p => p.At(p.Start + 0.44f))).ToArray()),
        new SoundRecipe("explosion",
            new SoundPart(Waveform.Noise, 300, 0.8f) { EndFrequency = 60, Volume = 0.55f, Envelope = Envelope.Pluck(0.75f) },
            new SoundPart(Waveform.Sine, 80, 0.6f) { EndFrequency = 30, Volume = 0.45f, Envelope = Envelope.Pluck(0.55f) }),
    ];
}
