using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The griffin's calls while it crosses the sky and its cry when it is struck.</summary>
internal static class ShopSounds
{
    public static void Register()
    {
        SoundBank.Register(new SoundGroup("GriffinRandomSongs", "SceneOrcs",
            Call("GriffinSong1", 1500, 2100, 3),
            Call("GriffinSong2", 1200, 1800, 2),
            Call("GriffinSong3", 1700, 1300, 4))
        { MaxVoices = 1, Volume = 0.5f });
        Extend("Interface", new SoundRecipe("GriffinDeath",
            new SoundPart(Waveform.Saw, 1400, 0.45f) { EndFrequency = 380, Volume = 0.45f, Envelope = Envelope.Pluck(0.4f), VibratoRate = 18, VibratoDepth = 0.06f },
            new SoundPart(Waveform.Noise, 2600, 0.25f) { Volume = 0.3f, Envelope = Envelope.Pluck(0.22f) }));
    }

    /// <summary>A bird's call: a few short chirps sliding from one pitch to another.</summary>
    private static SoundRecipe Call(string name, float from, float to, int chirps) => new(name,
        Enumerable.Range(0, chirps).Select(i => new SoundPart(Waveform.Sine, from, 0.12f)
        {
            Start = i * 0.18f,
            EndFrequency = to,
            Volume = 0.35f,
            Envelope = Envelope.Pluck(0.11f),
            VibratoRate = 30,
            VibratoDepth = 0.03f,
        }).ToArray());
}
