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

/// <summary>A stretch of one line in one style, drawn as one text item; <see cref="Origin"/> is the left end of its baseline.</summary>
public sealed record TextRun(string Text, Vector2 Origin, float FontSize, Color? Color, bool Bold, bool Underline, float Width);

public readonly record struct InlineSprite(SpriteDrawing Sprite, Rect Box);

/// <summary>A "&lt;link&gt;" of laid-out text: its id, its shown text and the boxes it covers (one per line).</summary>
public sealed record TextLink(string Id, string Text, IReadOnlyList<Rect> Boxes)
{
    public bool Contains(Vector2 localPoint) => Boxes.Any(box => box.Contains(localPoint));
}

/// <summary>
/// The result of laying out parsed text in a box. A label lays its changed text out again into the layout it
/// had, so a layout read from a label holds until the label's text or box changes.
/// </summary>
public sealed class TextLayout
{
    public static readonly TextLayout Empty = new();

    public IReadOnlyList<CharacterInfo> Characters { get; internal set; } = Array.Empty<CharacterInfo>();
    public IReadOnlyList<TextLineInfo> Lines { get; internal set; } = Array.Empty<TextLineInfo>();
    public IReadOnlyList<TextRun> Runs { get; internal set; } = Array.Empty<TextRun>();
    public IReadOnlyList<InlineSprite> Sprites { get; internal set; } = Array.Empty<InlineSprite>();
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
