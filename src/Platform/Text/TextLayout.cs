using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

/// <summary>
/// The box of one character of laid-out text, in the label's own units (y up). Spaces and line breaks count
/// as characters too; an inline sprite counts as one.
/// </summary>
public readonly record struct CharacterInfo(int Codepoint, bool IsSprite, Vector2 BottomLeft, Vector2 TopRight, float Baseline, int Line, bool IsVisible, int Link);

public readonly record struct TextLineInfo(int FirstCharacter, int CharacterCount, float Baseline, float Ascent, float Descent, float Width, bool IsVisible);

/// <summary>
/// A stretch of one line in one style, drawn as one text item; <see cref="Origin"/> is the left end of its baseline.
/// Its characters are a slice of its layout's storage, rewritten when the layout is: read them before the text
/// changes, or copy them (<see cref="Text"/>). Runs are equal when they show the same characters the same way.
/// </summary>
public readonly record struct TextRun(ReadOnlyMemory<char> Characters, Vector2 Origin, float FontSize, Color? Color, bool Bold, bool Underline, float Width)
{
    /// <summary>The characters as a new string, for tests and tools.</summary>
    public string Text() => Characters.ToString();

    public bool Equals(TextRun other) =>
        Characters.Span.SequenceEqual(other.Characters.Span) && Origin == other.Origin && FontSize == other.FontSize
        && Color == other.Color && Bold == other.Bold && Underline == other.Underline && Width == other.Width;

    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Characters.Span), Origin, FontSize, Color, Bold, Underline, Width);
}

public readonly record struct InlineSprite(SpriteDrawing Sprite, Rect Box);

/// <summary>A "&lt;link&gt;" of laid-out text: its id, its shown text and the boxes it covers (one per line).</summary>
public sealed record TextLink(string Id, string Text, IReadOnlyList<Rect> Boxes)
{
    public bool Contains(Vector2 localPoint) => Boxes.Any(box => box.Contains(localPoint));
}

/// <summary>
/// The result of laying out parsed text in a box. A label lays its changed text out again into the layout it
/// had, in the same storage, so a layout read from a label holds until the label's text or box changes.
/// </summary>
public sealed class TextLayout
{
    public static readonly TextLayout Empty = new();

    internal readonly List<CharacterInfo> CharacterList = new();
    internal readonly List<TextLineInfo> LineList = new();
    internal readonly List<TextRun> RunList = new();
    internal readonly List<InlineSprite> SpriteList = new();

    /// <summary>The characters of all runs, one after the other; each run is a slice of it.</summary>
    internal char[] RunCharacters = [];

    public IReadOnlyList<CharacterInfo> Characters => CharacterList;
    public IReadOnlyList<TextLineInfo> Lines => LineList;
    public IReadOnlyList<TextRun> Runs => RunList;
    public IReadOnlyList<InlineSprite> Sprites => SpriteList;
    public IReadOnlyList<TextLink> Links { get; internal set; } = Array.Empty<TextLink>();

    /// <summary>The width of the widest line (with its margins) and the height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    public float FontSize { get; internal set; }

    public TextLink? LinkAt(Vector2 localPoint)
    {
        foreach (var link in Links)
            if (link.Contains(localPoint)) return link;
        return null;
    }
}
