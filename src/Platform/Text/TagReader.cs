/*
 * Cuts the text between a tag's angle brackets into lower-cased names with optional values, in one
 * left-to-right pass. Read walks the parts and hands its index to ReadValue at each '='; malformed
 * text makes the whole read return null, not just the bad part.
 */
namespace Brakka.Platform.Text;

/// <summary>One name=value part of a tag; the first part is the tag's own name and value.</summary>
internal readonly record struct TagPart(string Name, string? Value);

/// <summary>Splits the inside of a rich-text tag into its parts: "sprite name=\"Harz\"" or "/color".</summary>
internal static class TagReader
{
    public static List<TagPart>? Read(string content, out bool closing)
    {
        closing = content.StartsWith('/');
        var text = closing ? content[1..] : content;
        var parts = new List<TagPart>();
        var i = 0;
        while (i < text.Length)
        {
            while (i < text.Length && text[i] == ' ') i++;
            if (i >= text.Length) break;
            var nameStart = i;
            while (i < text.Length && text[i] != '=' && text[i] != ' ') i++;
            var name = text[nameStart..i];
            // Reached when a part starts with '=', as in "=5" or "size = 5": a space ends a name,
            // so the '=' stands alone.
            if (name.Length == 0) return null;
            string? value = null;
            if (i < text.Length && text[i] == '=')
            {
                i++;
                value = ReadValue(text, ref i);
                if (value is null) return null;
            }
            parts.Add(new TagPart(name.ToLowerInvariant(), value));
        }
        return parts.Count == 0 ? null : parts;
    }

    /// <summary>
    /// Leaves i just past the value. An unquoted value may be empty, so "color=" gives "" and not
    /// null.
    /// </summary>
    private static string? ReadValue(string text, ref int i)
    {
        if (i < text.Length && text[i] is '"' or '\'')
        {
            var quote = text[i];
            var end = text.IndexOf(quote, i + 1);
            if (end < 0) return null;
            var quoted = text[(i + 1)..end];
            i = end + 1;
            return quoted;
        }
        var start = i;
        while (i < text.Length && text[i] != ' ') i++;
        return text[start..i];
    }
}
