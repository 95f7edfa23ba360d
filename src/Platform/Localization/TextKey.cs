namespace Brakka.Platform.Localization;

/// <summary>
/// The key of a text in the text tables. A game takes its keys from a list generated from its text files, so a
/// misspelt one does not compile; <see cref="Built"/> makes one from a string, for a key put together at run time
/// ("LOADING_TIP" + n), which its tests must check. <see cref="Verbatim"/> carries a text that is no key (a server's
/// message, a time) to be shown as it stands. The default key is empty and stands for no text.
/// </summary>
public readonly record struct TextKey
{
    private readonly string? name;

    private TextKey(string name, bool isVerbatim) => (this.name, IsVerbatim) = (name, isVerbatim);

    public string Name => name ?? "";
    public bool IsEmpty => Name.Length == 0;

    /// <summary>True for a text that the tables are never asked for.</summary>
    public bool IsVerbatim { get; }

    public static TextKey Built(string name) => new(name, false);

    public static TextKey Verbatim(string text) => new(text, true);

    public override string ToString() => Name;
}
