namespace Brakka.Platform.Audio;

/// <summary>
/// A named set of variations played on one bus. <see cref="MaxVoices"/> above 0 caps how many of the group's sounds
/// play at once: a new one stops the oldest.
/// </summary>
public sealed class SoundGroup
{
    public SoundGroup(string name, string bus, params SoundVariation[] variations)
    {
        if (variations.Length == 0) throw new ArgumentException($"Sound group '{name}' needs at least one variation.", nameof(variations));
        Name = name;
        Bus = bus;
        Variations = variations;
    }

    public string Name { get; }
    public string Bus { get; }
    public IReadOnlyList<SoundVariation> Variations { get; }
    public float Volume { get; init; } = 1f;
    public bool Loop { get; init; }
    public int MaxVoices { get; init; }

    public SoundVariation? Find(string variation)
    {
        for (var i = 0; i < Variations.Count; i++)
            if (Variations[i].Name == variation) return Variations[i];
        return null;
    }
}
