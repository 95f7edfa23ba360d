using Brakka.Platform.Rendering;

namespace Brakka.Platform.Text;

public enum TextElementKind
{
    Character,
    Sprite,
    LineBreak,
}

/// <summary>One visible unit of text after the tags are taken out: a character, an inline sprite or a line break.</summary>
public readonly record struct TextElement(TextElementKind Kind, int Codepoint, SpriteDrawing? Sprite, int Style);

/// <summary>
/// Text with its tags resolved into elements, each pointing at the style in force there. A label parses each
/// new text into the parsed text it had, so its storage is kept from one text to the next.
/// </summary>
public sealed class ParsedText
{
    public static readonly ParsedText Empty = new();

    internal readonly List<TextElement> ElementList = new();
    internal readonly List<TextStyle> StyleList = new() { TextStyle.Plain };
    internal readonly List<string> LinkIdList = new();

    public IReadOnlyList<TextElement> Elements => ElementList;
    public IReadOnlyList<TextStyle> Styles => StyleList;
    public IReadOnlyList<string> LinkIds => LinkIdList;

    public TextStyle StyleOf(in TextElement element) => StyleList[element.Style];

    /// <summary>The text as shown, tags removed; sprites appear as U+FFFC.</summary>
    public string VisibleText()
    {
        var builder = new System.Text.StringBuilder(ElementList.Count);
        foreach (var element in ElementList)
        {
            switch (element.Kind)
            {
                case TextElementKind.LineBreak: builder.Append('\n'); break;
                case TextElementKind.Sprite: builder.Append('\uFFFC'); break;
                default: builder.AppendCodepoint(element.Codepoint); break;
            }
        }
        return builder.ToString();
    }
}
