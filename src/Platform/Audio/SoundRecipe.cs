namespace Brakka.Platform.Audio;

/// <summary>How to synthesise one sound: layered parts mixed together. Its name is the variation name.</summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<SoundPart> Parts)
{
    public const int SampleRate = 22_050;

    public SoundRecipe(string name, params SoundPart[] parts) : this(name, (IReadOnlyList<SoundPart>)parts)
    {
    }

    public float Volume { get; init; } = 1f;

    /// <summary>The length in seconds; by default the end of the last part.</summary>
    public float Length
    {
        get
        {
            if (explicitLength > 0) return explicitLength;
            var end = 0f;
            foreach (var part in Parts) end = Math.Max(end, part.End);
            return end;
        }
        init => explicitLength = value;
    }

    private readonly float explicitLength;

    public int SampleCount => Math.Max(1, (int)MathF.Ceiling(Length * SampleRate));
}
