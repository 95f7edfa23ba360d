/*
 * Provides the platformer levels' sounds in three portions for GameSounds: Battle and Quest are
 * merged into "BattleSounds" and "QuestSpecific", while SkullMage is a complete group registered
 * as it is.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The sounds of the platformer levels: the bow and its arrows, the creatures, and the castle door.</summary>
internal static class PlatformerSounds
{
    public static IEnumerable<SoundVariation> Battle() =>
    [
        Hit("WoodImpact", 240, 1800, 0.16f),
        Whoosh("BowRelease", 0.18f, 900, 4200),
        Hit("HeroHurt", 160, 1200, 0.25f),
        new SoundRecipe("BatSqueak", new SoundPart(Waveform.Square, 2200, 0.12f) { EndFrequency = 3200, Volume = 0.25f, Envelope = Envelope.Pluck(0.1f) }),
        Hit("BoneBreak", 420, 5200, 0.2f),
        Chime("MushroomPop", 0.05f, "E5", "B5"),
    ];

    /// <summary>
    /// "SpookyTheme" is a four-note chime here; MusicTracks has a looping track of the same name in
    /// another group, so the group tells them apart.
    /// </summary>
    public static IEnumerable<SoundVariation> Quest() =>
    [
        Chime("PlatformDeath", 0.18f, "E4", "C4", "A3"),
        Chime("SpookyTheme", 0.2f, "E4", "G4", "D#4", "E4"),
        Hit("DoorSmash", 90, 700, 0.3f),
    ];

    /// <summary>
    /// The two variations glide in opposite directions by an octave, 520 down to 260 and 380 up to
    /// 760, which keeps them distinct.
    /// </summary>
    public static SoundGroup SkullMage() => new("SkullMage", "Sound",
        new SoundRecipe("SkullMage1", new SoundPart(Waveform.Triangle, 520, 0.35f) { EndFrequency = 260, Volume = 0.3f, VibratoRate = 14, VibratoDepth = 0.05f, Envelope = Envelope.Pluck(0.3f) }),
        new SoundRecipe("SkullMage2", new SoundPart(Waveform.Triangle, 380, 0.4f) { EndFrequency = 760, Volume = 0.3f, VibratoRate = 11, VibratoDepth = 0.06f, Envelope = Envelope.Pluck(0.35f) }));
}
