/*
 * Turns a recipe into samples by adding its parts one after another into a float buffer, then
 * scaling, clamping and converting the sum to 16-bit. For each sample a part works out its current
 * frequency, advances a running phase by it and reads the waveform or the noise at that phase. No
 * state outlives a call, so equal recipes give equal samples.
 */
namespace Brakka.Platform.Audio;

/// <summary>Renders a recipe to 16-bit mono PCM at <see cref="SoundRecipe.SampleRate"/>.</summary>
public static class Synth
{
    public static short[] Render(SoundRecipe recipe)
    {
        var mix = new float[recipe.SampleCount];
        // Each part gets its own seed, so layered noise parts differ. Seeds start at 1 because a
        // zero state would stay zero through the shifts in NoiseSource.
        for (var i = 0; i < recipe.Parts.Count; i++) AddPart(mix, recipe.Parts[i], seed: i + 1);

        var pcm = new short[mix.Length];
        // Overlapping parts may add up beyond 1: 0.8 + 0.7 gives 1.5, which is clamped to 1 and
        // stored as 32767.
        for (var i = 0; i < mix.Length; i++)
            pcm[i] = (short)(Math.Clamp(mix[i] * recipe.Volume, -1f, 1f) * short.MaxValue);
        return pcm;
    }

    private static void AddPart(float[] mix, SoundPart part, int seed)
    {
        const float rate = SoundRecipe.SampleRate;
        var first = (int)(part.Start * rate);
        // A part running past the buffer is cut off; one starting beyond it gets a negative count
        // and adds nothing.
        var count = Math.Min((int)(part.Duration * rate), mix.Length - first);
        var noise = new NoiseSource(seed);
        var phase = 0.0;
        for (var n = 0; n < count; n++)
        {
            var time = n / rate;
            var frequency = FrequencyAt(part, time);
            // Summing the phase step by step keeps the wave continuous while sweep or vibrato
            // changes the frequency.
            phase += frequency / rate;
            var value = part.Wave == Waveform.Noise ? noise.Next(phase, frequency) : Oscillate(part.Wave, phase - Math.Floor(phase));
            mix[first + n] += value * part.Volume * part.Envelope.LevelAt(time, part.Duration);
        }
    }

    private static double FrequencyAt(SoundPart part, float time)
    {
        double frequency = part.Frequency;
        // The sweep is exponential, equal times giving equal ratios: from 440 to 880 Hz, half-way
        // is about 622 Hz. An EndFrequency of 0 means no sweep.
        if (part.EndFrequency > 0 && part.Frequency > 0)
            frequency *= Math.Pow(part.EndFrequency / part.Frequency, time / part.Duration);
        if (part.VibratoDepth > 0)
            frequency *= 1 + part.VibratoDepth * Math.Sin(2 * Math.PI * part.VibratoRate * time);
        return frequency;
    }

    /// <summary>One cycle of the waveform; <paramref name="cycle"/> runs from 0 to 1.</summary>
    private static float Oscillate(Waveform wave, double cycle) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(2 * Math.PI * cycle),
        Waveform.Square => cycle < 0.5 ? 0.6f : -0.6f,
        Waveform.Saw => (float)(2 * cycle - 1) * 0.7f,
        Waveform.Triangle => (float)(cycle < 0.5 ? 4 * cycle - 1 : 3 - 4 * cycle),
        _ => 0f,
    };

    /// <summary>Deterministic noise, so a recipe always renders the same samples.</summary>
    private struct NoiseSource(int seed)
    {
        private uint state = (uint)seed * 2_654_435_761u;
        private long heldCycle = -1;
        private float held;

        public float Next(double phase, double frequency)
        {
            // A new value is drawn when the phase enters another whole cycle, so 441 Hz holds each
            // for about 50 samples; at frequency 0 every call draws.
            var cycle = frequency > 0 ? (long)phase : heldCycle + 1;
            if (cycle != heldCycle)
            {
                heldCycle = cycle;
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                held = state / (float)uint.MaxValue * 2 - 1;
            }
            return held;
        }
    }
}
