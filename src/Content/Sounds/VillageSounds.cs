using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The village's own sounds: the counters' pops, the max-multiplier burst, and the idle voices of the tree's and the
/// cave's orcs. The pops and the burst join the "Interface" group, which must be registered before.
/// </summary>
public static class VillageSounds
{
    public static void Register()
    {
        Extend("Interface",
            Chime("mutliplierMax", 0.05f, "C5", "E5", "G5", "C6", "E6", "G6"),
            Hit("GotWood", 520, 2600, 0.09f),
            Chime("GotCrystal", 0.03f, "E6", "B6"));
        SoundBank.Register(Voices("RandomOrcVoices", 105, "ChopChop", "MoreWood", "TreeGoDown", "Hmpf"));
        SoundBank.Register(Voices("CavePhrases", 90, "ShinyRocks", "DigDeeper", "EchoEcho"));
    }

    private static SoundGroup Voices(string group, float pitch, params string[] lines) =>
        new(group, "SceneOrcs", lines.Select((line, i) => (SoundVariation)Grumble(line, pitch, 2 + i % 3)).ToArray()) { MaxVoices = 1 };
}
