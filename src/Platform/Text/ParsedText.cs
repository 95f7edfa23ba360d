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

/// <summary>Text with its tags resolved into elements, each pointing at the style in force there.</summary>
public sealed class ParsedText(IReadOnlyList<TextElement> elements, IReadOnlyList<TextStyle> styles, IReadOnlyList<string> linkIds)
{
    public static readonly ParsedText Empty = new(Array.Empty<TextElement>(), new[] { TextStyle.Plain }, Array.Empty<string>());

    public IReadOnlyList<TextElement> Elements { get; } = elements;
    public IReadOnlyList<TextStyle> Styles { get; } = styles;
    public IReadOnlyList<string> LinkIds { get; } = linkIds;

    /// <summary>The text it was parsed from; a run that shows exactly this text draws this string.</summary>
    public string Source { get; init; } = "";

    public TextStyle StyleOf(in TextElement element) => Styles[element.Style];

    /// <summary>The text as shown, tags removed; sprites appear as U+FFFC.</summary>
    public string VisibleText()
    {
        var builder = new System.Text.StringBuilder(Elements.Count);
        foreach (var element in Elements)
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
