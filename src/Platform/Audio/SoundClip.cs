using System.Runtime.CompilerServices;

namespace Brakka.Platform.Audio;

/// <summary>
/// A recipe ready to play: its length is known at once, its samples are rendered on first use and kept,
/// so a device that never asks for them (the null output) never pays for them.
/// </summary>
public sealed class SoundClip
{
    private static readonly ConditionalWeakTable<SoundRecipe, SoundClip> cache = new();
    private readonly Lazy<short[]> samples;

    private SoundClip(SoundRecipe recipe)
    {
        Recipe = recipe;
        SampleCount = recipe.SampleCount;
        samples = new Lazy<short[]>(() => Synth.Render(recipe), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public SoundRecipe Recipe { get; }
    public string Name => Recipe.Name;
    public int SampleRate => SoundRecipe.SampleRate;
    public int SampleCount { get; }
    public float Duration => SampleCount / (float)SampleRate;
    public short[] Samples => samples.Value;

    public static SoundClip For(SoundRecipe recipe) => cache.GetValue(recipe, static r => new SoundClip(r));
}
