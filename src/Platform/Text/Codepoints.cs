using System.Text;

namespace Brakka.Platform.Text;

internal static class Codepoints
{
    /// <summary>Appends one codepoint as its UTF-16 units, without making a string of it.</summary>
    public static StringBuilder AppendCodepoint(this StringBuilder builder, int codepoint)
    {
        Span<char> units = stackalloc char[2];
        return builder.Append(units[..new Rune(codepoint).EncodeToUtf16(units)]);
    }
}
