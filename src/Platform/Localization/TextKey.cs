namespace Brakka.Platform.Localization;

/// <summary>
/// The key of a text in the text tables. A game takes its keys from a list generated from its text files, so a
/// misspelt one does not compile; <see cref="Built"/> makes one from a string, for a key put together at run time
/// ("LOADING_TIP" + n), which its tests must check. The default key is empty and stands for no text.
/// </summary>
public readonly record struct TextKey
{
    private readonly string? name;

    private TextKey(string name) => this.name = name;

    public string Name => name ?? "";
    public bool IsEmpty => Name.Length == 0;

    public static TextKey Built(string name) => new(name);

    public override string ToString() => Name;
}
