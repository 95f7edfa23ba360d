using Brakka.Platform.Audio;

namespace Brakka.Content.Sounds;

/// <summary>Small builders for the game's synthesised sounds.</summary>
internal static class SoundKit
{
    public static SoundRecipe Click(string name, float pitch) => new(name,
        new SoundPart(Waveform.Square, pitch, 0.05f) { EndFrequency = pitch * 0.6f, Volume = 0.5f, Envelope = Envelope.Pluck(0.04f) },
        new SoundPart(Waveform.Noise, 0, 0.02f) { Volume = 0.25f, Envelope = Envelope.Pluck(0.015f) });

    /// <summary>Plucked notes one after another, each ringing on.</summary>
    public static SoundRecipe Chime(string name, float step, params string[] notes)
    {
        var parts = new List<SoundPart>();
        for (var i = 0; i < notes.Length; i++)
        {
            var frequency = Melody.Frequency(notes[i]);
            parts.Add(new SoundPart(Waveform.Triangle, frequency, 0.45f) { Start = i * step, Volume = 0.32f, Envelope = Envelope.Pluck(0.4f) });
            parts.Add(new SoundPart(Waveform.Sine, frequency * 2, 0.3f) { Start = i * step, Volume = 0.1f, Envelope = Envelope.Pluck(0.25f) });
        }
        return new SoundRecipe(name, parts);
    }

    /// <summary>A blow on something solid: a falling tone under a burst of noise.</summary>
    public static SoundRecipe Hit(string name, float tone, float noiseFrequency, float length = 0.2f) => new(name,
        new SoundPart(Waveform.Sine, tone, length) { EndFrequency = tone * 0.5f, Volume = 0.5f, Envelope = Envelope.Pluck(length * 0.9f) },
        new SoundPart(Waveform.Noise, noiseFrequency, length * 0.6f) { Volume = 0.35f, Envelope = Envelope.Pluck(length * 0.5f) });

    public static SoundRecipe Whoosh(string name, float length, float from = 300, float to = 3000) => new(name,
        new SoundPart(Waveform.Noise, from, length) { EndFrequency = to, Volume = 0.5f, Envelope = new Envelope(length * 0.4f, 0, 1, length * 0.5f) });

    /// <summary>An even bed of noise for loops (rain, wind, machinery).</summary>
    public static SoundRecipe Bed(string name, float noiseFrequency, float length, float volume, SoundPart? hum = null)
    {
        var parts = new List<SoundPart> { new(Waveform.Noise, noiseFrequency, length) { Volume = volume, Envelope = new Envelope(0, 0, 1, 0) } };
        if (hum is not null) parts.Add(hum with { Duration = length, Envelope = new Envelope(0, 0, 1, 0) });
        return new SoundRecipe(name, parts);
    }

    /// <summary>Repeated strokes (a saw, a chain) over <paramref name="length"/> seconds.</summary>
    public static SoundRecipe Strokes(string name, float interval, float length, SoundPart stroke)
    {
        var parts = new List<SoundPart>();
        for (var start = 0f; start + stroke.Duration <= length + 1e-4f; start += interval) parts.Add(stroke.At(start));
        return new SoundRecipe(name, parts) { Length = length };
    }

    /// <summary>An orc's voice line: rough sawtooth syllables wandering around <paramref name="pitch"/>.</summary>
    public static SoundRecipe Grumble(string name, float pitch, int syllables)
    {
        var random = new Random(StableSeed(name));
        var parts = new List<SoundPart>();
        var time = 0f;
        for (var i = 0; i < syllables; i++)
        {
            var length = 0.12f + (float)random.NextDouble() * 0.16f;
            var start = pitch * (0.8f + (float)random.NextDouble() * 0.5f);
            var end = start * (0.75f + (float)random.NextDouble() * 0.5f);
            var envelope = new Envelope(0.02f, length * 0.3f, 0.7f, 0.04f);
            parts.Add(new SoundPart(Waveform.Saw, start, length) { Start = time, EndFrequency = end, Volume = 0.55f, Envelope = envelope, VibratoRate = 28, VibratoDepth = 0.04f });
            parts.Add(new SoundPart(Waveform.Square, start / 2, length) { Start = time, EndFrequency = end / 2, Volume = 0.25f, Envelope = envelope });
            time += length + 0.03f + (float)random.NextDouble() * 0.06f;
        }
        return new SoundRecipe(name, parts);
    }

    /// <summary>Adds variations to a registered group, keeping those it already has under the same names.</summary>
    public static void Extend(string group, params SoundVariation[] added)
    {
        // Scenes of engines on other threads extend the same groups.
        lock (Extending)
        {
            var existing = SoundBank.Find(group) ?? throw new InvalidOperationException($"The sound group '{group}' must be registered first.");
            var missing = added.Where(variation => existing.Find(variation.Name) is null);
            SoundBank.Register(new SoundGroup(group, existing.Bus, existing.Variations.Concat(missing).ToArray())
            {
                Volume = existing.Volume,
                Loop = existing.Loop,
                MaxVoices = existing.MaxVoices,
            });
        }
    }

    /// <summary>Held while a group is read and written back with more variations.</summary>
    public static readonly object Extending = new();

    private static int StableSeed(string text)
    {
        var hash = 17;
        foreach (var character in text) hash = hash * 31 + character;
        return hash;
    }
}
