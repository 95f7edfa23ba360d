using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>
/// The zeppelin's sounds: the droning engine loop, the sky tune of the expedition, the island's thuds, the
/// colosseum's horn and the dragon's roar of the colosseum fight.
/// </summary>
internal static class ZeppelinSounds
{
    public static void Register()
    {
        Extend("MainTheme", MusicTracks.Track("ZeppelinSong", 96, "G4 B4 D5 B4 C5:2 A4:2 G4 B4 D5 G5 F#5:2 D5:2 E5 D5 C5 B4 A4:2 G4:2",
            "G2:2 G2:2 C3:2 D3:2 G2:2 E2:2 C3:2 G2:2"));
        Extend("BattleSounds",
            new SoundVariation(Bed("ZeppelinLoop", 420, 2.5f, 0.08f, new SoundPart(Waveform.Square, 58, 0) { Volume = 0.05f, VibratoRate = 11, VibratoDepth = 0.08f })) { Loop = true },
            Hit("IslandThud", 90, 900, 0.35f),
            new SoundRecipe("ColosseumHorn",
                new SoundPart(Waveform.Saw, 196, 1.1f) { EndFrequency = 220, Volume = 0.22f, Envelope = new Envelope(0.08f, 0.3f, 0.7f, 0.4f), VibratoRate = 5, VibratoDepth = 0.01f },
                new SoundPart(Waveform.Saw, 294, 0.9f) { Start = 0.25f, Volume = 0.15f, Envelope = new Envelope(0.08f, 0.3f, 0.6f, 0.3f) }));
    }
}
