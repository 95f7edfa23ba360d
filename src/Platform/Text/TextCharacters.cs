namespace Brakka.Platform.Text;

/// <summary>
/// The characters a text shows, kept in storage that grows but is not made anew, so that a text changing from
/// frame to frame allocates nothing; the string of them is made only when asked for.
/// </summary>
internal sealed class TextCharacters
{
    private char[] characters = [];
    private int length;
    private string? text = "";

    public int Length => length;
    public ReadOnlySpan<char> Span => characters.AsSpan(0, length);

    /// <summary>The characters for a display list: the string when there is one, else the storage, rewritten by the next change.</summary>
    public ReadOnlyMemory<char> Memory => text is not null ? text.AsMemory() : characters.AsMemory(0, length);

    public override string ToString() => text ??= new string(characters, 0, length);

    /// <summary>The same characters in storage of their own, for a cloned text.</summary>
    public TextCharacters Copy()
    {
        var copy = new TextCharacters();
        if (text is not null) copy.Set(text);
        else copy.Set(Span);
        return copy;
    }

    public bool Shows(ReadOnlySpan<char> shown) => shown.SequenceEqual(Span);

    /// <summary>Shows <paramref name="value"/>, keeping that very string; true when the characters changed.</summary>
    public bool Set(string value)
    {
        if (ReferenceEquals(text, value)) return false;
        var changed = Change(value);
        text = value;
        return changed;
    }

    /// <summary>Shows these characters; true when they changed.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (!Change(value)) return false;
        text = null;
        return true;
    }

    private bool Change(ReadOnlySpan<char> value)
    {
        if (Shows(value)) return false;
        if (characters.Length < value.Length) characters = new char[Math.Max(value.Length, characters.Length * 2)];
        value.CopyTo(characters);
        length = value.Length;
        return true;
    }
}
