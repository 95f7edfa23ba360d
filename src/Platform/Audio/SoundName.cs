namespace Brakka.Platform.Audio;

/// <summary>
/// A sound to play: a group and one of its variations, or any of them when <see cref="Variation"/> is null. A game
/// takes its names from a generated list, so a misspelt one does not compile; <see cref="Built"/> makes one from
/// strings, for a name put together at run time, which its tests must check.
/// </summary>
public readonly record struct SoundName
{
    private SoundName(SoundGroupName group, string? variation) => (Group, Variation) = (group, variation);

    public SoundGroupName Group { get; }
    public string? Variation { get; }

    public static SoundName Built(string group, string? variation) => new(SoundGroupName.Built(group), variation);

    public override string ToString() => Variation is null ? Group.Name : $"{Group.Name}/{Variation}";
}
