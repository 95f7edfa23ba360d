namespace Brakka.Platform.Text;

/// <summary>
/// Turns label text into elements and styles. With rich text on, the tags color, size, voffset, b, u, i,
/// align, margin(-left/-right), link, font, sprite, br and noparse are read; anything else between angle
/// brackets, and a tag with a value it cannot read, stays as typed. Plain mode reads no tags at all.
/// </summary>
public static class RichTextParser
{
    private const string NoParseEnd = "</noparse>";

    [ThreadStatic]
    private static RichTextBuilder? shared;

    public static ParsedText Parse(string? text, bool richText = true, TextSpriteSheet? spriteSheet = null)
    {
        if (string.IsNullOrEmpty(text)) return ParsedText.Empty;
        var parsed = new ParsedText();
        ParseInto(parsed, text, richText, spriteSheet);
        return parsed;
    }

    /// <summary>Parses into <paramref name="parsed"/>, in place of what it held.</summary>
    internal static void ParseInto(ParsedText parsed, ReadOnlySpan<char> text, bool richText, TextSpriteSheet? spriteSheet)
    {
        var builder = shared ??= new RichTextBuilder();
        builder.Begin(parsed, spriteSheet);
        var i = 0;
        while (i < text.Length)
        {
            if (richText && text[i] == '<' && TryTag(text, ref i, builder)) continue;
            i = builder.AddCharacter(text, i);
        }
        builder.End();
    }

    private static bool TryTag(ReadOnlySpan<char> text, ref int i, RichTextBuilder builder)
    {
        var close = text[(i + 1)..].IndexOf('>') + i + 1;
        if (close <= i + 1) return false;
        var content = text[(i + 1)..close];
        if (content.Contains('<')) return false;
        if (content.Equals("noparse", StringComparison.OrdinalIgnoreCase))
        {
            var end = text[(close + 1)..].IndexOf(NoParseEnd, StringComparison.OrdinalIgnoreCase);
            var stop = end < 0 ? text.Length : end + close + 1;
            for (var k = close + 1; k < stop;) k = builder.AddCharacter(text, k);
            i = end < 0 ? text.Length : stop + NoParseEnd.Length;
            return true;
        }
        if (!builder.TryApplyTag(content.ToString())) return false;
        i = close + 1;
        return true;
    }

    /// <summary>
    /// Makes text safe to place between "&lt;noparse&gt;" and "&lt;/noparse&gt;": a closing noparse tag inside it
    /// would otherwise end the literal part early and let the rest be read as tags.
    /// </summary>
    public static string EscapeForNoParse(string text) =>
        text.Replace("</noparse", "<\u200B/noparse", StringComparison.OrdinalIgnoreCase);
}
