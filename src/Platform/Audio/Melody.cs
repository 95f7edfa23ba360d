using System.Globalization;

namespace Brakka.Platform.Audio;

/// <summary>
/// Writes a line of notes as recipe parts: "C4 E4 G4:2 r A#3:0.5" — a note name with octave (or r for a rest),
/// optionally followed by its length in beats.
/// </summary>
public static class Melody
{
    private static readonly Dictionary<char, int> semitones = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    public static List<SoundPart> Parse(string notes, float beatSeconds, SoundPart voice, float start = 0f)
    {
        var parts = new List<SoundPart>();
        var time = start;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, beats) = Split(token);
            var length = beats * beatSeconds;
            if (name != "r") parts.Add(voice with { Frequency = Frequency(name), Start = time, Duration = length * 0.95f });
            time += length;
        }
        return parts;
    }

    /// <summary>The frequency of a note such as "A4" (440 Hz), "C#5" or "Bb2".</summary>
    public static float Frequency(string note)
    {
        if (note.Length < 2 || !semitones.TryGetValue(char.ToUpperInvariant(note[0]), out var semitone))
            throw new FormatException($"'{note}' is not a note.");
        var index = 1;
        if (note[index] == '#') { semitone++; index++; }
        else if (note[index] == 'b') { semitone--; index++; }
        var octave = int.Parse(note.AsSpan(index), CultureInfo.InvariantCulture);
        var midi = 12 * (octave + 1) + semitone;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }

    private static (string Name, float Beats) Split(string token)
    {
        var colon = token.IndexOf(':');
        return colon < 0 ? (token, 1f) : (token[..colon], float.Parse(token[(colon + 1)..], CultureInfo.InvariantCulture));
    }
}
