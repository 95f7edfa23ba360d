/*
 * Composes looping music from text scores. All lists the tracks as a name, a tempo, a lead line
 * and a bass line, and Track turns each into one recipe by parsing both lines and adding drum hits
 * beat by beat. GameSounds puts the result into the "MainTheme" group.
 */
using Brakka.Platform.Audio;

namespace Brakka.Content.Sounds;

/// <summary>The looping tracks of the "MainTheme" group: a lead, a bass and a drum line each.</summary>
internal static class MusicTracks
{
    public static SoundVariation[] All() =>
    [
        Track("World1", 104, "A4 C5 E5 D5:2 C5 A4 G4:2 A4 C5 D5 E5:2 D5:0.5 C5:0.5 A4:3",
            "A2:2 A2:2 F2:2 G2:2 A2:2 F2:2 G2:2 A2:2"),
        Track("BossMusic", 132, "E4 E4 G4 E4 A#4:2 A4:2 E4 E4 G4 E4 B4:2 A4:2",
            "E2 E2 E2 E2 E2 E2 D2 D2 E2 E2 E2 E2 C2 C2 D2 D2"),
        Track("QuestMarch", 120, "D4 F4 A4 F4 G4:2 A4:2 D4 F4 A4 C5 A#4:2 A4:2 F4 G4 A4 F4 E4:2 D4:2",
            "D2 D2 A2 A2 G2 G2 A2 A2 D2 D2 F2 F2 G2 G2 A2 A2 D2 D2 C2 C2 A1:2 D2:2"),
        Track("QuestWoods", 100, "E4 G4 B4:2 A4 G4 E4:2 D4 E4 G4:2 A4 B4 G4:2",
            "E2:2 E2:2 C2:2 D2:2 E2:2 E2:2 G2:2 B1:2"),
        Track("ZeppelinSong", 96, "G4 B4 D5 B4 C5:2 A4:2 G4 B4 D5 G5 F#5:2 D5:2",
            "G2:2 G2:2 C3:2 D3:2 G2:2 E2:2 C3:2 D3:2"),
        Track("SpookyTheme", 84, "E4:2 G4 F#4:2 D#4 E4:3 r B3 E4:2 G4 A4:2 F#4 E4:3 r",
            "E2:4 C2:4 E2:4 B1:4"),
        Track("PlatformerMusic", 138, "C5 E5 G5 E5 A5:2 G5 E5 F5 D5 E5 C5 D5:2 G4:2 C5 E5 G5 C6 B5:2 G5:2 A5 F5 D5 B4 C5:4",
            "C3 G2 C3 G2 F2 C3 F2 C3 G2 D3 G2 D3 C3 G2 C3:2 C3 G2 C3 G2 F2 C3 F2 C3 G2 D3 G2 B2 C3:4"),
        Track("MeatWagonSong", 120, "G4 G4 B4 D5 C5 B4 A4:2 F#4 A4 C5 E5 D5:2 B4:2 G4 B4 D5 G5 F#5 E5 D5:2 C5 A4 F#4 A4 G4:4",
            "G2:2 D3:2 D2:2 A2:2 G2:2 C3:2 D3:2 G2:2"),
        Track("ElvTheme", 112, "D5 A4 F#4 A4 D5 E5 F#5:2 E5 D5 B4 D5 A4:4",
            "D2:2 A2:2 B2:2 F#2:2 G2:2 D2:2 A2:4"),
    ];

    /// <summary>
    /// The lead must yield at least one note, since Max throws on an empty sequence.
    /// </summary>
    internal static SoundVariation Track(string name, float bpm, string lead, string bass)
    {
        // Seconds per beat: a tempo of 120 gives 0.5 s.
        var beat = 60f / bpm;
        var parts = new List<SoundPart>();
        // Pitch and length are 0 because this is a template: it carries timbre, volume and
        // vibrato, while the notes come from the score.
        var leadVoice = new SoundPart(Waveform.Triangle, 0, 0) { Volume = 0.35f, Envelope = new Envelope(0.01f, 0.15f, 0.6f, 0.05f), VibratoRate = 5, VibratoDepth = 0.004f };
        var bassVoice = new SoundPart(Waveform.Square, 0, 0) { Volume = 0.18f, Envelope = new Envelope(0.005f, 0.1f, 0.5f, 0.03f) };
        var leadParts = Melody.Parse(lead, beat, leadVoice);
        // The lead alone sets the track's length; the bass is not measured, so check its beats
        // against the lead when editing a score.
        var length = leadParts.Max(p => p.End) + beat * 0.05f;
        parts.AddRange(leadParts);
        parts.AddRange(Melody.Parse(bass, beat, bassVoice));
        // Stops early enough that no drum hit starts within the last 0.1 s of the measured length.
        for (var time = 0f; time + 0.1f < length; time += beat)
        {
            // Beat 0 leaves remainder 0 and gets the falling sine as a kick; beat 1 leaves 1 and
            // gets the short noise tick.
            var downbeat = Math.Abs(time / beat % 2) < 0.01f;
            parts.Add(downbeat
                ? new SoundPart(Waveform.Sine, 110, 0.12f) { Start = time, EndFrequency = 45, Volume = 0.5f, Envelope = Envelope.Pluck(0.11f) }
                : new SoundPart(Waveform.Noise, 6000, 0.05f) { Start = time, Volume = 0.12f, Envelope = Envelope.Pluck(0.04f) });
        }
        // Rounds the loop up to whole beats so the restart stays in time: 15.95 beats become 16.
        return new SoundVariation(new SoundRecipe(name, parts) { Length = MathF.Ceiling(length / beat) * beat }) { Loop = true };
    }
}
