/*
 * Describes battle sounds as data, which GameSounds turns into registered groups. Battle and
 * Interface return loose variations that it merges with those of other recipe classes, while
 * Groups returns finished groups that it registers unchanged. Nothing is played or registered
 * here.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The sounds of the quest battles: blows, blocks and swings of "BattleSounds", the creeps' cries, the hero's lava
/// burn, the victory shouts, and the skill buttons' sounds of "Interface".
/// </summary>
internal static class BattleSoundRecipes
{
    /// <summary>
    /// Plain recipes convert implicitly to variations. OrcWalk is wrapped by hand because looping
    /// is set on the variation, not on the recipe; its 1.28 is four times the 0.32 beside it, so
    /// keep that ratio whole when changing the pace.
    /// </summary>
    public static SoundVariation[] Battle() =>
    [
        Hit("pickUpMeat", 300, 900, 0.18f),
        Hit("Arrow_Impact", 180, 2500, 0.25f),
        Whoosh("Swing", 0.18f, 600, 4000),
        Hit("fleshimpact", 140, 700, 0.16f),
        Hit("SwordImpact", 900, 6000, 0.14f),
        new SoundRecipe("ChargedSwordImpact",
            new SoundPart(Waveform.Square, 220, 0.35f) { EndFrequency = 70, Volume = 0.4f, Envelope = Envelope.Pluck(0.3f) },
            new SoundPart(Waveform.Noise, 3000, 0.3f) { Volume = 0.35f, Envelope = Envelope.Pluck(0.25f) }),
        new SoundRecipe("SwordInit", new SoundPart(Waveform.Triangle, 1800, 0.12f) { EndFrequency = 2600, Volume = 0.18f, Envelope = Envelope.Pluck(0.1f) }),
        Hit("ShieldUp", 260, 1500, 0.1f),
        Hit("ShieldBlock", 520, 3500, 0.2f),
        Hit("shieldbashHit", 110, 1200, 0.28f),
        Hit("SpiderAttack", 700, 5000, 0.1f),
        new SoundVariation(Strokes("OrcWalk", 0.32f, 1.28f, new SoundPart(Waveform.Noise, 400, 0.07f) { Volume = 0.2f, Envelope = Envelope.Pluck(0.06f) })) { Loop = true },
        Grumble("WarriorEngage", 90, 3),
    ];

    /// <summary>
    /// These join the "Interface" group after the general interface sounds. The direction of the
    /// notes carries the mood: the skill chimes climb, while OutOfQuests ends on C4, an octave
    /// below its first note.
    /// </summary>
    public static SoundVariation[] Interface() =>
    [
        Click("AbilityButtonPressed", 900),
        Chime("ChargeSword", 0.05f, "A4", "E5", "A5"),
        Chime("ShieldWall", 0.07f, "D4", "A4", "D5"),
        Hit("orceat", 330, 1200, 0.25f),
        Chime("actiobuttonappear", 0.04f, "E5", "B5"),
        Chime("actionbuttonTriggered", 0.04f, "B5", "E6"),
        Chime("OutOfQuests", 0.12f, "C5", "G4", "C4"),
    ];

    /// <summary>
    /// EnemySounds registers a group only when its name is still free, so when these come first,
    /// "SpiderDie" and "SpiderSuffer" keep the recipes given here.
    /// </summary>
    public static IEnumerable<SoundGroup> Groups()
    {
        yield return new SoundGroup("SpiderDie", "BattleVoices", Grumble("SpiderDie1", 320, 2), Grumble("SpiderDie2", 280, 2)) { MaxVoices = 1 };
        yield return new SoundGroup("SpiderSuffer", "BattleVoices", Grumble("SpiderSuffer1", 360, 1), Grumble("SpiderSuffer2", 400, 1)) { MaxVoices = 1 };
        yield return new SoundGroup("Warrior_lava_burn", "BattleVoices", Grumble("LavaBurn1", 110, 2), Grumble("LavaBurn2", 100, 3)) { MaxVoices = 1 };
        yield return new SoundGroup("Quest_win_voiceOvers", "BattleVoices", Grumble("Victory1", 95, 4), Grumble("Victory2", 105, 3)) { MaxVoices = 1 };
    }
}
