namespace Brakka.Platform.Audio;

/// <summary>One of a group's sounds, named after its recipe.</summary>
public sealed record SoundVariation(SoundRecipe Recipe)
{
    public string Name => Recipe.Name;
    public float Volume { get; init; } = 1f;
    public float Pitch { get; init; } = 1f;
    public bool Loop { get; init; }

    public static implicit operator SoundVariation(SoundRecipe recipe) => new(recipe);
}
