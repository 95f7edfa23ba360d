namespace Brakka.Platform.Audio;

/// <summary>
/// The name of a sound group. A game takes its names from a generated list, so a misspelt one does not compile;
/// <see cref="Built"/> makes one from a string, for a name put together at run time, which its tests must check.
/// </summary>
public readonly record struct SoundGroupName
{
    private readonly string? name;

    private SoundGroupName(string name) => this.name = name;

    public string Name => name ?? "";

    public static SoundGroupName Built(string name) => new(name);

    /// <summary>A group played stands for any of its variations, picked at random.</summary>
    public static implicit operator SoundName(SoundGroupName group) => SoundName.Built(group.Name, null);

    public override string ToString() => Name;
}
