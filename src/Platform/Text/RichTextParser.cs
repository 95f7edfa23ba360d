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
        var builder = shared ??= new RichTextBuilder();
        builder.Begin(spriteSheet);
        var i = 0;
        while (i < text.Length)
        {
            if (richText && text[i] == '<' && TryTag(text, ref i, builder)) continue;
            i = builder.AddCharacter(text, i);
        }
        return builder.Build(text);
    }

    private static bool TryTag(string text, ref int i, RichTextBuilder builder)
    {
        var close = text.IndexOf('>', i + 1);
        if (close <= i + 1) return false;
        var content = text.Substring(i + 1, close - i - 1);
        if (content.Contains('<')) return false;
        if (content.Equals("noparse", StringComparison.OrdinalIgnoreCase))
        {
            var end = text.IndexOf(NoParseEnd, close + 1, StringComparison.OrdinalIgnoreCase);
            var stop = end < 0 ? text.Length : end;
            for (var k = close + 1; k < stop;) k = builder.AddCharacter(text, k);
            i = end < 0 ? text.Length : end + NoParseEnd.Length;
            return true;
        }
        if (!builder.TryApplyTag(content)) return false;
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
