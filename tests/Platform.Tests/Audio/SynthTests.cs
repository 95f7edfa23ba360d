/*
 * Checks that Synth renders a recipe to repeatable samples of the right length and that SoundClip
 * keeps one clip per recipe.
 */
using Brakka.Platform.Audio;

namespace Brakka.Platform.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Noise)]
    public void A_recipe_renders_its_length_of_samples_the_same_every_time(Waveform wave)
    {
        // The parts overlap: the first ends at 0.4 seconds, the second starts at 0.3 and ends at
        // 0.5. The recipe lasts until the latest end, hence 0.5 and not the sum of 0.6.
        var recipe = new SoundRecipe("Layered",
            new SoundPart(wave, 220, 0.4f) { EndFrequency = 110, Envelope = Envelope.Pluck(0.3f) },
            new SoundPart(Waveform.Sine, 880, 0.2f) { Start = 0.3f, Volume = 2 });

        var samples = Synth.Render(recipe);

        Assert.Equal(recipe.SampleCount, samples.Length);
        Assert.Equal(0.5f, SoundClip.For(recipe).Duration, 3);
        Assert.Contains(samples, s => s != 0);
        // Holds for Noise as well, so its randomness must repeat from one render to the next.
        Assert.Equal(samples, Synth.Render(recipe));
    }

    [Fact]
    public void A_clip_is_made_once_per_recipe()
    {
        var recipe = TestSounds.Tone("Cached", 0.1f);
        Assert.Same(SoundClip.For(recipe), SoundClip.For(recipe));
        Assert.Same(SoundClip.For(recipe).Samples, SoundClip.For(recipe).Samples);
    }
}
