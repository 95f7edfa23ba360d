/*
 * Turns characters and tag contents, fed in reading order, into the element, style and link lists
 * of a ParsedText. Begin borrows those lists and must come first; AddCharacter and TryApplyTag
 * then fill them, and End lets them go. Tags mostly change only the open state held here, and that
 * state is turned into a style index at the moment an element is added. A tag therefore affects
 * only the elements that follow it, and a style no element uses never enters the table.
 */
using System.Globalization;
using System.Text;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Text;

/// <summary>
/// The running state of the parser: the style stacks and the style table, writing elements, styles and links
/// into the parsed text. One builder is reused for parse after parse, so its storage is kept.
/// </summary>
internal sealed class RichTextBuilder
{
    /// <summary>
    /// Maps each style to its position in the style list, so equal styles share one index. It must
    /// be cleared together with that list, or it would hand out positions that no longer exist.
    /// </summary>
    private readonly Dictionary<TextStyle, int> styleIndex = new();
    private List<TextElement> elements = null!;
    private List<TextStyle> styles = null!;
    private List<string> linkIds = null!;
    private readonly Stack<Color> colors = new();
    private readonly Stack<TextLength> sizes = new();
    private readonly Stack<TextLength> offsets = new();
    private readonly Stack<TextAlignment> alignments = new();
    private readonly Stack<int> links = new();
    /// <summary>
    /// Counts open tags rather than holding a flag, so in nested bold the inner closing tag leaves
    /// the outer one in force.
    /// </summary>
    private int bold;
    private int underline;
    /// <summary>
    /// Margins don't nest: a new value replaces the old one, and closing goes back to none, not to
    /// the previous margin.
    /// </summary>
    private TextLength? marginLeft;
    private TextLength? marginRight;
    private TextSpriteSheet? spriteSheet;

    public void Begin(ParsedText parsed, TextSpriteSheet? sheet)
    {
        (elements, styles, linkIds) = (parsed.ElementList, parsed.StyleList, parsed.LinkIdList);
        elements.Clear();
        styles.Clear();
        styleIndex.Clear();
        linkIds.Clear();
        colors.Clear();
        sizes.Clear();
        offsets.Clear();
        alignments.Clear();
        links.Clear();
        bold = underline = 0;
        marginLeft = marginRight = null;
        spriteSheet = sheet;
    }

    /// <summary>
    /// Consumes the input at i and returns the index to read next, which is always beyond i, so a
    /// loop over the text moves forward. A surrogate pair becomes one element and advances by two.
    /// </summary>
    public int AddCharacter(ReadOnlySpan<char> text, int i)
    {
        var c = text[i];
        // Dropped without an element, so "\r\n" yields a single line break.
        if (c == '\r') return i + 1;
        if (c == '\n')
        {
            Add(TextElementKind.LineBreak, '\n', null);
            return i + 1;
        }
        if (Rune.DecodeFromUtf16(text[i..], out var rune, out var used) == System.Buffers.OperationStatus.Done)
        {
            Add(TextElementKind.Character, rune.Value, null);
            return i + used;
        }
        // An unpaired surrogate becomes the replacement character, so every codepoint stored is a
        // valid Rune; the constructor used later when encoding throws on a surrogate.
        Add(TextElementKind.Character, '\uFFFD', null);
        return i + 1;
    }

    /// <summary>
    /// Returns false when the content is no tag known here or its value doesn't parse; nothing has
    /// been added or changed in that case.
    /// </summary>
    public bool TryApplyTag(string content)
    {
        var parts = TagReader.Read(content, out var closing);
        if (parts is null) return false;
        var (name, value) = parts[0];
        return closing ? Close(name) : Open(name, value, parts);
    }

    private bool Open(string name, string? value, List<TagPart> parts)
    {
        // A guard that fails drops through to the default, so a "size" with an unreadable value is
        // refused as a whole and pushes nothing.
        switch (name)
        {
            case "color" when value is not null && RichTextColors.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "size" when value is not null && TextLength.TryParse(value, out var size):
                sizes.Push(size);
                return true;
            case "voffset" when value is not null && TextLength.TryParse(value, out var offset):
                offsets.Push(offset);
                return true;
            case "align" when value is not null && TryAlignment(value, out var alignment):
                alignments.Push(alignment);
                return true;
            case "margin" when value is not null && TextLength.TryParse(value, out var margin):
                marginLeft = marginRight = margin;
                return true;
            case "margin-left" when value is not null && TextLength.TryParse(value, out var left):
                marginLeft = left;
                return true;
            case "margin-right" when value is not null && TextLength.TryParse(value, out var right):
                marginRight = right;
                return true;
            case "b" when value is null:
                bold++;
                return true;
            case "u" when value is null:
                underline++;
                return true;
            // Accepted so that the tag counts as handled, though it has no effect on the style.
            case "i" when value is null:
                return true;
            case "font":
                return value is not null;
            case "br" when value is null:
                Add(TextElementKind.LineBreak, '\n', null);
                return true;
            case "link":
                // The number pushed is the position the id takes on the next line. Each opening
                // tag gets its own entry, so two links with the same id stay distinct.
                links.Push(linkIds.Count);
                linkIds.Add(value ?? "");
                return true;
            case "sprite":
                return AddSprite(value, parts);
            default:
                return false;
        }
    }

    /// <summary>Closes a tag; a value after the name ("&lt;/color=green&gt;") is ignored.</summary>
    private bool Close(string name)
    {
        // A closing tag with nothing open is still accepted and changes nothing. The counters stop
        // at zero, since a negative count would swallow the next opening tag.
        switch (name)
        {
            case "color": TryPop(colors); return true;
            case "size": TryPop(sizes); return true;
            case "voffset": TryPop(offsets); return true;
            case "align": TryPop(alignments); return true;
            case "link": TryPop(links); return true;
            case "b": bold = Math.Max(0, bold - 1); return true;
            case "u": underline = Math.Max(0, underline - 1); return true;
            case "margin": marginLeft = marginRight = null; return true;
            case "margin-left": marginLeft = null; return true;
            case "margin-right": marginRight = null; return true;
            case "i" or "font" or "noparse": return true;
            default: return false;
        }
    }

    /// <summary>
    /// Takes the sprite by name or by index in the sheet; a name wins if both are given. The tag is
    /// refused if its own value is not a whole number, or if neither is given.
    /// </summary>
    private bool AddSprite(string? value, List<TagPart> parts)
    {
        SpriteDrawing? sprite = null;
        string? spriteName = null;
        int? index = value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
        if (value is not null && index is null) return false;
        // The first part is the tag itself, whose value has been read above; an "index" attribute
        // after it overrides that number.
        foreach (var (name, attribute) in parts.Skip(1))
        {
            if (name == "name" && attribute is not null) spriteName = attribute;
            else if (name == "index" && int.TryParse(attribute, NumberStyles.Integer, CultureInfo.InvariantCulture, out var at)) index = at;
        }
        if (spriteName is not null) sprite = Sprites.Find(spriteName);
        else if (index is { } i) sprite = spriteSheet?.At(i);
        else return false;
        // A sprite that isn't found, or an index without a sheet, adds no element, yet the tag
        // still counts as handled.
        if (sprite is not null) Add(TextElementKind.Sprite, 0xFFFC, sprite);
        return true;
    }

    private static bool TryAlignment(string value, out TextAlignment alignment)
    {
        // The value -1 lies outside the named alignments and marks an unknown word, which the
        // comparison below turns into false.
        alignment = value.ToLowerInvariant() switch
        {
            "center" => TextAlignment.Center,
            "right" => TextAlignment.Right,
            "left" or "justified" or "flush" => TextAlignment.Left,
            _ => (TextAlignment)(-1),
        };
        return alignment >= 0;
    }

    private static void TryPop<T>(Stack<T> stack) => stack.TryPop(out _);

    private void Add(TextElementKind kind, int codepoint, SpriteDrawing? sprite) =>
        elements.Add(new TextElement(kind, codepoint, sprite, CurrentStyle()));

    /// <summary>
    /// Gathers the innermost open values into a style and returns its index, adding it only when
    /// new. For "a", bold "b", then plain "c", the indices are 0, 1, 0. LineEmitter compares these
    /// indices to decide where a run ends.
    /// </summary>
    private int CurrentStyle()
    {
        var style = new TextStyle
        {
            Color = colors.Count > 0 ? colors.Peek() : null,
            Size = sizes.Count > 0 ? sizes.Peek() : null,
            VerticalOffset = offsets.Count > 0 ? offsets.Peek() : null,
            Bold = bold > 0,
            Underline = underline > 0,
            Link = links.Count > 0 ? links.Peek() : -1,
            Alignment = alignments.Count > 0 ? alignments.Peek() : null,
            MarginLeft = marginLeft,
            MarginRight = marginRight,
        };
        if (styleIndex.TryGetValue(style, out var index)) return index;
        styles.Add(style);
        styleIndex[style] = styles.Count - 1;
        return styles.Count - 1;
    }

    /// <summary>Ends the parse, leaving at least the plain style in the table and letting go of the parsed text.</summary>
    public void End()
    {
        // Begin emptied the table, so a text without elements would otherwise leave it with no
        // entry at all.
        if (styles.Count == 0) styles.Add(TextStyle.Plain);
        (elements, styles, linkIds) = (null!, null!, null!);
        spriteSheet = null;
    }
}
